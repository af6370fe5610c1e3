namespace Content.Balances;

/// <summary>A JSON file of this folder, and checks on it whose errors name the file and the entry.</summary>
internal sealed class TableFile(string name)
{
    private readonly string _path = $"Balances/{name}.json";

    public T Read<T>() => Resources.ReadJson<T>(_path);

    public void Require(bool condition, object entry, string problem)
    {
        if (!condition)
            throw Resources.Invalid(_path, $"{entry}", problem);
    }

    public void RequireOneOfEach<TKind>(IEnumerable<TKind> listed, params TKind[] except)
        where TKind : struct, Enum
    {
        var entries = listed.ToLookup(kind => kind);
        foreach (var kind in Enum.GetValues<TKind>().Except(except))
            Require(entries[kind].Count() == 1, kind, "must be listed exactly once");
    }
}
