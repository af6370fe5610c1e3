/*
 * Draws the pieces of a laid-out label: words as pictures from Lettering, other pieces as sprites
 * from the style's lookup, skipped if it yields none.
 */
using Engine.UI;

namespace Desktop;

internal sealed class LabelPainter(Lettering lettering, ImagePainter images)
{
    public void Draw(in Pen pen, Label label)
    {
        var pieces = label.Block.Pieces;
        for (var i = 0; i < pieces.Count; i++)
        {
            var piece = pieces[i];
            if (piece.Kind == TextPieceKind.Word)
                DrawWord(pen, piece, label.Style);
            else if (label.Style.Sprites?.Invoke(piece.Text) is { } sprite)
                images.Draw(
                    pen,
                    sprite,
                    Rect.Around(piece.Origin + Vector2.UnitX * piece.Width / 2, new Vector2(piece.Width)),
                    Color.White
                );
        }
    }

    private void DrawWord(in Pen pen, in TextPiece piece, TextStyle style)
    {
        // Find divides by the size, so zero must stop here.
        if (piece.Size <= 0)
            return;
        var em = piece.Size * pen.Detail;
        var cell = lettering.Find(piece, style, ref em);
        // Find may have lowered em, so the scale is worked out afterwards: size 20 at 40 pixels
        // gives 0.5.
        var unitsPerTexel = piece.Size / em;
        var baseline = pen.Snap(piece.Origin - Vector2.UnitY * piece.Size * (Lettering.CapHeight - style.Drop) / 2);
        // The cell counts its origin down from the top, whereas units go up, hence the
        // subtraction.
        var corner = baseline + new Vector2(-cell.Origin.X, cell.Origin.Y - cell.Size.Y) * unitsPerTexel;
        pen.Begin(cell.Texture, Color.White);
        pen.Quad(new Rect(corner, corner + cell.Size * unitsPerTexel), cell.At(Vector2.Zero), cell.At(Vector2.One));
        pen.End();
    }
}
