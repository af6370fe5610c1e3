/*
 * Holds the drawings to the sprites declared for them, and renders the icons to check their
 * pixels. Both tests work from the one list of sprites that reflection finds in Art, so a new
 * field there is covered without a change here.
 */
using Content;
using SkiaSharp;
using Svg.Skia;

namespace Desktop.Tests;

public class ArtTests
{
    private static readonly SvgSprite[] Drawings =
    [
        .. typeof(Art).GetFields().Select(field => field.GetValue(null)).OfType<SvgSprite>(),
    ];

    [Fact]
    public void Every_file_has_its_sprite() =>
        Assert.Equal(Resources.In("Art"), Drawings.Select(sprite => $"Art/{sprite.Name}.svg").Order());

    [Fact]
    public void Every_icon_draws_something_and_stays_inside_its_frame() =>
        Assert.All(
            Drawings.Where(sprite => sprite != Art.Seaside),
            sprite =>
            {
                using var drawing = SKSvg.CreateFromSvg(sprite.Source);
                var frame = drawing.Picture!.CullRect;
                using var bitmap = new SKBitmap((int)frame.Width, (int)frame.Height);
                using var canvas = new SKCanvas(bitmap);
                canvas.Clear();
                canvas.DrawPicture(drawing.Picture);

                var solid = bitmap
                    .Pixels.Index()
                    .Where(pixel => pixel.Item.Alpha > 250)
                    .Select(pixel => (X: pixel.Index % bitmap.Width, Y: pixel.Index / bitmap.Width))
                    .ToList();
                // More than an eighth of the frame must be nearly opaque: over 512 pixels of a 64
                // by 64 icon.
                Assert.True(solid.Count > bitmap.Width * bitmap.Height / 8, "Nearly empty");
                // The remainder is 0 only at the first and last column or row, such as 0 and 63 of
                // 64.
                Assert.DoesNotContain(solid, at => at.X % (bitmap.Width - 1) == 0 || at.Y % (bitmap.Height - 1) == 0);
            }
        );
}
