/*
 * Builds the block of bytes that SaveWriter puts after a record's code and id when a class first
 * turns up in a file. The members come from the same Visit that writes the records, so their names
 * and types stand in the order in which the values follow. Each visited member adds an entry to
 * _members, and ToBytes lays the entries out. SaveWriter keeps the result, so it may depend on the
 * shape but not on what a record holds.
 */
using System.Collections;
using static Data.Saves.NrbfFormat;

namespace Data.Saves;

/// <summary>The bytes that introduce a class where it first appears: its name, and its members' names and types.</summary>
internal sealed class ClassMetadata : MemberVisitor
{
    /// <summary>
    /// Detail writes what the type code leaves open, such as a class's name; a string needs nothing
    /// more, so its Detail is null.
    /// </summary>
    private readonly List<(string Name, BinaryType Type, Action<BinaryWriter>? Detail)> _members = [];

    public static byte[] Of(ClassShape shape)
    {
        // Visit needs an instance, so a throwaway record is made and its values are ignored. An
        // enum counts as a class with one Int32 member.
        var metadata = new ClassMetadata();
        if (shape is RecordShape record)
            record.Visit(record.Create(), metadata);
        else
            metadata.Primitive(EnumMember, PrimitiveType.Int32);
        return metadata.ToBytes(shape.ClassName, isSystemClass: false);
    }

    public static byte[] OfList(RecordShape element)
    {
        var metadata = new ClassMetadata();
        metadata.Class("_items", $"{element.ClassName}[]");
        metadata.Primitive("_size", PrimitiveType.Int32);
        metadata.Primitive("_version", PrimitiveType.Int32);
        return metadata.ToBytes(ListOf(element), isSystemClass: true);
    }

    public override void Member(string name, ref int value) => Primitive(name, PrimitiveType.Int32);

    public override void Member(string name, ref long value) => Primitive(name, PrimitiveType.Int64);

    public override void Member(string name, ref bool value) => Primitive(name, PrimitiveType.Boolean);

    public override void Member(string name, ref string? value) => _members.Add((name, BinaryType.String, null));

    protected override void Kind(string name, ref int value, EnumShape shape) => Class(name, shape.ClassName);

    protected override object? Record(string name, object? value, RecordShape shape)
    {
        Class(name, shape.ClassName);
        return value;
    }

    protected override IList? List(string name, IList? value, RecordShape element)
    {
        // A list is a system class, so its detail is the name alone, without the library id that
        // Class adds.
        _members.Add((name, BinaryType.SystemClass, writer => writer.Write(ListOf(element))));
        return value;
    }

    private void Primitive(string name, PrimitiveType type) =>
        _members.Add((name, BinaryType.Primitive, writer => writer.Write((byte)type)));

    private void Class(string name, string className)
    {
        _members.Add((name, BinaryType.Class, Detail));

        void Detail(BinaryWriter writer)
        {
            writer.Write(className);
            writer.Write(LibraryId);
        }
    }

    private byte[] ToBytes(string className, bool isSystemClass)
    {
        using var bytes = new MemoryStream();
        using var writer = new BinaryWriter(bytes);
        writer.Write(className);
        writer.Write(_members.Count);
        // All names come first, then all type codes, then all details, so these passes cannot be
        // merged into one.
        _members.ForEach(member => writer.Write(member.Name));
        _members.ForEach(member => writer.Write((byte)member.Type));
        _members.ForEach(member => member.Detail?.Invoke(writer));
        if (!isSystemClass)
            writer.Write(LibraryId);
        return bytes.ToArray();
    }
}
