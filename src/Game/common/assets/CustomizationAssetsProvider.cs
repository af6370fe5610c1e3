/*
 * Supplies the sprites that the customization interface needs. Currency icons come from
 * SpriteAssets, action and background sprites from CustomizationAssetsSo, and GetUiVisualForItem
 * combines the latter for one item.
 */
namespace Common;

public interface ICustomizationAssetsProvider
{
    /// <summary>None: an offer's price label stands alone.</summary>
    Sprite? RealMoneyIcon { get; }
    Sprite SoftCurrencyIcon { get; }
    Sprite TicketIcon { get; }
    Sprite AdsIcon { get; }
    Sprite AdsActionSprite { get; }
    Sprite BaseActionSprite { get; }
    Sprite InactiveActionSprite { get; }

    CustomizationVisualData GetUiVisualForItem(
        CustomizationRarity rarity,
        CustomizationPurchaseType purchaseType,
        bool isOwned
    );
}

public sealed class CustomizationAssetsProvider(CustomizationAssetsSo assets, SpriteAssets sprites)
    : ICustomizationAssetsProvider
{
    public Sprite? RealMoneyIcon => null;
    public Sprite SoftCurrencyIcon => sprites.dollarsIcon;
    public Sprite TicketIcon => sprites.ticketsIcon;
    public Sprite AdsIcon => sprites.adsIcon;
    public Sprite AdsActionSprite => assets.adsActionSprite;
    public Sprite BaseActionSprite => assets.baseActionSprite;
    public Sprite InactiveActionSprite => assets.inactiveActionSprite;

    /// <summary>
    /// Single throws unless exactly one visual has the rarity, so a missing or doubled entry fails
    /// here. The ads sprite goes to a TicketsAds item that is not owned yet; once owned, it gets
    /// the base sprite like the items of other purchase types. The inactive sprite does not depend
    /// on the arguments.
    /// </summary>
    public CustomizationVisualData GetUiVisualForItem(
        CustomizationRarity rarity,
        CustomizationPurchaseType purchaseType,
        bool isOwned
    ) =>
        new(
            assets.visualsByRarity.Single(visual => visual.rarity == rarity).background,
            purchaseType == CustomizationPurchaseType.TicketsAds && !isOwned ? AdsActionSprite : BaseActionSprite,
            InactiveActionSprite
        );
}
