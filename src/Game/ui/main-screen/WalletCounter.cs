/*
 * Keeps a wallet's label in step with its data while holding back rewards still in flight, so the
 * number climbs as icons land. Wallet changes and landings both end in Refresh.
 */
using Screens.FlyingCurrency;

namespace Screens.MainScreen;

/// <summary>Shows a wallet's amount, less the rewards whose icons are still in the air.</summary>
internal sealed class WalletCounter(
    WalletView view,
    ReadOnlyReactiveProperty<long> wallet,
    FlyingDollarsSpawner spawner,
    bool isDollars
)
{
    private const int FlyingDollarsMaxCount = 10;

    /// <summary>
    /// Already in the wallet but not yet shown; each landing takes its part off.
    /// </summary>
    private long _flying;

    public void Initialize() => wallet.Subscribe(_ => Refresh()).AddTo(view);

    public void PlayFlyingAnimation(long amount)
    {
        view.PlayFlyingCurrencyTextAnimation(amount);
        _flying += amount;
        Refresh();

        var count = (int)Math.Min(FlyingDollarsMaxCount, amount);
        // For 25, ten icons fly: nine bring 2 each and the last brings the remaining 7, so exactly
        // 25 is released. For 3, three icons bring 1 each.
        var share = Math.Max(1, amount / FlyingDollarsMaxCount);
        var arrived = 0;
        void OnArrived()
        {
            if (arrived++ == 0)
                view.PulsateWalletImage();
            _flying -= arrived == count ? amount - share * (count - 1) : share;
            Refresh();
        }
        var start = view.flyingSpawnPosition;
        spawner.SpawnDollars(start.Position, view.imageTransform.Position, start, count, isDollars, OnArrived);
    }

    /// <summary>
    /// Spending during a flight can leave less in the wallet than is in the air, hence the floor of
    /// zero.
    /// </summary>
    private void Refresh() => view.SetAmount(Math.Max(0, wallet.CurrentValue - _flying));
}
