namespace Content.Marts;

/// <summary>A pattern of flat cells: tiles, planks, flagstones.</summary>
/// <param name="ColorAt">The colour of a cell, from its column and row.</param>
/// <param name="Stagger">The share of a cell by which every other row is shifted.</param>
internal sealed record Paving(float Width, float Depth, Func<int, int, Color> ColorAt, float Stagger = 0)
{
    /// <summary>Metres a side of the pieces that are culled on their own.</summary>
    private const float PieceSize = 12;

    public static Paving Plain(Color color) => new(PieceSize, PieceSize, (_, _) => color);

    /// <summary>Cells that each lie somewhere between two colours, with neighbouring rows told apart.</summary>
    public static Paving Mottled(float width, float depth, Color light, Color dark, float stagger = 0.5f) =>
        new(
            width,
            depth,
            (column, row) => Color.Lerp(light, dark, 0.7f * Noise(column, row) + 0.3f * (row & 1)),
            stagger
        );

    /// <summary>A number from 0 to 1 that is always the same for a cell.</summary>
    public static float Noise(int column, int row)
    {
        var hash = unchecked((uint)(column * 374761393 + row * 668265263));
        hash = unchecked((hash ^ (hash >> 13)) * 1274126177);
        return ((hash ^ (hash >> 16)) & 255) / 255f;
    }

    /// <summary>The same pattern with its rows running the other way, and not staggered.</summary>
    public Paving Turned() => new(Depth, Width, (column, row) => ColorAt(row, column));

    public void Lay(Layer layer, Patch patch)
    {
        foreach (var (piece, _, _) in patch.Cells(PieceSize, PieceSize))
        {
            var (vertices, indices) = (new List<Vertex>(), new List<int>());
            foreach (var (cell, column, row) in piece.Cells(Width, Depth, Stagger))
            {
                var (color, first) = (ColorAt(column, row), vertices.Count);
                vertices.Add(new(new(cell.West, 0, cell.South), Vector3.UnitY, color));
                vertices.Add(new(new(cell.West, 0, cell.North), Vector3.UnitY, color));
                vertices.Add(new(new(cell.East, 0, cell.North), Vector3.UnitY, color));
                vertices.Add(new(new(cell.East, 0, cell.South), Vector3.UnitY, color));
                indices.AddRange([first, first + 1, first + 2, first, first + 2, first + 3]);
            }
            layer.Show(new Mesh([.. vertices], [.. indices]), Surface.Ground);
        }
    }
}
