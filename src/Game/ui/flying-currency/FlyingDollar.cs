/*
 * Animates pooled currency icons. The pool calls OnSpawned, which places the icon under the given
 * parent and starts its tween; when the tween completes, the caller's callback runs and Dispose
 * returns the icon to the pool.
 */
using Engine.UI;

namespace Screens.FlyingCurrency;

public readonly record struct FlyingDollarViewInfo(
    Vector3 StartPosition,
    Vector3 EndPosition,
    Node Parent,
    bool IsDollars,
    Action? OnFinishPosition
);

/// <summary>One icon of a reward: it bursts out, hangs for a moment, and flies into its wallet.</summary>
public sealed class FlyingDollar : Component, IPoolable<FlyingDollarViewInfo>, IDisposable
{
    private const float CircleRadius = 150;

    public required Sprite dollarIcon;
    public required Sprite ticketsIcon;

    private IViewPool? _pool;

    public void OnSpawned(FlyingDollarViewInfo info, IViewPool pool)
    {
        _pool = pool;
        // The template's node has to be an Image, or this cast throws.
        var image = info.Parent.Add((Image)Node);
        image.Sprite = info.IsDollars ? dollarIcon : ticketsIcon;
        image.Position = info.StartPosition;
        // A reused icon ended its last flight at full scale, so it is shrunk again before growing.
        image.LocalScale = Vector3.Zero;
        // The random factor stretches the radius of 150 to between 120 and 195, so the icons don't
        // land on one circle.
        var burst = new Vector3(Rand.Direction() * CircleRadius * Rand.Range(0.8f, 1.3f), 0);
        Tween
            .Sequence(image)
            .LocalMoveTo(image.LocalPosition + burst, 0.25f, Ease.InExpo)
            .With.ScaleTo(1, 0.25f)
            .Wait(0.25f)
            .MoveTo(info.EndPosition, 0.8f, Ease.InQuart)
            .OnComplete(info.OnFinishPosition + Dispose);
    }

    public void OnDespawned() => _pool = null;

    /// <summary>
    /// Does nothing once OnDespawned has cleared the pool.
    /// </summary>
    public void Dispose() => _pool?.Despawn(this);
}

public sealed class FlyingDollarsFactory(Func<FlyingDollar> template, Node parent)
    : ViewPool<FlyingDollarViewInfo, FlyingDollar>(template, parent, initialSize: 10);
