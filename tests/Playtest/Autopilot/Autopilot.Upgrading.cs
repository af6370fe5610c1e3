using Data.DataProxy.Stations;
using Data.DataProxy.Upgrades;
using Data.DataProxy.Workers;
using Screens.MainScreen;
using Screens.UpgradesPopup;

namespace Playtesting;

public sealed partial class Autopilot
{
    private bool _hasUpgradedSincePurchase;

    private UpgradesPopupView UpgradesPopup => game.Get<UpgradesPopupView>();

    /// <summary>
    /// Between two purchases, buys the cheapest upgrade that dollars can buy, in the popup that the HUD opens, if it
    /// costs at most a quarter of what the next purchase still lacks. Ads are left alone.
    /// </summary>
    private bool Upgrade()
    {
        if (_hasUpgradedSincePurchase)
            return false;
        if (game.TopScreen is { } screen && screen != UpgradesPopup)
            return false;
        if (Offers().Where(IsWorthIt).MinBy(offer => offer.Cost) is not { } offer)
            return false;

        var hud = game.Get<MainScreenView>().upgradesButton;
        if (game.TopScreen is null)
        {
            if (!game.CanTap(hud))
                return false;
            Errand = "opening the upgrades";
            game.Release();
            game.Tap(hud);
            game.WaitFor<UpgradesPopupView>();
        }

        Errand = $"upgrading {offer.Name}";
        var tab = UpgradesPopup.GetTab(offer.Tab);
        if (!tab.tab.IsActive)
            game.Tap(tab.tabButton);
        var row = tab.upgradeItemViews[offer.Row];
        game.Tap((offer.IsCapacity ? row.capacityUpgradePanelView : row.speedUpgradePanelView).upgradeButton);
        if (offer.Level() == offer.From)
            throw new InvalidOperationException($"Tapping the upgrade of {offer.Name} bought nothing");
        Bought.Add(new(game.Mart, $"{offer.Name} {offer.Level()}", IsUpgrade: true, Time.Now));
        _hasUpgradedSincePurchase = true;

        // The popup makes way while the camera shows what was upgraded, and then comes back. Its buttons take no
        // second tap within a fifth of a second.
        game.WaitFor<UpgradesPopupView>(withinSeconds: 8);
        game.Run(0.25);
        return true;
    }

    private bool IsWorthIt(Offer offer)
    {
        if (offer.Cost > game.Dollars)
            return false;
        // Once the mart is complete, its upgrades are left behind with it.
        if (NextPurchase() is not { } next)
            return false;
        var missing = game.MissingFor(next);
        return game.Dollars < missing && 4 * offer.Cost <= missing;
    }

    /// <summary>The dollar upgrades of the units that are hired or bought, as the popup's rows list them.</summary>
    private IEnumerable<Offer> Offers()
    {
        var workers = game.Get<IWorkersDataProxy>();
        var chefs = game.Get<IChefsDataProxy>();
        var machines = game.Get<IMachinesDataProxy>();
        var rows = UpgradesPopup.GetTab(UpgradeItemType.Worker).upgradeItemViews.Count;
        IEnumerable<(UpgradeItemType Tab, int Row, string Kind, IUpgradeSubjectDataProxy Unit)> units =
        [
            .. Enumerable
                .Range(0, rows)
                .Select(row =>
                    (UpgradeItemType.Worker, row, $"{(WorkerType)row}", workers.GetWorkerDataProxy((WorkerType)row))
                ),
            .. chefs
                .GetChiefTypes()
                .Select((kind, row) => (UpgradeItemType.Chief, row, $"{kind}", chefs.GetChiefDataProxy(kind))),
            .. machines
                .GetMachineTypes()
                .Select((kind, row) => (UpgradeItemType.Machine, row, $"{kind}", machines.GetMachineDataProxy(kind))),
        ];

        foreach (var (tab, row, kind, unit) in units)
        {
            var info = unit.GetUpgradeItemInfo();
            if (!info.IsOpen)
                continue;
            if (info.CapacityUpgradeInfo is { IsMaxLevel: false, UpgradeForAds: false } capacity)
                yield return new(tab, row, IsCapacity: true, capacity.UpgradeCost, $"{kind} capacity", unit);
            var isPlayer = tab == UpgradeItemType.Worker && row == (int)WorkerType.Player;
            if (!isPlayer && info.SpeedUpgradeInfo is { IsMaxLevel: false, UpgradeForAds: false } speed)
                yield return new(tab, row, IsCapacity: false, speed.UpgradeCost, $"{kind} speed", unit);
        }
    }

    private sealed record Offer(
        UpgradeItemType Tab,
        int Row,
        bool IsCapacity,
        long Cost,
        string Name,
        IUpgradeSubjectDataProxy Unit
    )
    {
        public int From { get; } = IsCapacity ? Unit.GetCapacityLevel() : Unit.GetSpeedLevel();

        public int Level() => IsCapacity ? Unit.GetCapacityLevel() : Unit.GetSpeedLevel();
    }
}
