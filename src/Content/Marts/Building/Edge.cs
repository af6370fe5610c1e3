namespace Content.Marts;

internal enum Side
{
    North,
    East,
    South,
    West,
}

/// <summary>A stretch of a room's outline. <see cref="From"/> and <see cref="To"/> are x or z, whichever it runs along.</summary>
/// <param name="Line">The other coordinate.</param>
internal readonly record struct Edge(Side Side, float Line, float From, float To)
{
    public float Length => To - From;

    /// <summary>Turns a model so that its x runs along the edge and its front looks into the room.</summary>
    public float Yaw => 90 * (int)Side;

    public Vector2 Middle => At((From + To) / 2);

    private bool RunsAlongX => Side is Side.North or Side.South;

    public static Edge[] Around(Patch room) =>
        [
            new(Side.North, room.North, room.West, room.East),
            new(Side.East, room.East, room.South, room.North),
            new(Side.South, room.South, room.West, room.East),
            new(Side.West, room.West, room.South, room.North),
        ];

    public Vector2 At(float along) => RunsAlongX ? new(along, Line) : new(Line, along);

    /// <summary>What is left of the edge where another one lies on the same line.</summary>
    public IEnumerable<Edge> Without(Edge other)
    {
        if (other.RunsAlongX != RunsAlongX || other.Line != Line)
            return [this];
        Edge[] ends = [this with { To = Math.Min(To, other.From) }, this with { From = Math.Max(From, other.To) }];
        return ends.Where(end => end.Length > 0.01f);
    }

    public IEnumerable<Edge> Without(IEnumerable<Edge> others) =>
        others.Aggregate<Edge, IEnumerable<Edge>>(
            [this],
            (left, other) => left.SelectMany(part => part.Without(other))
        );

    /// <summary>The edge cut into equal pieces of about a length.</summary>
    public Edge[] Bays(float length)
    {
        var (edge, count) = (this, Math.Max(1, (int)MathF.Round(Length / length)));
        float Cut(int i) => float.Lerp(edge.From, edge.To, i / (float)count);
        return [.. Enumerable.Range(0, count).Select(i => edge with { From = Cut(i), To = Cut(i + 1) })];
    }
}
