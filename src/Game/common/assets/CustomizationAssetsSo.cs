namespace Common;

/// <summary>The backgrounds of the hat shop's cards and of their buttons.</summary>
public sealed class CustomizationAssetsSo
{
    /// <summary>Exactly one for each rarity.</summary>
    public required IReadOnlyList<BackgroundByRarity> visualsByRarity;
    public required Sprite adsActionSprite;
    public required Sprite baseActionSprite;
    public required Sprite inactiveActionSprite;
}

public sealed record BackgroundByRarity(CustomizationRarity rarity, Sprite background);

public sealed record CustomizationVisualData(
    Sprite Background,
    Sprite ActionBackground,
    Sprite ActionBackgroundInactive
);
