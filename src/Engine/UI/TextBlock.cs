/*
 * Turns rich text into pieces with widths, breaks them into lines and scales them down to fit a
 * room. Read has to come first, as it sets the style and the pieces that the rest relies on.
 * Measure and Fit each break the lines anew into the same list, so LineCount tells of whichever
 * ran last, while only Fit changes Scale and the placed pieces.
 */
namespace Engine.UI;

/// <summary>A label's text, broken into lines and shrunk until it fits.</summary>
public sealed class TextBlock
{
    /// <summary>The side of an inline sprite, in ems.</summary>
    public const float SpriteSize = 1.25f;

    private const float LineHeight = 1.2f;
    private const float ShrinkStep = 0.95f;
    private const float SmallestScale = 0.2f;
    /// <summary>
    /// Absorbs rounding, so that text given exactly its measured width does not wrap once more.
    /// </summary>
    private const float Slack = 0.01f;

    private readonly List<TextPiece> _pieces = [];
    private readonly List<TextPiece> _placed = [];
    private readonly List<Line> _lines = [];
    private TextStyle _style = null!;

    /// <summary>The words and sprites, at their final size and place.</summary>
    public IReadOnlyList<TextPiece> Pieces => _placed;

    public int LineCount => _lines.Count;

    /// <summary>Below 1 when the text had to shrink.</summary>
    public float Scale { get; private set; } = 1;

    internal void Read(string text, TextStyle style)
    {
        _style = style;
        _pieces.Clear();
        new RichText(_pieces, style.Size).Read(text);
        for (var i = 0; i < _pieces.Count; i++)
        {
            var piece = _pieces[i];
            var ems =
                piece.Kind == TextPieceKind.Sprite ? SpriteSize : Typeface.Measure.WidthOf(piece.Text, style.Weight);
            // Outlines reach into a space from both sides.
            if (piece.Kind == TextPieceKind.Space)
                ems += style.Outline;
            _pieces[i] = piece with { Width = ems * piece.Size };
        }
    }

    internal Vector2 Measure(float width)
    {
        // A word wider than the room stays whole, so the broken size can exceed the width and is
        // capped.
        var size = Break(width);
        return size with { X = Math.Min(size.X, width) };
    }

    internal void Fit(Rect room)
    {
        Scale = 1;
        var size = Break(room.Width);
        // Pieces keep their unscaled widths, so the room grows instead: at scale 0.95 a room of
        // 200 breaks at about 210.5. Smaller text may therefore need fewer lines. The last step
        // can end just below SmallestScale, at about 0.194, and the text may still overflow then.
        while (Scale > SmallestScale && (size.X * Scale > room.Width + Slack || size.Y * Scale > room.Height + Slack))
        {
            Scale *= ShrinkStep;
            size = Break(room.Width / Scale);
        }

        _placed.Clear();
        var top = room.Align(size * Scale, _style.Align).Max.Y;
        foreach (var line in _lines)
        {
            // Each line is aligned on its own within the room, whereas the vertical alignment
            // moves the block as a whole.
            var x = room.Min.X + (room.Width - line.Width * Scale) * _style.Align.X;
            var middle = top - line.Height * Scale / 2;
            for (var i = line.Start; i < line.End; i++)
            {
                var piece = _pieces[i] with { Size = _pieces[i].Size * Scale, Width = _pieces[i].Width * Scale };
                if (piece.Kind != TextPieceKind.Space)
                    _placed.Add(piece with { Origin = new Vector2(x, middle) });
                x += piece.Width;
            }
            top -= line.Height * Scale;
        }
    }

    /// <summary>Breaks the lines at a width, and returns the size that they take.</summary>
    private Vector2 Break(float width)
    {
        _lines.Clear();
        var size = Vector2.Zero;
        for (var start = 0; start < _pieces.Count; )
        {
            var line = NextLine(start, _style.Wraps ? width + Slack : float.PositiveInfinity);
            _lines.Add(line);
            size = new Vector2(Math.Max(size.X, line.Width), size.Y + line.Height);
            // Skips the space or break that ended the line, so a single break at the very end adds
            // no empty line.
            start = line.End + 1;
        }
        // Empty text still takes the height of one line.
        return _lines.Count > 0 ? size : new Vector2(0, _style.Size * LineHeight);
    }

    private Line NextLine(int start, float width)
    {
        // The line as it stood before the latest space, which is where it is cut when a later
        // piece does not fit. Without such a space the line runs on past the width.
        Line? upToLastSpace = null;
        // Starting from the first piece's height gives a line that holds only a break its height
        // too.
        var line = new Line(start, start, 0, _pieces[start].Size * LineHeight);
        while (line.End < _pieces.Count && _pieces[line.End] is { Kind: not TextPieceKind.Break } piece)
        {
            if (piece.Kind == TextPieceKind.Space)
                upToLastSpace = line;
            else if (line.Width + piece.Width > width && upToLastSpace is { } shorter)
                return shorter;
            line = new Line(
                start,
                line.End + 1,
                line.Width + piece.Width,
                Math.Max(line.Height, piece.Size * LineHeight)
            );
        }
        return line;
    }

    /// <summary>
    /// End is exclusive: it is the index of the piece that stopped the line, or the piece count.
    /// </summary>
    private readonly record struct Line(int Start, int End, float Width, float Height);
}
