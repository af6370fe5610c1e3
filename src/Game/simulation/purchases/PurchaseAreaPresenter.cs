/*
 * ActivatePurchasing opens the area and waits for the player to stand in it. BeginPaying then
 * sends packages of money at a steady rate until the stay ends, and each landing pays its part
 * into the purchase. StopPurchasing disposes the lifetime that holds the subscriptions, so a
 * presenter serves one purchase only.
 */
using Data.DataProxy.Purchases;
using Data.DataProxy.Wallets;
using Game.Areas;
using Game.Character;
using Game.Dollars;
using Game.Shop;
using Screens.MainScreen;

namespace Game.Purchases;

/// <summary>Flies the player's money into one pay-in area. The wallet is charged when a package lands.</summary>
public sealed class PurchaseAreaPresenter(
    PurchaseAreaView view,
    IPurchaseDataProxy purchase,
    IDollarWalletDataProxy wallet,
    DollarFactory dollars,
    CharacterPresenter character,
    MainScreenPresenter mainScreen,
    SoundsManager sounds
)
{
    private const int DollarPackagesPerSecond = 12;

    /// <summary>Lets the player walk across an area without paying.</summary>
    private const float StayDelay = 0.4f;

    private readonly Lifetime _purchasing = view.Lifetime.Own(new Lifetime());

    public void ActivatePurchasing()
    {
        view.SetActive(true);
        purchase.InsufficientPayment.Subscribe(view.SetDollarAmount).AddTo(_purchasing);
        view.trigger.OnPlayerStay(stay => stay.After(StayDelay, () => BeginPaying(stay))).AddTo(_purchasing);
    }

    public void StopPurchasing()
    {
        view.SetActive(false);
        _purchasing.Dispose();
    }

    private void BeginPaying(Lifetime stay)
    {
        var missing = purchase.InsufficientPayment;
        // Sized once per stay so that paying takes about a second: 100 missing gives 100 / 12
        // rounded up, so 9 per package. The minimum of 1 covers a sum that is already zero.
        var package = Math.Max(1, (long)MathF.Ceiling(missing.CurrentValue / (float)DollarPackagesPerSecond));
        long inFlight = 0;
        var packagesSent = 0;
        stay.Every(
            1.0 / DollarPackagesPerSecond,
            () =>
            {
                var held = wallet.Dollars.CurrentValue;
                if (held <= 0)
                    mainScreen.PlayNotEnoughMoneyAnimation();
                // Neither the wallet nor the missing sum changes until a landing, so money in the
                // air is held against both. With 100 missing and packages of 9, sending pauses
                // after the twelfth, at 108.
                if (held <= inFlight || missing.CurrentValue <= inFlight)
                    return;

                inFlight += package;
                SendPackage(package, onLanded: () => inFlight -= package);
                // Plays for packages 0, 12, 24 and so on, about once a second.
                if (packagesSent++ % DollarPackagesPerSecond == 0)
                    sounds.PlaySound(AudioKey.Money);
            }
        );
    }

    private void SendPackage(long amount, Action onLanded)
    {
        var dollar = dollars.Create();
        dollar.SetParent(view.Node);
        dollar.MoveToPosition(
            character.GetDollarPositionTransform().Position,
            view.DollarTargetPosition,
            () =>
            {
                dollar.Dispose();
                onLanded();
                // Packages may still land once the purchase can be completed, and these are not
                // charged. The in-flight sum has already been reduced by then, so it stays right
                // either way.
                if (purchase.CanBePurchased())
                    return;
                purchase.BuyObjectPart(amount);
                VibrationManager.Bump();
            }
        );
    }
}
