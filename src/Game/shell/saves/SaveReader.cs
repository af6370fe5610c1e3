using System.Collections;
using System.Formats.Nrbf;
using static Data.Saves.NrbfFormat;

namespace Data.Saves;

/// <summary>
/// Reads a save into the known records; no name in the file ever chooses a type. A member that the file lacks is left
/// zero, false or null. Whatever is wrong with a file ends in an exception.
/// </summary>
internal sealed class SaveReader : MemberVisitor
{
    /// <summary>Many times what a finished game holds. Shared references could otherwise multiply a small file.</summary>
    private const int MostRecords = 20_000;

    private ClassRecord _source = null!;
    private int _recordsRead;

    public static GameStateModel Read(byte[] bytes)
    {
        var root = NrbfDecoder.Decode(new MemoryStream(bytes), out var records);
        foreach (var name in records.Values.OfType<ClassRecord>().Select(record => record.TypeName))
        {
            if (!IsList(name) && !SaveShapes.IsKnown(name.FullName))
                throw new InvalidDataException("It holds an unknown class.");
        }
        return (GameStateModel)new SaveReader().ReadRecord(root, SaveShapes.GameState);
    }

    public override void Member(string name, ref int value) => value = (int)(Raw(name) ?? 0);

    public override void Member(string name, ref long value) => value = (long)(Raw(name) ?? 0L);

    public override void Member(string name, ref bool value) => value = (bool)(Raw(name) ?? false);

    public override void Member(string name, ref string? value) => value = (string?)Raw(name);

    /// <summary>A kind that the game does not have would fail wherever it is looked up.</summary>
    protected override void Kind(string name, ref int value, EnumShape shape)
    {
        value = Raw(name) is { } stored ? Expect(stored, shape).GetInt32(EnumMember) : 0;
        if (!shape.IsMember(value))
            throw new InvalidDataException($"{name} holds {value}, which is no {shape.ClassName}.");
    }

    /// <summary>Older saves kept the player in a record of another class, which counts as missing.</summary>
    protected override object? Record(string name, object? value, RecordShape shape) =>
        Raw(name) is not { } stored || (name == nameof(GameStateModel.characterModel) && !Is(stored, shape))
            ? null
            : ReadRecord(stored, shape);

    protected override IList? List(string name, IList? value, RecordShape element)
    {
        if (Raw(name) is not { } stored)
            return null;
        if (stored is not ClassRecord list || !IsList(list.TypeName))
            throw new InvalidDataException($"{name} is no list.");
        if (list.GetArrayRecord("_items") is not SZArrayRecord<SerializationRecord> { Length: <= MostRecords } items)
            throw new InvalidDataException($"{name} has no usable items.");

        var result = element.CreateList();
        foreach (var item in items.GetArray()[..list.GetInt32("_size")])
            result.Add(ReadRecord(item, element));
        return result;
    }

    private static bool IsList(System.Reflection.Metadata.TypeName name) =>
        name.IsConstructedGenericType && name.GetGenericTypeDefinition().FullName == ListClass;

    private static bool Is(object? stored, ClassShape shape) =>
        stored is ClassRecord record && record.TypeName.FullName == shape.ClassName;

    private static ClassRecord Expect(object? stored, ClassShape shape) =>
        Is(stored, shape) ? (ClassRecord)stored! : throw new InvalidDataException($"Expected a {shape.ClassName}.");

    private object? Raw(string name) => _source.HasMember(name) ? _source.GetRawValue(name) : null;

    private object ReadRecord(object? stored, RecordShape shape)
    {
        if (++_recordsRead > MostRecords)
            throw new InvalidDataException("It holds too many records.");
        var outer = _source;
        _source = Expect(stored, shape);
        var record = shape.Create();
        shape.Visit(record, this);
        _source = outer;
        return record;
    }
}
