using Engine.UI;

namespace Screens;

/// <summary>
/// Makes a button pulse to draw the eye, and raises its taps. It goes on the button's own node; a glow, if it has one,
/// flares with every pulse.
/// </summary>
public sealed class CallToActionAnimationButton : Component
{
    private const float FramesPerSecond = 30;
    private const float LoopPause = 2;

    private static readonly int ShowTrigger = Animator.StringToHash("Show");
    private static readonly int HideTrigger = Animator.StringToHash("Hide");
    private static readonly Vector3 MinButtonScale = new(0.95f, 0.95f, 1);
    private static readonly Vector3 MaxButtonScale = new(1.1f, 1.05f, 1);

    private readonly Subject<Unit> _clicked = new();
    private Tween? _sequence;

    /// <summary>Reads the triggers "Show" and "Hide".</summary>
    public Animator? glowAnimation;

    /// <summary>Pulses every few seconds for as long as the button is in sight.</summary>
    public bool playOnEnable;

    /// <summary>The button was tapped; further taps within 200 ms are dropped.</summary>
    public Observable<Unit> Clicked => _clicked;

    public bool IsPulsing => _sequence is { IsPlaying: true };

    private Button Button => (Button)Node;

    /// <summary>A button that cannot be pressed stops pulsing.</summary>
    public void SetInteractable(bool interactable)
    {
        Button.Interactable = interactable;
        if (!interactable)
            StopAtRest();
    }

    public void PlayCallToActionAnimation(bool loopTime)
    {
        TryShowGlowAnimation();
        _sequence?.Kill();
        _sequence = Tween
            .Sequence(Node)
            .ScaleTo(MinButtonScale, 6 / FramesPerSecond)
            .ScaleTo(MaxButtonScale, 4 / FramesPerSecond)
            .ScaleTo(MinButtonScale, 4 / FramesPerSecond)
            .ScaleTo(Vector3.One, 6 / FramesPerSecond);
        if (loopTime)
            _sequence.Wait(LoopPause).Call(TryShowGlowAnimation).Loop();
    }

    public void TryShowGlowAnimation() => glowAnimation?.SetTrigger(ShowTrigger);

    protected override void OnCreate() => Button.ActionWithThrottle(() => _clicked.OnNext(Unit.Default));

    protected override void OnEnable()
    {
        if (playOnEnable)
            PlayCallToActionAnimation(loopTime: true);
    }

    protected override void OnDisable()
    {
        StopAtRest();
        glowAnimation?.SetTrigger(HideTrigger);
    }

    protected override void OnDestroy() => _sequence?.Kill();

    /// <summary>A looping pulse has no end to jump to, so the button is set back by hand.</summary>
    private void StopAtRest()
    {
        if (!IsPulsing)
            return;
        _sequence!.Kill();
        _sequence = null;
        Node.LocalScale = Vector3.One;
    }
}
