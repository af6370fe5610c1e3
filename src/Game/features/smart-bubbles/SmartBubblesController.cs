using Data.DataProxy.Boosters;
using Data.DataProxy.Productions;
using Game.Badges;
using Game.CashRegisters;
using Services;
using Services.Ads;
using Shell;

namespace Game.SmartBubbles;

/// <summary>
/// The bubbles of one mart: a faster checkout is offered beside the registers when a queue grows long, and runs for
/// five minutes once bought with a ticket or an ad.
/// </summary>
public sealed class SmartBubblesController(
    IEnumerable<SmartBubbleView> views,
    ISmartBubblesDataProxy bubbles,
    IProductionsDataProxy productions,
    CashRegistersController cashRegisters,
    TicketOrAd ticketOrAd,
    Lifetime lifetime
) : IInitializable, IActivatable
{
    private readonly List<SmartBubblePresenter> _smartBubblePresenters = [];

    /// <summary>In the order the kinds first appear; the checkout boost is followed even where no view shows it.</summary>
    private IEnumerable<SmartBubbleType> Kinds =>
        _smartBubblePresenters.Select(presenter => presenter.BubbleType).Union([SmartBubbleType.CashRegisterBoost]);

    public void Initialize()
    {
        bubbles.HideAvailableBubbles();
        foreach (var kind in views.GroupBy(view => view.BubbleType))
        {
            var presenter = new SmartBubblePresenter(
                kind.Key,
                [.. kind],
                bubbles.GetBubbleDataProxy(kind.Key),
                ticketOrAd
            );
            foreach (var view in presenter.Views)
            {
                view.Clicked += () => ActivateSmartBubble(kind.Key);
                view.Interacted += () => ActivateSmartBubble(kind.Key);
            }
            _smartBubblePresenters.Add(presenter);
            lifetime.Own(presenter);
        }
        // An offer still on show in the mart just left ends here, as its saved end lies in the past; the cooldown
        // between offers runs on.
        foreach (var kind in Kinds)
            BoosterRuns.Follow(bubbles.GetBubbleDataProxy(kind), active => SetRewardActivity(kind, active), lifetime);
    }

    public void Activate()
    {
        BoostersOpening.OpenWithTheFirstMachine(productions, bubbles.SetSmartBubblesOpened, lifetime);
        // The registers end with the scene, as this controller does.
        cashRegisters.CashRegisterIsOverflow += () => bubbles.TryToMakeAvailable(SmartBubbleType.CashRegisterBoost);
    }

    public void ActivateSmartBubble(SmartBubbleType type)
    {
        if (type != SmartBubbleType.CashRegisterBoost)
            throw new ArgumentOutOfRangeException(nameof(type));
        ticketOrAd.Pay(
            AdsPlacement.cashier_speed,
            () =>
            {
                bubbles.GetBubbleDataProxy(type).StartActivityTimer(0);
                SetRewardActivity(type, true);
            }
        );
    }

    public void SetRewardActivity(SmartBubbleType type, bool active)
    {
        if (type != SmartBubbleType.CashRegisterBoost)
            throw new ArgumentOutOfRangeException(nameof(type));
        PlayerPrefsHelper.IsCashRegisterBoosterActive = active;
    }

    /// <summary>Switches a boost on again if it is still running, and off if it ended while nobody looked.</summary>
    public void UpdateActivityTime(SmartBubbleType type) =>
        BoosterRuns.Resume(bubbles.GetBubbleDataProxy(type), active => SetRewardActivity(type, active));
}
