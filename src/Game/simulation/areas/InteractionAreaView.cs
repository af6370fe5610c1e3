/*
 * Links a trigger area to a frame animation: the frames grow when the player steps in and shrink
 * back when the stay ends. OnCreate uses the same OnPlayerStay that other code can call, and ties
 * its subscription to this component.
 */
namespace Game.Areas;

/// <summary>A marked patch of floor where the player does something. Its frame swells while the player stands in it.</summary>
public sealed class InteractionAreaView : Component
{
    private const float PulseDuration = 0.1f;

    public required TriggerArea trigger;
    public IReadOnlyList<Node> scalableObjectTransforms = [];

    public Observable<Character.CharacterView> PlayerEntered => trigger.PlayerEntered();
    public Observable<Character.CharacterView> PlayerExited => trigger.PlayerExited();

    /// <inheritdoc cref="PlayerTriggers.OnPlayerStay"/>
    public IDisposable OnPlayerStay(Action<Lifetime> onEnter) => trigger.OnPlayerStay(onEnter);

    protected override void OnCreate() =>
        OnPlayerStay(stay =>
            {
                TryPlayFrameScaleAnimation(expand: true);
                // Hangs on the end of the stay, so hiding the area under the player also shrinks
                // the frame.
                stay.OnEnd(() => TryPlayFrameScaleAnimation(expand: false));
            })
            .AddTo(this);

    private void TryPlayFrameScaleAnimation(bool expand)
    {
        foreach (var frame in scalableObjectTransforms)
        {
            // Stops a swell still running, so that two tweens never pull one scale towards 1.1 and
            // 1.
            frame.KillTweens();
            Tween.Sequence(frame).ScaleTo(expand ? 1.1f : 1, PulseDuration);
        }
    }
}
