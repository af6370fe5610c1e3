/*
 * Lets the player collect the starting money dollar by dollar. ActivateCollecting shows the
 * pickups and listens for a touch, and PickUp then pays one dollar and flies the pickup to the
 * character.
 */
using Data.DataProxy.Wallets;
using Game.Character;
using Game.Dollars;
using Game.Shop;

namespace Game.Tutorial;

/// <summary>The dollars that a new player finds lying on the floor.</summary>
public sealed class TutorialMoneyArea(
    TutorialMoneyAreaView view,
    CharacterPresenter character,
    IDollarWalletDataProxy wallet,
    SoundsManager sounds
)
{
    private readonly MoneySound _sound = new(sounds);

    public Vector3 Position => view.Position;

    /// <summary>Shows that many of the pickups, and hides the rest.</summary>
    public void ActivateCollecting(long dollars)
    {
        foreach (var (index, pickup) in view.tutorialDollarViews.Index())
        {
            // With 11 dollars, pickups 0 to 10 show; with 0 or less, none do.
            pickup.SetActive(index < dollars);
            pickup.CharacterEnteredTrigger.Take(1).Subscribe(PickUp).AddTo(view);
        }
    }

    private void PickUp(TutorialDollarView pickup)
    {
        pickup.StopAnimation();
        pickup.FlyInto(
            character.GetDollarPositionTransform(),
            () =>
            {
                VibrationManager.Bump();
                pickup.Node.Destroy();
            }
        );
        // Paid at the touch, outside the flight's callback that destroys the pickup.
        wallet.AddToWallet(1);
        _sound.TryPlay();
    }
}
