/*
 * Gathers the balance tables into one object. Each table is a required init property, so an object
 * initializer that leaves one out does not compile, and none can be swapped for another once the
 * object is built.
 */
namespace Data.Balances;

/// <summary>Every balance table. They are loaded once and never change.</summary>
public sealed class GameBalances
{
    public required WorkerBalances WorkerBalances { get; init; }
    public required ChiefBalances ChiefBalances { get; init; }
    public required MachineBalances MachineBalances { get; init; }
    public required PurchasesBalances PurchasesBalance { get; init; }
    public required ProductionBalances ProductionBalances { get; init; }
    public required ProductBalances ProductBalances { get; init; }
    public required InAppPurchaseBalances InAppPurchaseBalances { get; init; }
    public required WheelOfFortuneBalances WheelOfFortuneBalances { get; init; }
    public required AdsBalances AdsBalances { get; init; }
    public required ShortTermTaskBalances ShortTermTaskBalances { get; init; }
}
