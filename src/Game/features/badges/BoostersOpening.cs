using Data.DataProxy.Productions;

namespace Game.Badges;

/// <summary>Badges and bubbles open for good with the first machine of the first or the second mart.</summary>
public static class BoostersOpening
{
    private static readonly PurchaseType[] Machines = [PurchaseType.CanningMachine, PurchaseType.ShrimpQuickFroze];

    /// <summary>
    /// The productions of a mart are announced as it loads, before the controllers are activated, so those already
    /// built are looked at first.
    /// </summary>
    public static void OpenWithTheFirstMachine(IProductionsDataProxy productions, Action open, Lifetime lifetime)
    {
        if (Machines.Any(productions.IsPurchased))
            open();
        productions.ProductionUnlocked.Where(Machines.Contains).Subscribe(_ => open()).AddTo(lifetime);
    }
}
