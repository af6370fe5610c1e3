using Data.DataProxy.Offers;
using Data.DataProxy.Purchases;
using Data.DataProxy.Tutorial;
using Game.Levels;

namespace Screens.FantasticDealPopup;

/// <summary>
/// Opens the deal's day-long window, and now and then its popup. A new game's deal waits, open, for the end of the
/// tutorial; from then on its window opens afresh whenever another mart becomes available, until the deal is taken.
/// </summary>
public sealed class FantasticDealController(
    ITutorialDataProxy tutorial,
    INoAdsOffersDataProxy offers,
    NextLevelController nextLevel,
    IPurchasesDataProxy purchases,
    ScreenNavigationSystem screens,
    Lifetime lifetime
) : IInitializable, IDisposable
{
    public const PurchaseType MandatoryPurchaseForPopupReminder = PurchaseType.Stall4;

    /// <summary>Four hours, between the popup's openings by itself.</summary>
    public const int MinTimeBetweenPopupReminding = 4 * GlobalConstant.SecondsInHour;

    public void Initialize()
    {
        tutorial
            .IsTutorialFinished.Where(isFinished => isFinished)
            .Take(1)
            .Subscribe(_ =>
            {
                if (offers.IsFantasticDealAvailable && !PlayerPrefsHelper.IsFantasticDealBought)
                    offers.StartFantasticDealTimer(offers.FantasticDealTimeLeft.CurrentValue);
            })
            .AddTo(lifetime);
        nextLevel.OnNextLevelAvailable += OpenWindow;
        if (purchases.IsPurchased(LevelType.Level1, MandatoryPurchaseForPopupReminder))
            TryShowFantasticDealPopup();
        else
            purchases
                .CompletedPurchasing.Where(type => type == MandatoryPurchaseForPopupReminder)
                .Take(1)
                .Subscribe(_ => TryShowFantasticDealPopup())
                .AddTo(lifetime);
    }

    public void Dispose() => nextLevel.OnNextLevelAvailable -= OpenWindow;

    /// <summary>Once a run, for the whole of it.</summary>
    private static ShowedByItself Showed => Application.PerRun<ShowedByItself>();

    private void OpenWindow(bool _)
    {
        if (!PlayerPrefsHelper.IsFantasticDealBought)
            offers.StartFantasticDealTimer(0);
    }

    private void TryShowFantasticDealPopup()
    {
        var sinceLast = Math.Abs((long)Utils.GetCurrentUtcTime() - offers.FantasticDealLastReminderTime);
        if (sinceLast < MinTimeBetweenPopupReminding || !offers.IsFantasticDealAvailable || Showed.IsDone)
            return;
        screens.Show<FantasticDealPopupView>(setAsLastSibling: false, checkAnotherScreenAnimation: false);
        offers.UpdateFantasticDealLastReminderTime();
        Showed.IsDone = true;
    }

    private sealed class ShowedByItself
    {
        public bool IsDone { get; set; }
    }
}
