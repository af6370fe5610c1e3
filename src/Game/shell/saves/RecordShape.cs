/*
 * Lets one listing of a record's fields serve to read, write and describe it. Visit hands each
 * field by reference to a MemberVisitor, whose generic methods drop the static type and pass the
 * value on to the Kind, Record and List overrides. What an override returns is stored back in the
 * field: SaveReader returns a new object, the other visitors the one they were given.
 */
using System.Collections;
using System.Runtime.CompilerServices;

namespace Data.Saves;

/// <summary>Is shown each member of a record in stored order, to read it, write it or describe it.</summary>
internal abstract class MemberVisitor
{
    public abstract void Member(string name, ref int value);

    public abstract void Member(string name, ref long value);

    public abstract void Member(string name, ref bool value);

    public abstract void Member(string name, ref string? value);

    /// <summary>
    /// Views the enum's own storage as an int, so a write through the reference reaches the field.
    /// T must have int as its underlying type, which the constraint does not check.
    /// </summary>
    public void Member<T>(string name, ref T value, EnumShape<T> shape)
        where T : struct, Enum => Kind(name, ref Unsafe.As<T, int>(ref value), shape);

    public void Member<T>(string name, ref T value, RecordShape shape)
        where T : class? => value = (T)Record(name, value, shape)!;

    public void List<T>(string name, ref List<T> value, RecordShape element) =>
        value = (List<T>)List(name, value, element)!;

    protected abstract void Kind(string name, ref int value, EnumShape shape);

    protected abstract object? Record(string name, object? value, RecordShape shape);

    protected abstract IList? List(string name, IList? value, RecordShape element);
}

/// <summary>A class as the save file knows it.</summary>
internal abstract class ClassShape(string className)
{
    public string ClassName => className;
}

internal abstract class EnumShape(string className) : ClassShape(className)
{
    public abstract bool IsMember(int value);
}

internal sealed class EnumShape<T>(string space) : EnumShape($"{space}.{typeof(T).Name}")
    where T : struct, Enum
{
    public override bool IsMember(int value) => Enum.IsDefined(Unsafe.As<int, T>(ref value));
}

internal abstract class RecordShape(string className) : ClassShape(className)
{
    public abstract object Create();

    /// <summary>
    /// The list is typed for T behind IList, so the reader can fill it without knowing T and the
    /// cast in MemberVisitor.List succeeds.
    /// </summary>
    public abstract IList CreateList();

    public abstract void Visit(object record, MemberVisitor visitor);
}

internal sealed class RecordShape<T>(string space, Func<T> create, Action<T, MemberVisitor> members)
    : RecordShape($"{space}.{typeof(T).Name}")
    where T : class
{
    public override object Create() => create();

    public override IList CreateList() => new List<T>();

    public override void Visit(object record, MemberVisitor visitor) => members((T)record, visitor);
}
