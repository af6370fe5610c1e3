/*
 * Collects the drawings by reflection and lays them out in a single card, each at two sizes.
 */
using Content;
using Content.UI;
using Desktop;
using Engine.UI;
using Playtesting;
using static Content.UI.Kit;

namespace Gallery;

public static class ArtExhibits
{
    /// <summary>Every drawing, large and at 40 pixels.</summary>
    public static void Icons(Studio studio)
    {
        using var host = new HeadlessHost();
        // Reads the public fields of Art, so a new sprite there appears by itself; OfType drops
        // nulls and other types.
        var drawings = typeof(Art).GetFields().Select(field => field.GetValue(null)).OfType<Sprite>();
        var sheet = Grid(11, 16, drawings.Select(sprite => Row(4, Icon(sprite, 170), Icon(sprite, 64))));
        host.App.Root.Add(new ScreenCanvas().With(Card(sheet)));
        studio.Size = new PixelSize(1800, 1000);
        studio.Shoot(host);
    }
}
