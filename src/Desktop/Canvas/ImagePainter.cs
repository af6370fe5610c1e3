/*
 * Draws a sprite into a rectangle as a plain, part-filled, radial or nine-part picture. Draw asks
 * SpritePictures for a cell with enough texels for the pen's detail, and gives up if there is
 * none. It then hands over to DrawSliced for SVG sprites with a border and to DrawFilled for the
 * rest.
 */
using Engine.UI;
using Rlgl = Raylib_cs.Rlgl;

namespace Desktop;

internal sealed class ImagePainter(SpritePictures pictures)
{
    public void Draw(in Pen pen, Sprite sprite, Rect rect, Color tint, float fill = 1, FillMode mode = default)
    {
        if (fill <= 0 || tint.A <= 0 || rect.Width <= 0 || rect.Height <= 0)
            return;
        if (sprite == Image.Solid)
        {
            // The default texture is a single white texel, and a cell of no size at its middle
            // gives the same coordinates for every corner.
            DrawFilled(
                pen,
                new Cell(Rlgl.GetTextureIdDefault(), 1, new Vector2(0.5f), default, default),
                rect,
                tint,
                fill,
                mode
            );
            return;
        }

        var shape = pictures.ShapeOf(sprite);
        // Keeps the proportions: a 50 by 50 shape in a 200 by 100 rectangle is drawn at 100 by
        // 100, centred.
        var fit = Math.Min(rect.Width / shape.X, rect.Height / shape.Y);
        if (sprite is SvgSprite { Border: > 0 and var border })
        {
            // In a rectangle smaller than the drawing, the corners shrink with it.
            fit = Math.Min(1, fit);
            var picture = pictures.Find(sprite, shape * fit * pen.Detail);
            if (SpritePictures.IsNone(picture))
                return;
            DrawSliced(pen, picture, rect, picture.Size * border / shape, tint, fill);
            return;
        }
        var size = shape * fit;
        var corner = pen.Snap(rect.Center - size / 2);
        var cell = pictures.Find(sprite, size * pen.Detail);
        if (SpritePictures.IsNone(cell))
            return;
        // The fringe is in texels and is turned into units here, so that the rectangle grows as
        // much as the cell. At 50 units on 100 texels, half a texel adds 0.25 units a side.
        var covered = new Rect(corner, pen.Snap(corner + size)).Inset(-pen.Fringe * size.X / cell.Size.X);
        DrawFilled(pen, cell.Grown(pen.Fringe), covered, tint, fill, mode);
    }

    private static void DrawFilled(in Pen pen, in Cell cell, Rect rect, Color tint, float fill, FillMode mode)
    {
        pen.Begin(cell.Texture, tint);
        if (mode == FillMode.Radial && fill < 1)
            DrawSector(pen, cell, rect, fill);
        else
            pen.Quad(
                rect.Inset(new Edges(Right: rect.Width * (1 - fill))),
                cell.At(Vector2.Zero),
                cell.At(new Vector2(fill, 1))
            );
        pen.End();
    }

    /// <summary>A quad for each quarter: the centre, and three points on the rectangle's rim.</summary>
    private static void DrawSector(in Pen pen, in Cell cell, Rect rect, float fill)
    {
        for (var quarter = 0; quarter < fill * 4; quarter++)
        {
            pen.Corner(rect.Center, cell.At(Anchors.Center));
            for (var eighth = 0; eighth <= 2; eighth++)
            {
                // Sine is taken as x, so the sector starts at the top and runs clockwise. Dividing
                // by the larger part pushes the point out to the rim. At a fill of 0.6 the third
                // quarter stops at 0.6, and its last two points coincide.
                var (x, y) = MathF.SinCos(MathF.Tau * Math.Min(fill, (quarter * 2 + eighth) / 8f));
                var rim = Anchors.Center + new Vector2(x, y) / Math.Max(Math.Abs(x), Math.Abs(y)) / 2;
                pen.Corner(rect.Min + rect.Size * rim, cell.At(rim));
            }
        }
    }

    /// <summary>A part-filled one is narrower, and keeps both its ends.</summary>
    private static void DrawSliced(in Pen pen, Cell cell, Rect rect, Vector2 border, Color tint, float fill)
    {
        var texels = Vector2.Min(Vector2.Round(border), Vector2.Truncate(cell.Size / 2)) + new Vector2(pen.Fringe);
        (cell, rect) = (cell.Grown(pen.Fringe), rect.Inset(-pen.Fringe / pen.Detail));
        var edge = texels / pen.Detail;
        var min = pen.Snap(rect.Min);
        // With edges of 10 and a width of 100, a fill of 0.5 gives 60, halfway between the two
        // ends alone and the full width.
        var max = pen.Snap(rect.Max with { X = rect.Min.X + float.Lerp(2 * edge.X, rect.Width, fill) });
        // When both ends do not fit, they share the space and the middle strip shrinks to nothing.
        edge = Vector2.Min(edge, (max - min) / 2);
        ReadOnlySpan<Vector2> cuts = [min, min + edge, max - edge, max];

        // The stretched strips keep half a texel clear of the corners, which would otherwise smear along them.
        var (near, inset) = (texels / cell.Size, Vector2.Min(Anchors.Center, (texels + Anchors.Center) / cell.Size));
        ReadOnlySpan<Vector2> starts = [Vector2.Zero, inset, Vector2.One - near];
        ReadOnlySpan<Vector2> ends = [near, Vector2.One - inset, Vector2.One];

        pen.Begin(cell.Texture, tint);
        for (var y = 0; y < 3; y++)
        {
            for (var x = 0; x < 3; x++)
                pen.Quad(
                    new Rect(Pick(cuts, x, y), Pick(cuts, x + 1, y + 1)),
                    cell.At(Pick(starts, x, y)),
                    cell.At(Pick(ends, x, y))
                );
        }
        pen.End();
    }

    private static Vector2 Pick(ReadOnlySpan<Vector2> points, int x, int y) => new(points[x].X, points[y].Y);
}
