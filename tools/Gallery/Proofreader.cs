/*
 * Checks visible labels for text that is too small, spills out of its label or leaves the screen.
 * Complaints picks the labels and FaultOf names only the first fault it finds, or null for none.
 */
using Engine.UI;

namespace Gallery;

/// <summary>Finds the text on screen that a player could not read.</summary>
internal static class Proofreader
{
    private const float SmallestEmInPixels = 12;

    /// <summary>A line for each faulty label on the running application's screen canvases.</summary>
    public static IEnumerable<string> Complaints() =>
        from label in Application.Current.Root.FindAll<Label>()
        where
            label is { IsActive: true, Canvas: ScreenCanvas }
            && label.ScreenBounds.Width > 0
            && label.Block.Pieces.Count > 0
        let fault = FaultOf(label)
        where fault is not null
        select $"{label} {fault}";

    private static string? FaultOf(Label label)
    {
        var pieces = label.Block.Pieces;
        // The smallest piece decides, so one tiny piece is enough to fault a whole label.
        var em = pieces.Min(piece => piece.Size) * ScreenCanvas.PixelsPerUnit;
        if (em < SmallestEmInPixels)
            return $"is only {em:0.#} px high, at {label.Block.Scale * 100:0}% of its size";
        // Tests where each piece ends on the right. The negative inset widens the bounds by one
        // unit, which forgives rounding.
        if (pieces.Any(piece => !label.Bounds.Inset(-1).Contains(piece.Origin + Vector2.UnitX * piece.Width)))
            return "does not fit";
        var screen = new Rect(Vector2.Zero, Application.Current.ScreenSize).Inset(-1);
        var isWhole = screen.Contains(label.ScreenBounds.Min) && screen.Contains(label.ScreenBounds.Max);
        // Labels in a scroll list may lie off the screen, since scrolling can bring them into
        // view.
        return isWhole || label.Enclosing<ScrollList>() is not null ? null : "runs off the screen";
    }
}
