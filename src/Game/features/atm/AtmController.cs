using Data.DataProxy.Atm;
using Data.DataProxy.Boosters;
using Data.DataProxy.Wallets;
using Screens.MainScreen;
using Services;
using Services.Ads;

namespace Game.Atm;

/// <summary>
/// The ATMs of one mart, the world's twin of the instant-cash badge: they are on while it is offered, and pay the same
/// reward after an unbroken wait, for a ticket or an ad. Paying ends the offer everywhere.
/// </summary>
public sealed class AtmController(
    IEnumerable<AtmView> views,
    IAtmDataProxy atm,
    IBadgesDataProxy badges,
    IDollarWalletDataProxy dollars,
    MainScreenPresenter hud,
    TicketOrAd ticketOrAd,
    Func<AtmView, AtmPresenter> createPresenter,
    Lifetime lifetime
) : IInitializable
{
    private readonly IBoosterDataProxy _instantCash = badges.GetBadgeDataProxy(BadgeType.InstantCash);
    private readonly List<AtmPresenter> _atmPresenters = [];

    /// <summary>The reward just paid into the wallet, in dollars.</summary>
    public event Action<long>? RewardPaid;

    public void Initialize()
    {
        foreach (var view in views)
        {
            var presenter = createPresenter(view);
            presenter.Initialize();
            _atmPresenters.Add(presenter);
            lifetime.Own(presenter);
        }
        _instantCash.State.Subscribe(state => ShowOffer(state == BoosterState.Available)).AddTo(lifetime);
        // Only offers made in this mart are told of: one still on show in the mart just left is withdrawn by the
        // badges, which start after the ATMs, before anything is drawn.
        _instantCash
            .State.Skip(1)
            .Where(state => state == BoosterState.Available)
            .Subscribe(_ =>
                DevToDevManager.SetEventWithParams(
                    DevToDevKeys.booster_spawned,
                    [(DevToDevKeys.type, nameof(DevToDevKeys.ATM))]
                )
            )
            .AddTo(lifetime);
        atm.AtmTimerEnded += OnTimerEnded;
        lifetime.OnEnd(() => atm.AtmTimerEnded -= OnTimerEnded);
    }

    public void OnTimerEnded() => ticketOrAd.Pay(AdsPlacement.ATM, AddAtmReward);

    public void AddAtmReward()
    {
        var reward = atm.GetAtmReward();
        dollars.AddToWallet(reward);
        hud.PlayFlyingDollarsAnimation(reward);
        RewardPaid?.Invoke(reward);
        _instantCash.UpdateState(BoosterState.Hidden);
    }

    private void ShowOffer(bool offered)
    {
        foreach (var presenter in _atmPresenters)
            presenter.SetInteractionAreaVisibility(offered);
    }
}
