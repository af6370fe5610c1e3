using Game.Shop;

namespace Content.Marts;

/// <summary>A mart with everything that can be bought in it and all that stands around it, detached from any scene.</summary>
public sealed record MartWorld(Node Root, ShopNavigator Navigator, MartSpots Spots);
