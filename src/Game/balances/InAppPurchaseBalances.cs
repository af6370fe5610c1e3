/*
 * Lists the in-app offers with what each one grants, and finds an offer's entry by its type.
 */
namespace Data.Balances;

public sealed record InAppPurchaseBalances(IReadOnlyList<InAppPurchaseBalance> Offers)
{
    /// <summary>
    /// Null when no entry has this type; of two entries with the same type, the first wins.
    /// </summary>
    public InAppPurchaseBalance? GetBalance(InAppOfferType offer) =>
        Offers.FirstOrDefault(balance => balance.InAppPurchaseType == offer);
}

/// <summary>What taking an offer grants.</summary>
public sealed record InAppPurchaseBalance(InAppOfferType InAppPurchaseType)
{
    /// <summary>Switches automatic interstitials off for good.</summary>
    public bool NoAds { get; init; }
    public long DollarsReward { get; init; }
    public long TicketsReward { get; init; }
    public IReadOnlyList<BadgeType> Boosters { get; init; } = [];
    public IReadOnlyList<CustomizationId> Customizations { get; init; } = [];
}
