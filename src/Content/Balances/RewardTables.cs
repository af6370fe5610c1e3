/*
 * Reads the wheel's rewards and the shop's offers, each from its own file, and refuses a table
 * that could not be granted as written. Both pass their booster lists through CheckBoosters.
 */
using Data.Balances;

namespace Content.Balances;

/// <summary>What the wheel and the shop's offers grant.</summary>
internal static class RewardTables
{
    public static WheelOfFortuneBalances LoadWheel()
    {
        var file = new TableFile("wheel");
        var table = file.Read<WheelOfFortuneBalances>();
        var (legendary, epic, rewards) = table;
        // The two chances are percentages of the same draw: 5 and 20 pass, 60 and 50 make 110 and
        // are refused.
        file.Require(legendary >= 0 && epic >= 0 && legendary + epic <= 100, "chances", "must fit into 100 percent");
        file.RequireOneOfEach(rewards.Select(reward => reward.RewardType));
        // Each rarity needs a reward even if its chance is 0.
        foreach (var rarity in new[] { RarityType.Common, RarityType.Epic, RarityType.Legendary })
            file.Require(rewards.Any(reward => reward.RarityType == rarity), rarity, "is drawn but has no reward");
        foreach (var reward in rewards)
            CheckBoosters(file, reward.RewardType, reward.Boosters);
        return table;
    }

    public static InAppPurchaseBalances LoadOffers()
    {
        var file = new TableFile("offers");
        var table = file.Read<InAppPurchaseBalances>();
        // Guarantees a row for CommonOffer, which the lookup below takes for granted.
        file.RequireOneOfEach(table.Offers.Select(offer => offer.InAppPurchaseType));
        foreach (var offer in table.Offers)
            CheckBoosters(file, offer.InAppPurchaseType, offer.Boosters);
        // Removing the ads is what marks this offer as taken.
        file.Require(table.GetBalance(InAppOfferType.CommonOffer)!.NoAds, InAppOfferType.CommonOffer, "needs noAds");
        return table;
    }

    /// <summary>
    /// The entry is an object because it is a reward type for the wheel and an offer type for the
    /// shop. An empty list passes.
    /// </summary>
    private static void CheckBoosters(TableFile file, object entry, IReadOnlyList<BadgeType> boosters) =>
        file.Require(
            boosters.All(booster => booster is not (BadgeType.InstantCash or BadgeType.None)),
            entry,
            "may list timed boosters only"
        );
}
