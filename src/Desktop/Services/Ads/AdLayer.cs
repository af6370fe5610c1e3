using Content.UI;
using Engine.UI;

namespace Desktop;

internal static class AdLayer
{
    private const int AboveTheGame = 1000;

    /// <summary>Shows a popup over everything, with the game standing still until the returned node is destroyed.</summary>
    public static Node Open(string name, PopupFrame frame)
    {
        var canvas = new ScreenCanvas(name) { Order = AboveTheGame }.With(frame.Root);
        Application.Current.Root.Add(canvas);
        Time.Pause().AddTo(canvas.Lifetime);
        frame.Panel.LocalScale = new Vector3(0.85f);
        Tween.Sequence(frame.Panel).ScaleTo(1, 0.2f, Ease.OutBack).InRealTime();
        return canvas;
    }
}
