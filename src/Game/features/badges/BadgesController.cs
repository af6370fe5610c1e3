using Data.DataProxy.Boosters;
using Data.DataProxy.Character;
using Data.DataProxy.Customers;
using Data.DataProxy.Productions;
using Data.DataProxy.Wallets;
using Data.DataProxy.Workers;
using Game.CashRegisters;
using Game.Stalls;
using Screens.MainScreen;
using Services;
using Services.Ads;
using Shell;
using static Data.BadgeType;

namespace Game.Badges;

/// <summary>
/// The boosters of the HUD in one mart: it tells the offers what the store needs, sells them for a ticket or an ad,
/// and switches what each does on and off. A booster runs on through other marts and restarts, by its saved end.
/// </summary>
public sealed class BadgesController(
    IEnumerable<BadgeView> views,
    IBadgesDataProxy badges,
    IProductionsDataProxy productions,
    IWorkersDataProxy workers,
    ICharacterDataProxy character,
    ICustomersDataProxy customers,
    IDollarWalletDataProxy dollars,
    CashRegistersController cashRegisters,
    StallsController stalls,
    MainScreenPresenter hud,
    TicketOrAd ticketOrAd,
    Func<BadgeView, BadgePresenter> createPresenter,
    Lifetime lifetime
) : IInitializable, IActivatable
{
    private static readonly BadgeType[] Boosters = [.. Enum.GetValues<BadgeType>().Where(type => type != None)];

    private readonly List<BadgePresenter> _badgePresenters = [];

    /// <summary>The instant cash just paid into the wallet, in dollars.</summary>
    public event Action<long>? InstantCashPaid;

    public void Initialize()
    {
        badges.HideAvailableBadges();
        foreach (var view in views)
        {
            var presenter = createPresenter(view);
            view.BadgeClicked += () => ActivateBadge(presenter.BadgeType);
            _badgePresenters.Add(presenter);
            lifetime.Own(presenter);
        }
        // Every booster is followed, also one that this mart has no badge for. An offer still on show in the mart just
        // left ends here, as its saved end lies in the past; the turns and the queue go on.
        foreach (var type in Boosters)
            BoosterRuns.Follow(badges.GetBadgeDataProxy(type), active => SetRewardActivity(type, active), lifetime);
    }

    public void Activate()
    {
        BoostersOpening.OpenWithTheFirstMachine(productions, badges.SetBadgesOpened, lifetime);
        badges.AreOpened.Where(isOpen => isOpen).Take(1).Subscribe(_ => badges.StartTimerToShowBadge()).AddTo(lifetime);
        dollars
            .Dollars.Where(amount => amount <= 0)
            .Subscribe(_ => badges.ChangeBadgesQueue(ChangeBadgesQueueReason.DollarsAre0))
            .AddTo(lifetime);
        // These controllers end with the scene, as this one does.
        cashRegisters.CashRegisterIsOverflow += () =>
            badges.ChangeBadgesQueue(ChangeBadgesQueueReason.CashRegisterIsOverflow);
        stalls.StallsAreOverflow += () => badges.ChangeBadgesQueue(ChangeBadgesQueueReason.StallsAreOverflow);
        stalls.CustomersAreOverflow += () => badges.ChangeBadgesQueue(ChangeBadgesQueueReason.WaitingCustomersOverflow);
    }

    /// <summary>The player takes the offer on the HUD.</summary>
    public void ActivateBadge(BadgeType type) => ticketOrAd.Pay(PlacementOf(type), () => Enable(type));

    /// <summary>A booster given away, by an offer or the wheel: it adds to what is left of one that runs.</summary>
    public void ActivateBadge(BadgeType type, int activityTime)
    {
        if (type == InstantCash)
        {
            Enable(type);
            return;
        }
        var booster = badges.GetBadgeDataProxy(type);
        if (booster.State.CurrentValue == BoosterState.Active && booster.ActivityTimeLeft.CurrentValue > 0)
        {
            booster.StartActivityTimer(activityTime + booster.ActivityTimeLeft.CurrentValue);
            return;
        }
        booster.StartActivityTimer(activityTime);
        SetRewardActivity(type, true);
    }

    /// <summary>Where a reward for this booster should fly to; nowhere when this mart has no badge for it.</summary>
    public (Vector3 Position, Sprite? Icon) GetBadgePositionAndIcon(BadgeType type) =>
        _badgePresenters.Find(presenter => presenter.BadgeType == type)?.GetPositionAndIcon() ?? (Vector3.Zero, null);

    public void SetRewardActivity(BadgeType type, bool active)
    {
        switch (type)
        {
            case X2Income:
                PlayerPrefsHelper.IsX2IncomeActive = active;
                break;
            case X2CharacterSpeed:
                PlayerPrefsHelper.IsX2CharacterSpeedActive = active;
                character.UpdateMovementSpeedMultiplier(active);
                break;
            case X2WorkersSpeed:
                PlayerPrefsHelper.IsX2WorkersSpeedActive = active;
                foreach (var worker in workers.GetPurchasedWorkers().Where(worker => worker != WorkerType.Player))
                    workers.GetWorkerDataProxy(worker).UpdateMovementSpeedMultiplier(active);
                break;
            case X2CustomersSpeed:
                PlayerPrefsHelper.IsX2CustomersSpeedActive = active;
                customers.UpdateMovementSpeedMultiplier(active);
                break;
            case X2ProductionSpeed:
                PlayerPrefsHelper.IsX2ProductionSpeedActive = active;
                foreach (var line in productions.GetUnlockedProductions())
                    productions.GetProductionDataProxy(line).UpdateSpeed();
                break;
            case InstantCash:
                if (active)
                    PayInstantCash();
                break;
            default:
                throw new ArgumentOutOfRangeException(nameof(type));
        }
    }

    /// <summary>Switches a booster on again if it is still running, and off if it ended while nobody looked.</summary>
    public void UpdateActivityTime(BadgeType type) =>
        BoosterRuns.Resume(badges.GetBadgeDataProxy(type), active => SetRewardActivity(type, active));

    private static AdsPlacement PlacementOf(BadgeType type) =>
        type switch
        {
            X2CharacterSpeed => AdsPlacement.х2_character_speed,
            X2WorkersSpeed => AdsPlacement.х2_workers_speed,
            X2CustomersSpeed => AdsPlacement.х2_customers_speed,
            X2ProductionSpeed => AdsPlacement.х2_production_speed,
            InstantCash => AdsPlacement.instant_сash,
            _ => AdsPlacement.х2_income,
        };

    private void Enable(BadgeType type)
    {
        var booster = badges.GetBadgeDataProxy(type);
        if (type == InstantCash)
            booster.UpdateState(BoosterState.Hidden);
        else
            booster.StartActivityTimer(0);
        SetRewardActivity(type, true);
    }

    private void PayInstantCash()
    {
        var reward = badges.GetInstantCashReward();
        dollars.AddToWallet(reward);
        hud.PlayFlyingDollarsAnimation(reward);
        InstantCashPaid?.Invoke(reward);
    }
}
