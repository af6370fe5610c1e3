namespace Game.Tests.SavedGame;

/// <summary>A save file written record by record, to say what no honest writer would.</summary>
internal sealed class HandWritten
{
    public const string GameState = "Data.Models.GameStateModel";
    private const int Library = 2;

    private readonly MemoryStream _bytes = new();
    private readonly BinaryWriter _out;

    /// <summary>Opens with the header and the game's library.</summary>
    public HandWritten()
    {
        _out = new(_bytes);
        Record(0, 1).Int(-1).Int(1).Int(0);
        Record(12, Library).Text("BrineAndDime");
    }

    public static string ListOf(string element) => $"System.Collections.Generic.List`1[[{element}, BrineAndDime]]";

    /// <summary>A member that refers to a record of a class of the game's library.</summary>
    public static Member Refers(string name, string className) => new(name, 4, className);

    /// <summary>A member that refers to a list of the system's library.</summary>
    public static Member Lists(string name, string element) => new(name, 3, ListOf(element));

    /// <summary>A member that holds anything at all.</summary>
    public static Member Holds(string name) => new(name, 2, null);

    /// <summary>A member that holds a 32-bit number.</summary>
    public static Member Number(string name) => new(name, 0, null);

    /// <summary>A record of the game's library. Its members' values follow.</summary>
    public HandWritten Class(int id, string name, params Member[] members)
    {
        Record(5, id).Members(name, members).Int(Library);
        return this;
    }

    /// <summary>A list, whose items are in the array of the given id.</summary>
    public HandWritten List(int id, string element, int items, int size)
    {
        Record(4, id).Text(ListOf(element)).Int(3).Text("_items").Text("_size").Text("_version");
        Byte(4).Byte(0).Byte(0).Text($"{element}[]").Int(Library).Byte(8).Byte(8);
        return Reference(items).Int(size).Int(0);
    }

    /// <summary>An array of one dimension. Its items follow.</summary>
    public HandWritten Array(int id, int length, string? element = null)
    {
        Record(7, id).Byte(0).Int(1).Int(length);
        return element is null ? Byte(2) : Byte(4).Text(element).Int(Library);
    }

    public HandWritten Reference(int id) => Record(9, id);

    public HandWritten References(int id, int count)
    {
        for (var i = 0; i < count; i++)
            Reference(id);
        return this;
    }

    public HandWritten Null() => Byte(10);

    /// <summary>A text whose length is declared apart from what follows.</summary>
    public HandWritten String(int id, uint declaredLength, string text)
    {
        Record(6, id);
        for (; declaredLength >= 0x80; declaredLength >>= 7)
            Byte((byte)(declaredLength | 0x80));
        Byte((byte)declaredLength);
        _out.Write(System.Text.Encoding.UTF8.GetBytes(text));
        return this;
    }

    public HandWritten Int(int value)
    {
        _out.Write(value);
        return this;
    }

    public byte[] End()
    {
        Byte(11);
        return _bytes.ToArray();
    }

    private HandWritten Byte(byte value)
    {
        _out.Write(value);
        return this;
    }

    private HandWritten Text(string text)
    {
        _out.Write(text);
        return this;
    }

    private HandWritten Record(byte type, int id) => Byte(type).Int(id);

    private HandWritten Members(string name, Member[] members)
    {
        Text(name).Int(members.Length);
        foreach (var member in members)
            Text(member.Name);
        foreach (var member in members)
            Byte(member.Kind);
        foreach (var member in members)
        {
            if (member.Kind == 0)
                Byte(8);
            if (member.Class is not null)
                Text(member.Class);
            if (member.Kind == 4)
                Int(Library);
        }
        return this;
    }

    public sealed record Member(string Name, byte Kind, string? Class);
}
