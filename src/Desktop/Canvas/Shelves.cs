namespace Desktop;

/// <summary>Hands out room in a square, on rows that hold things of about one height.</summary>
internal sealed class Shelves(int side)
{
    private readonly List<(int Top, int Height, int Used)> _rows = [];
    private int _bottom;

    /// <summary>The top left corner of the room taken, or null when there is none.</summary>
    public Vector2? Take(int width, int height)
    {
        for (var i = 0; i < _rows.Count; i++)
        {
            var row = _rows[i];
            if (height > row.Height || height < row.Height * 0.7f || row.Used + width > side)
                continue;
            _rows[i] = row with { Used = row.Used + width };
            return new Vector2(row.Used, row.Top);
        }
        if (_bottom + height > side)
            return null;
        _rows.Add((_bottom, height, width));
        _bottom += height;
        return new Vector2(0, _bottom - height);
    }

    public void Clear()
    {
        _rows.Clear();
        _bottom = 0;
    }
}
