using System.Globalization;

namespace Engine.UI;

public enum TextPieceKind
{
    Word,
    Sprite,
    Space,
    Break,
}

/// <summary>A stretch of text of one look that is never split.</summary>
/// <param name="Text">The word, or the sprite's name.</param>
/// <param name="Size">Its em in canvas units.</param>
/// <param name="Color">Null where the label's own colour holds.</param>
public readonly record struct TextPiece(TextPieceKind Kind, string Text, float Size, Color? Color)
{
    public float Width { get; init; }

    /// <summary>Once set in lines: the left end of the piece, half-way up its capitals, in the label's units.</summary>
    public Vector2 Origin { get; init; }
}

/// <summary>Reads the tags color, size (units or per cent), br and sprite. Any other tag stays text.</summary>
internal sealed class RichText(List<TextPiece> pieces, float baseSize)
{
    private readonly Stack<Color?> _colors = new();
    private readonly Stack<float> _sizes = new();

    public void Read(string text)
    {
        var wordStart = 0;
        for (var i = 0; i <= text.Length; i++)
        {
            if (i < text.Length && text[i] is not (' ' or '\n' or '<'))
                continue;
            if (i > wordStart)
                Add(TextPieceKind.Word, text[wordStart..i]);
            wordStart = i;
            if (i == text.Length)
                return;

            if (text[i] != '<')
                Add(text[i] == ' ' ? TextPieceKind.Space : TextPieceKind.Break, " ");
            else if (text.IndexOf('>', i) is > 0 and var end && ReadTag(text[(i + 1)..end]))
                i = end;
            else
                continue;
            wordStart = i + 1;
        }
    }

    private bool ReadTag(string tag)
    {
        var parts = tag.Split('=', 2);
        var value = parts.Length > 1 ? parts[1].Trim('"', ' ', '/') : "";
        switch (parts[0].TrimEnd('/', ' '))
        {
            case "br":
                Add(TextPieceKind.Break, " ");
                return true;
            case "sprite name":
                Add(TextPieceKind.Sprite, value);
                return true;
            case "color" when Color.TryParse(value, out var color):
                _colors.Push(color);
                return true;
            case "size" when float.TryParse(value.TrimEnd('%'), CultureInfo.InvariantCulture, out var size):
                _sizes.Push(value.EndsWith('%') ? baseSize * size / 100 : size);
                return true;
            case "/color":
                _colors.TryPop(out _);
                return true;
            case "/size":
                _sizes.TryPop(out _);
                return true;
            default:
                return false;
        }
    }

    private void Add(TextPieceKind kind, string text) =>
        pieces.Add(
            new TextPiece(
                kind,
                text,
                _sizes.TryPeek(out var size) ? size : baseSize,
                _colors.TryPeek(out var color) ? color : null
            )
        );
}
