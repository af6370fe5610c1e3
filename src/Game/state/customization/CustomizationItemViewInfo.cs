namespace Data.DataProxy.Customization;

/// <summary>One card of the hat shop. The three functions answer for the moment they are called.</summary>
public sealed class CustomizationItemViewInfo(CustomizationItemSo item)
{
    public CustomizationId Id => item.Id;
    public Sprite Icon => item.Icon;
    public CustomizationPurchaseType PurchaseType => item.PurchaseType;

    /// <summary>Dollars, ads or tickets, as <see cref="PurchaseType"/> says.</summary>
    public long Price => item.Price;
    public InAppOfferType Offer => item.Offer;

    public required bool IsOwned { get; init; }
    public required CustomizationVisualData VisualData { get; init; }
    public required Func<Sprite?> ActionIconGetter { get; init; }
    public required Func<string> ActionTextGetter { get; init; }
    public required Func<bool> ActionIsSelected { get; init; }
    public bool IsSelected => ActionIsSelected();

    /// <summary>Where the card is placed.</summary>
    public Node? Parent { get; set; }
}
