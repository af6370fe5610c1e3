/*
 * Animates a popup's coming and going with two tweens, a fade on the whole screen and a scaling on
 * its panel. The end callback hangs on the fade alone.
 */
using Engine.UI;

namespace Screens;

public interface IScreenTransitionAnimation
{
    void PerformAnimation(Action? onEndCallback);

    bool IsPlaying();

    /// <summary>Stops the transition without running its end callback.</summary>
    void KillAnim();
}

/// <summary>Fades a whole screen while its panel grows or shrinks. The transition ends with the fade.</summary>
public abstract class PopupTransition(Widget screen, Node panel, float duration, bool appears)
    : IScreenTransitionAnimation
{
    private const float SmallScale = 0.1f;

    private Tween? _fade;

    public void PerformAnimation(Action? onEndCallback)
    {
        // An earlier fade is not stopped here, so ScreenPresenter and the navigation system kill
        // both transitions before starting one.
        _fade = Tween.Sequence(screen).FadeTo(appears ? 1 : 0, duration).OnComplete(onEndCallback);
        panel.KillTweens();
        // The panel jumps to its starting scale, 0.1 for showing and 1 for hiding.
        panel.LocalScale = new Vector3(appears ? SmallScale : 1);
        Tween.Sequence(panel).ScaleTo(appears ? 1 : SmallScale, duration, appears ? Ease.OutCubic : Ease.InCubic);
    }

    public bool IsPlaying() => _fade is { IsPlaying: true };

    public void KillAnim() => _fade?.Kill();
}

public sealed class PopupShowTransition(Widget screen, Node panel, float duration)
    : PopupTransition(screen, panel, duration, appears: true);

public sealed class PopupHideTransition(Widget screen, Node panel, float duration)
    : PopupTransition(screen, panel, duration, appears: false);
