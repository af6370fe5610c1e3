/*
 * Answers a request for any mart with a NotSupportedException that names the level, beside the
 * records that describe a built mart.
 */
using Game.Shop;

namespace Content.Marts;

// Delete this file when the floor plans arrive.
public sealed record MartSpots(Node DriveThrough, Node Atm, Node Wheel, Node Bubble1, Node Bubble2);

public sealed record MartWorld(Node Root, ShopNavigator Navigator, MartSpots Spots);

public static class MartPlans
{
    public static MartWorld Build(LevelType level) =>
        throw new NotSupportedException($"{level} has no floor plan yet.");
}
