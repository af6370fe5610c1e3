/*
 * Lays a set of sprites out in one framed grid on a headless host and shoots it as a single
 * picture; the public methods only choose the sprites and their order.
 */
using Content.Models;
using Content.UI;
using Engine.UI;
using Playtesting;

namespace Gallery;

public static class PortraitExhibits
{
    /// <summary>
    /// Enum.GetValues sorts by value, so Skip(1) leaves out the lowest CustomizationId.
    /// </summary>
    public static void HatIcons(Studio studio) =>
        Show(studio, Enum.GetValues<CustomizationId>().Skip(1).Select(Hats.Icon));

    /// <summary>
    /// Each mart gives its workers up to CashierB, then its chef.
    /// </summary>
    public static void StaffPortraits(Studio studio) =>
        Show(
            studio,
            Enum.GetValues<LevelType>()
                .SelectMany(mart =>
                    Enum.GetValues<WorkerType>()
                        .Where(type => type <= WorkerType.CashierB)
                        .Select(type => People.Portrait(mart, type))
                        .Append(People.ChefPortrait(mart))
                )
        );

    private static void Show(Studio studio, IEnumerable<Sprite> icons)
    {
        using var host = new HeadlessHost();
        var grid = Kit.Grid(8, 20, icons.Select(icon => Kit.Icon(icon, 280)));
        host.App.Root.Add(new ScreenCanvas().With(Kit.Plate(Skin.Well, grid).Padded(40)));
        studio.Shoot(host);
    }
}
