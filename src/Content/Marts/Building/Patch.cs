namespace Content.Marts;

/// <summary>A rectangle of ground, from its south-west corner to its north-east one. North is +z, away from the viewer.</summary>
internal readonly record struct Patch(float West, float South, float East, float North)
{
    public Vector2 Centre => new((West + East) / 2, (South + North) / 2);
    public Vector2 Size => new(East - West, North - South);
    public bool IsEmpty => East - West < 0.001f || North - South < 0.001f;

    public Patch Grown(float margin) => new(West - margin, South - margin, East + margin, North + margin);

    public Patch Within(Patch other) =>
        new(
            Math.Max(West, other.West),
            Math.Max(South, other.South),
            Math.Min(East, other.East),
            Math.Min(North, other.North)
        );

    /// <summary>What is left around a hole.</summary>
    public IEnumerable<Patch> Without(Patch other)
    {
        var hole = Within(other);
        if (hole.IsEmpty)
            return [this];
        Patch[] around =
        [
            this with
            {
                North = hole.South,
            },
            this with
            {
                South = hole.North,
            },
            hole with
            {
                West = West,
                East = hole.West,
            },
            hole with
            {
                West = hole.East,
                East = East,
            },
        ];
        return around.Where(part => !part.IsEmpty);
    }

    /// <summary>The patch cut along a grid through the world's origin, with every other row shifted by a share of a cell.</summary>
    public IEnumerable<(Patch Part, int Column, int Row)> Cells(float width, float depth, float stagger = 0)
    {
        for (var row = (int)MathF.Floor(South / depth); row * depth < North; row++)
        {
            var shift = (row & 1) * stagger * width;
            for (var column = (int)MathF.Floor((West - shift) / width); column * width + shift < East; column++)
            {
                var west = column * width + shift;
                var part = Within(new(west, row * depth, west + width, (row + 1) * depth));
                if (!part.IsEmpty)
                    yield return (part, column, row);
            }
        }
    }
}
