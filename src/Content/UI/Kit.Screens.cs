using Engine.UI;
using Screens;

namespace Content.UI;

public static partial class Kit
{
    /// <summary>Makes a popup a screen of the navigation system, and returns its root.</summary>
    /// <param name="transparent">The wallets stay in front of it.</param>
    public static Widget AsScreen(this PopupFrame frame, ProtoScreenView view, bool transparent = false)
    {
        view.closeButton ??= frame.Close;
        view.overlayButton ??= frame.Overlay;
        frame.Root.Attach(new ScreenPresenter { popupTransform = frame.Panel, IsTransparent = transparent });
        frame.Root.Attach(view);
        return frame.Root;
    }
}
