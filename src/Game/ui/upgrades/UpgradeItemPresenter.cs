/*
 * Draws one unit's capacity and speed upgrades and buys the one whose button is tapped. While the
 * popup is shown, a change of either level or either wallet runs Refresh, which takes a new
 * UpgradeItemInfo from the unit and hands it to the view. A tap reads that same snapshot to choose
 * between paying by ticket or ad and upgrading at once, and the purchase is then reported to
 * analytics. AdButtons offers the popup's presenter the buttons it may pulse.
 */
using Data.DataProxy.Levels;
using Data.DataProxy.Upgrades;
using Data.DataProxy.Wallets;
using Services;
using Services.Ads;

namespace Screens.UpgradesPopup;

/// <summary>One row of the upgrades popup, bound to one unit for as long as the mart's scene lasts.</summary>
public sealed class UpgradeItemPresenter
{
    private readonly UpgradeItemView _view;
    private readonly IUpgradeSubjectDataProxy _unit;
    private readonly UpgradesPopupView _popup;
    private readonly IDollarWalletDataProxy _dollars;
    private readonly ITicketsWalletDataProxy _tickets;
    private readonly TicketOrAd _ticketOrAd;
    private readonly SoundsManager _sounds;
    private readonly ILevelsDataProxy _levels;
    private UpgradeItemInfo _info;

    public UpgradeItemPresenter(
        UpgradeItemView view,
        IUpgradeSubjectDataProxy unit,
        UpgradesPopupView popup,
        IDollarWalletDataProxy dollars,
        ITicketsWalletDataProxy tickets,
        TicketOrAd ticketOrAd,
        SoundsManager sounds,
        ILevelsDataProxy levels,
        AssetsProvider assets
    )
    {
        (_view, _unit, _popup, _dollars, _tickets) = (view, unit, popup, dollars, tickets);
        (_ticketOrAd, _sounds, _levels) = (ticketOrAd, sounds, levels);
        view.capacityUpgradePanelView.SetIcons(assets.DollarsIcon, assets.TicketsIcon, assets.AdsIcon);
        view.speedUpgradePanelView.SetIcons(assets.DollarsIcon, assets.TicketsIcon, assets.AdsIcon);
        view.ClickedUpgradeCapacityButton += () => OnUpgradeClicked(isCapacity: true);
        view.ClickedUpgradeSpeedButton += () => OnUpgradeClicked(isCapacity: false);
        // Taken here so that AdButtons, IsPlayer and the click handler have a snapshot to read
        // even before the first Subscribe.
        _info = unit.GetUpgradeItemInfo();
    }

    /// <summary>The buttons of this row that an ad or a ticket would pay for, speed first.</summary>
    public IEnumerable<CallToActionAnimationButton> AdButtons
    {
        get
        {
            if (_info.SpeedUpgradeInfo is { UpgradeForAds: true } && IsShown(_view.speedUpgradePanelView))
                yield return _view.speedUpgradePanelView.CallToActionButton;
            if (_info.CapacityUpgradeInfo is { UpgradeForAds: true } && IsShown(_view.capacityUpgradePanelView))
                yield return _view.capacityUpgradePanelView.CallToActionButton;
        }
    }

    /// <summary>
    /// Id is numbered separately for each kind of unit, so the type must match too: the same number
    /// under Chief is read as a ChiefType.
    /// </summary>
    private bool IsPlayer => _info is { UpgradeItemType: UpgradeItemType.Worker, Id: (int)WorkerType.Player };

    /// <summary>Follows the unit and both wallets while the popup is shown.</summary>
    public void Subscribe(Lifetime whileShown)
    {
        // Skip(1) drops the value each stream gives on subscribing, so showing the popup draws the
        // row once, by the Refresh at the end, and not five times.
        _unit.CapacityLevel.Skip(1).Subscribe(_ => Refresh()).AddTo(whileShown);
        _unit.SpeedLevel.Skip(1).Subscribe(_ => Refresh()).AddTo(whileShown);
        _dollars.Dollars.Skip(1).Subscribe(_ => Refresh()).AddTo(whileShown);
        _tickets.Tickets.Skip(1).Subscribe(_ => Refresh()).AddTo(whileShown);
        Refresh();
    }

    private static bool IsShown(UpgradePanelView panel) => panel.upgradeButton.IsActive;

    private void Refresh()
    {
        _info = _unit.GetUpgradeItemInfo();
        _view.Configure(_info, isTicketMode: _tickets.Tickets.CurrentValue > 0, hasSpeed: !IsPlayer);
    }

    private void OnUpgradeClicked(bool isCapacity)
    {
        if (!_popup.GetScreenPresenter().IsOpen)
            return;
        _sounds.PlaySound(NativeAudioKey.Open);
        // Kept because a payment may finish later and a raised level makes Refresh replace _info;
        // the report must carry the price that was on the button.
        var shown = _info;
        if ((isCapacity ? shown.CapacityUpgradeInfo : shown.SpeedUpgradeInfo) is not { } upgrade)
            return;
        if (upgrade.UpgradeForAds)
            _ticketOrAd.Pay(AdsPlacement.upgrade, Upgrade);
        else
            Upgrade();

        void Upgrade()
        {
            if (isCapacity)
                _unit.UpgradeCapacityLevel();
            else
                _unit.UpgradeSpeedLevel();
            Report(shown, upgrade, isCapacity);
        }
    }

    /// <summary>
    /// The price is sent as text: a cost of 250 goes as "250", while an upgrade for ads goes as the
    /// ADs key even when a ticket paid for it.
    /// </summary>
    private void Report(UpgradeItemInfo row, UpgradeInfo upgrade, bool isCapacity)
    {
        (DevToDevKeys, object) type = (
            DevToDevKeys.type,
            $"{(isCapacity ? DevToDevKeys.capacity : DevToDevKeys.speed)}"
        );
        (DevToDevKeys, object) price = (
            DevToDevKeys.price,
            upgrade.UpgradeForAds ? $"{DevToDevKeys.ADs}" : $"{upgrade.UpgradeCost}"
        );
        if (IsPlayer)
        {
            DevToDevManager.SetEventWithParams(DevToDevKeys.character_upgrades, type, price);
            return;
        }
        // Id is cast to the enum of its own kind to get a readable name. Chiefs and machines share
        // one event, so there the name is what tells them apart.
        var (report, name) = row.UpgradeItemType switch
        {
            UpgradeItemType.Worker => (DevToDevKeys.workers_upgrades, $"{(WorkerType)row.Id}"),
            UpgradeItemType.Chief => (DevToDevKeys.machines_upgrades, $"{(ChiefType)row.Id}"),
            _ => (DevToDevKeys.machines_upgrades, $"{(MachineType)row.Id}"),
        };
        DevToDevManager.SetEventWithParams(
            report,
            (DevToDevKeys.name, name),
            type,
            price,
            (DevToDevKeys.level, $"{_levels.CurrentLevel}")
        );
    }
}
