/*
 * Static lookup tables for the badges: cash rewards, the remedies for each store situation, the
 * weights for a random pick and the analytics names. BadgesDataProxy reads them and keeps the
 * changing state itself. A badge kind without an arm gets a weight of 0 in Weight but an exception
 * in AnalyticsName, so a new kind needs an arm in both.
 */
using Services;
using static Data.BadgeType;
using static Data.DataProxy.Boosters.ChangeBadgesQueueReason;

namespace Data.DataProxy.Boosters;

/// <summary>The fixed figures behind the badges.</summary>
internal static class BadgeRules
{
    // By mart, then by the number of products it makes.
    private static readonly int[][] InstantCashRewards =
    [
        [35, 70, 105, 140, 175, 210, 245, 280],
        [150, 245, 275, 305, 335, 365, 395, 425],
        [200, 295, 345, 380, 415, 465, 505, 550],
    ];

    private static readonly Dictionary<ChangeBadgesQueueReason, Remedy> Remedies = new()
    {
        [DollarsAre0] = new(CooldownSeconds: 5, [InstantCash, X2Income]),
        [CashRegisterIsOverflow] = new(CooldownSeconds: 60, [X2Income, X2WorkersSpeed]),
        [StallsAreOverflow] = new(CooldownSeconds: 30, [X2CustomersSpeed, X2Income]),
        [WaitingCustomersOverflow] = new(CooldownSeconds: 60, [X2CharacterSpeed, X2ProductionSpeed, X2WorkersSpeed]),
    };

    /// <summary>
    /// The level's number picks the row and the count indexes it from 0, so the second row with 3
    /// products gives 305. Counts from 0 to 7 are valid.
    /// </summary>
    public static long InstantCashReward(LevelType level, int productKinds) =>
        InstantCashRewards[(int)level][productKinds];

    /// <summary>
    /// An unlisted reason looks up as null, which is turned into the exception, so a new reason
    /// needs a row in the table.
    /// </summary>
    public static Remedy RemedyFor(ChangeBadgesQueueReason reason) =>
        Remedies.GetValueOrDefault(reason) ?? throw new ArgumentOutOfRangeException(nameof(reason));

    /// <summary>A badge's relative chance in a random pick.</summary>
    public static float Weight(BadgeType badgeType) =>
        badgeType switch
        {
            InstantCash => 50,
            X2CharacterSpeed => 20,
            X2Income => 15,
            X2WorkersSpeed or X2CustomersSpeed or X2ProductionSpeed => 5,
            _ => 0,
        };

    /// <summary>
    /// Offer sends the member's name as text, so renaming a key changes what is reported.
    /// </summary>
    public static DevToDevKeys AnalyticsName(BadgeType badgeType) =>
        badgeType switch
        {
            X2Income => DevToDevKeys.х2_income,
            X2CharacterSpeed => DevToDevKeys.х2_character_speed,
            X2WorkersSpeed => DevToDevKeys.х2_workers_speed,
            X2CustomersSpeed => DevToDevKeys.х2_customers_speed,
            X2ProductionSpeed => DevToDevKeys.х2_production_speed,
            InstantCash => DevToDevKeys.instant_сash,
            _ => throw new ArgumentOutOfRangeException(nameof(badgeType)),
        };

    /// <summary>The badges to offer, in order, and how long the same situation is ignored afterwards.</summary>
    public sealed record Remedy(int CooldownSeconds, BadgeType[] Badges);
}
