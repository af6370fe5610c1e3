/*
 * Turns the state into one block of bytes, walking it breadth first. Write puts the header and the
 * library, queues the root and empties _referenced; each object taken from the queue writes its
 * own values and queues those it refers to under new ids. The first record of a class in a file
 * carries the class's metadata, and later ones point back to it. Objects are not recognised when
 * met again: one reached twice is written twice, and a cycle would never end.
 */
using System.Buffers;
using System.Buffers.Binary;
using System.Collections;
using System.Text;
using static Data.Saves.NrbfFormat;

namespace Data.Saves;

/// <summary>Writes the state as MS-NRBF. It runs on every change, so it keeps its buffers and allocates nothing.</summary>
internal sealed class SaveWriter : MemberVisitor
{
    private readonly ArrayBufferWriter<byte> _bytes = new();
    private readonly Queue<(int Id, object Value, RecordShape Shape, bool IsArray)> _referenced = new();
    private readonly Dictionary<ClassShape, Introduction> _classes = [];
    /// <summary>
    /// Keyed by the element's shape, which can have an entry of its own in _classes, so the two
    /// cannot share a dictionary.
    /// </summary>
    private readonly Dictionary<ClassShape, Introduction> _listClasses = [];
    private int _lastId;
    /// <summary>
    /// Raised before anything is written, so the first file is 1 and an Introduction whose File is
    /// still 0 counts as unused. Raising it also retires the ids of the previous file without
    /// clearing the dictionaries.
    /// </summary>
    private long _file;

    /// <summary>The bytes are valid until the next call.</summary>
    public ReadOnlySpan<byte> Write(GameStateModel state)
    {
        _bytes.ResetWrittenCount();
        _file++;
        _lastId = LibraryId;
        Begin(RecordType.Header, RootId);
        foreach (var field in (ReadOnlySpan<int>)[-1, 1, 0]) // No headers; format version 1.0.
            Put(field);
        Begin(RecordType.BinaryLibrary, LibraryId);
        Put(LibraryName);

        _referenced.Enqueue((RootId, state, SaveShapes.GameState, false));
        while (_referenced.TryDequeue(out var next))
        {
            if (next.Value is not IList list)
                WriteRecord(next.Id, next.Value, next.Shape);
            else if (next.IsArray)
                WriteArray(next.Id, list, next.Shape);
            else
                WriteList(next.Id, list, next.Shape);
        }
        Put((byte)RecordType.MessageEnd);
        return _bytes.WrittenSpan;
    }

    public override void Member(string name, ref int value) => Put(value);

    public override void Member(string name, ref long value)
    {
        // The low half goes first, which makes the eight bytes little-endian: 1 becomes 01
        // followed by seven zero bytes.
        Put((int)value);
        Put((int)(value >> 32));
    }

    public override void Member(string name, ref bool value) => Put((byte)(value ? 1 : 0));

    public override void Member(string name, ref string? value)
    {
        if (value is null)
        {
            Put((byte)RecordType.ObjectNull);
            return;
        }
        Begin(RecordType.BinaryObjectString, ++_lastId);
        Put(value);
    }

    /// <summary>An enum is a value, so it stands inline, under a negative id that nothing refers to.</summary>
    protected override void Kind(string name, ref int value, EnumShape shape)
    {
        BeginClass(-++_lastId, shape, isList: false);
        Put(value);
    }

    protected override object? Record(string name, object? value, RecordShape shape) => Refer(value, shape);

    protected override IList? List(string name, IList? value, RecordShape element) => Refer(value, element);

    private T? Refer<T>(T? value, RecordShape shape, bool isArray = false)
    {
        if (value is null)
        {
            Put((byte)RecordType.ObjectNull);
            return value;
        }
        // Just the reference goes out now. The object waits in the queue, because the values of
        // the current record must stand together.
        Begin(RecordType.MemberReference, ++_lastId);
        _referenced.Enqueue((_lastId, value, shape, isArray));
        return value;
    }

    private void WriteRecord(int id, object record, RecordShape shape)
    {
        BeginClass(id, shape, isList: false);
        shape.Visit(record, this);
    }

    private void WriteList(int id, IList list, RecordShape element)
    {
        BeginClass(id, element, isList: true);
        // Queues the same list a second time under another id; isArray tells the items from the
        // list object when they are dequeued.
        Refer(list, element, isArray: true);
        Put(list.Count);
        Put(0); // The list's change counter.
    }

    private void WriteArray(int id, IList list, RecordShape element)
    {
        Begin(RecordType.BinaryArray, id);
        Put((byte)0); // A plain array,
        Put(1); // of one dimension.
        // The array has the list's count and no spare capacity, so it matches the _size written
        // with the list. A null item still takes its place, as ObjectNull.
        Put(list.Count);
        Put((byte)BinaryType.Class);
        Put(element.ClassName);
        Put(LibraryId);
        for (var i = 0; i < list.Count; i++)
            Refer(list[i], element);
    }

    private void BeginClass(int id, ClassShape shape, bool isList)
    {
        var known = isList ? _listClasses : _classes;
        // The metadata is built once for each shape and then reused in later files.
        if (!known.TryGetValue(shape, out var first))
            known[shape] = first = new(isList ? ClassMetadata.OfList((RecordShape)shape) : ClassMetadata.Of(shape));
        if (first.File == _file)
        {
            Begin(RecordType.ClassWithId, id);
            // The id of the record that carried the metadata in this file, negative if the class
            // is an enum.
            Put(first.Id);
            return;
        }
        (first.File, first.Id) = (_file, id);
        Begin(isList ? RecordType.SystemClassWithMembersAndTypes : RecordType.ClassWithMembersAndTypes, id);
        _bytes.Write(first.Metadata);
    }

    private void Begin(RecordType type, int id)
    {
        Put((byte)type);
        Put(id);
    }

    private void Put(byte value)
    {
        _bytes.GetSpan(1)[0] = value;
        _bytes.Advance(1);
    }

    private void Put(int value)
    {
        BinaryPrimitives.WriteInt32LittleEndian(_bytes.GetSpan(sizeof(int)), value);
        _bytes.Advance(sizeof(int));
    }

    /// <summary>UTF-8, after its length in groups of seven bits.</summary>
    private void Put(string text)
    {
        // Counts bytes, not characters. Each length byte holds seven bits, lowest first, and its
        // top bit says that more follow: 300 gives AC (44 plus the top bit) and then 02, which is
        // 300 shifted right by seven.
        var length = Encoding.UTF8.GetByteCount(text);
        for (; length >= 0x80; length >>= 7)
            Put((byte)(length | 0x80));
        Put((byte)length);
        Encoding.UTF8.GetBytes(text, _bytes);
    }

    /// <summary>A class's description, and the record that carried it in the file last written.</summary>
    private sealed class Introduction(byte[] metadata)
    {
        public byte[] Metadata => metadata;
        public long File { get; set; }
        public int Id { get; set; }
    }
}
