/*
 * Releases a reward's icons one after another as a coroutine bound to the given lifetime;
 * onFinishPosition is handed to each icon, so it runs once per icon and not once per burst.
 */
namespace Screens.FlyingCurrency;

public sealed class FlyingDollarsSpawner(FlyingDollarsFactory factory, Lifetime lifetime)
{
    private const float BurstDuration = 0.25f;

    public void SpawnDollars(
        Vector3 start,
        Vector3 finish,
        Node parent,
        int count,
        bool isDollars,
        Action onFinishPosition
    ) =>
        lifetime.Run(
            SpawningDollars(new FlyingDollarViewInfo(start, finish, parent, isDollars, onFinishPosition), count)
        );

    private IEnumerator<Wait> SpawningDollars(FlyingDollarViewInfo icon, int count)
    {
        for (var i = 0; i < count; i++)
        {
            factory.Create(icon);
            // Five icons come 0.05 seconds apart; a count of zero never reaches this division.
            yield return Wait.Seconds(BurstDuration / count);
        }
    }
}
