using Engine.UI;

namespace Content.UI;

/// <param name="Root">Covers the canvas; the screen's view goes on it.</param>
/// <param name="Panel">What the transitions scale.</param>
/// <param name="Overlay">The dimmed world behind the panel.</param>
public sealed record PopupFrame(Widget Root, Widget Panel, Label Title, Button Close, Button Overlay);

public static partial class Kit
{
    /// <summary>Covers the screen, dims it and takes the presses that miss what lies on top.</summary>
    public static Button Overlay(out Button overlay) =>
        overlay = new Button(Image.Solid) { Sinks = false }
            .Tinted(Skin.Dim)
            .Backdrop()
            .Named("Overlay");

    public static Button CloseButton(out Button close) =>
        close = new Button(Skin.Coral).Sized(116, 116).Named("Close").With(Icon(Skin.CloseMark, 116));

    /// <summary>A centred panel under a title ribbon, as tall as its body and never taller than the screen.</summary>
    /// <param name="title">A term; empty when the view writes the title.</param>
    /// <param name="width">Up to 1060 fits every window. The body gets 104 less.</param>
    /// <param name="closable">Otherwise the close button is hidden and the overlay does nothing.</param>
    public static PopupFrame Popup(
        string title,
        Widget body,
        Color? ribbon = null,
        float width = 940,
        bool closable = true
    )
    {
        var heading = title.Length > 0 ? Text(title, Styles.Title) : new Label(Styles.Title);
        var panel = Plate(
                Skin.Panel,
                body.Wide(),
                Ribbon(ribbon ?? Palette.Sea, heading).Sized(width - 200, 160).Floating(Anchors.Top, y: 62),
                CloseButton(out var close).Floating(Anchors.TopRight, 24, 40)
            )
            .Sized(width)
            .Padded(new Edges(52, 128, 52, 80))
            .Spaced(new Edges(Top: 90, Bottom: 20))
            .Blocking()
            .Named("Panel");
        var root = Layers(Overlay(out var overlay), panel).Stretched().Named(title);
        close.SetActive(closable);
        overlay.Interactable = closable;
        return new PopupFrame(root, panel, heading, close, overlay);
    }
}
