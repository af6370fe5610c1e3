namespace Data.Balances;

/// <param name="DynamicInterstitialBalances">The pacing steps, in order of progress.</param>
public sealed record AdsBalances(IReadOnlyList<DynamicInterstitialBalance> DynamicInterstitialBalances);

/// <summary>The pause between interstitials once a purchase has been made in a mart. The upper bound is excluded.</summary>
public sealed record DynamicInterstitialBalance(
    LevelType Level,
    PurchaseType PurchaseType,
    int MinSecondsToNextInterstitial,
    int MaxSecondsToNextInterstitial
);
