/*
 * Pairs the popup's rows with units, files the resulting row presenters by tab, and wires the
 * badges and tab buttons. Each showing reopens the tab last chosen, subscribes the rows for its
 * lifetime and starts the pulse timer. ChooseTab and the timer share _currentTabType, so the pulse
 * follows the tab on screen.
 */
using Data.DataProxy.Stations;
using Data.DataProxy.Upgrades;
using Data.DataProxy.Workers;

namespace Screens.UpgradesPopup;

/// <summary>
/// Binds the rows of the three tabs once, to the units the mart has as its scene is built, and while the popup is
/// shown pulses one of the current tab's ad buttons every few seconds.
/// </summary>
public sealed class UpgradesPopupPresenter(
    UpgradesPopupView view,
    IWorkersDataProxy workers,
    IChefsDataProxy chefs,
    IMachinesDataProxy machines,
    SoundsManager sounds,
    Func<UpgradeItemView, IUpgradeSubjectDataProxy, UpgradeItemPresenter> createRow
) : IInitializable
{
    private const float CallToActionPeriod = 3;

    private readonly Dictionary<UpgradeItemType, List<UpgradeItemPresenter>> _tabsUpgradeItemPresenters =
        Enum.GetValues<UpgradeItemType>().ToDictionary(type => type, _ => new List<UpgradeItemPresenter>());

    private UpgradeItemType _currentTabType = UpgradeItemType.Worker;

    /// <summary>
    /// The view must have been created first: GetTab reads a dictionary that the view's OnCreate
    /// fills, and throws for a tab that is not in it.
    /// </summary>
    public void Initialize()
    {
        // The rows of the workers' tab are the worker kinds in their order, the player first.
        var rows = view.GetTab(UpgradeItemType.Worker).upgradeItemViews.Count;
        Bind(
            UpgradeItemType.Worker,
            Enumerable.Range(0, rows).Select(kind => workers.GetWorkerDataProxy((WorkerType)kind))
        );
        Bind(UpgradeItemType.Chief, chefs.GetChiefTypes().Select(chefs.GetChiefDataProxy));
        Bind(UpgradeItemType.Machine, machines.GetMachineTypes().Select(machines.GetMachineDataProxy));
        ShowBadge(UpgradeItemType.Worker, workers.CanBuyUpgrade);
        ShowBadge(UpgradeItemType.Chief, chefs.CanBuyUpgrade);
        ShowBadge(UpgradeItemType.Machine, machines.CanBuyUpgrade);
        view.ClickedTabButton += ChooseTab;
        view.WhileShown((_, whileShown) => OnShow(whileShown));
    }

    /// <summary>
    /// Rows and units are paired in order. With five rows and three units the last two rows are
    /// hidden; with three rows and five units the last two units get no row.
    /// </summary>
    private void Bind(UpgradeItemType type, IEnumerable<IUpgradeSubjectDataProxy> units)
    {
        var views = view.GetTab(type).upgradeItemViews;
        using var unit = units.GetEnumerator();
        foreach (var row in views)
        {
            var isBound = unit.MoveNext();
            row.Node.SetActive(isBound);
            if (isBound)
                _tabsUpgradeItemPresenters[type].Add(createRow(row, unit.Current));
        }
    }

    /// <summary>
    /// Tied to the view and not to one showing, so the badges keep up while the popup is closed.
    /// </summary>
    private void ShowBadge(UpgradeItemType type, Observable<bool> canBuy) =>
        canBuy.Subscribe(view.GetTab(type).tabButtonBadge.SetActive).AddTo(view);

    private void ChooseTab(UpgradeItemType type)
    {
        sounds.PlaySound(NativeAudioKey.Open);
        _currentTabType = type;
        view.ShowTab(type);
    }

    /// <summary>
    /// Rows of the hidden tabs subscribe too, so ChooseTab only has to switch tabs and finds their
    /// figures current.
    /// </summary>
    private void OnShow(Lifetime whileShown)
    {
        view.ShowTab(_currentTabType);
        foreach (var row in _tabsUpgradeItemPresenters.Values.SelectMany(rows => rows))
            row.Subscribe(whileShown);
        whileShown.Every(CallToActionPeriod, PulseOneAdButton);
    }

    private void PulseOneAdButton()
    {
        // Gathered afresh at each tick, since a refresh can change which upgrades are for ads;
        // with none to offer, the tick passes without a pulse.
        var buttons = _tabsUpgradeItemPresenters[_currentTabType].SelectMany(row => row.AdButtons).ToList();
        if (buttons.Count > 0)
            buttons.GetRandomElement().PlayCallToActionAnimation(loopTime: false);
    }
}
