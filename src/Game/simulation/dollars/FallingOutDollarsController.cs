using Data.DataProxy.Wallets;
using Game.Areas;

namespace Game.Dollars;

/// <summary>Scatters cash around a point, for the player to pick up before it is lost.</summary>
public sealed class FallingOutDollarsController(
    FallingOutDollarFactory factory,
    IDollarWalletDataProxy wallet,
    SoundsManager sounds
)
{
    private const float CashLyingDuration = 180;

    private readonly MoneySound _sound = new(sounds);

    /// <summary>The cash of one piece, just paid into the wallet as it reached the player. Cash left lying is lost.</summary>
    public event Action<long>? Collected;

    public void SpawnDollars(Vector3 start, Vector3 target, long cashAmount, int maxObjects)
    {
        var count = Math.Min(cashAmount, maxObjects);
        for (var i = 0; i < count; i++)
        {
            var share = cashAmount / count + (i == count - 1 ? cashAmount % count : 0);
            var piece = factory.Create();
            // Cash that fell into a counter could never be reached.
            var place = Navigation.NearestFree(target + (Rand.Direction() * Rand.Range(0.6f, 1.1f)).OnFloor());
            piece.JumpToPosition(start, place, () => LetLie(piece, share));
        }
    }

    private void LetLie(FallingOutDollarView piece, long amount)
    {
        var area = piece.trigger;
        area.Node.SetActive(true);
        area.WhileEnabled.After(
            CashLyingDuration,
            () =>
            {
                area.Node.SetActive(false);
                piece.Dispose();
            }
        );
        area.PlayerEntered()
            .Subscribe(player =>
            {
                area.Node.SetActive(false);
                piece.FlyInto(player.DollarsPositionTransform, () => Collect(amount));
                _sound.TryPlay();
            })
            .AddTo(area.WhileEnabled);
    }

    private void Collect(long amount)
    {
        wallet.AddToWallet(amount);
        Collected?.Invoke(amount);
    }
}
