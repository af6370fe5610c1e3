using Engine.UI;

namespace Content.UI;

public static partial class Kit
{
    private const float KnobSize = 100;

    /// <summary>As large as its content, unless it is given a size. Plain text on it turns white.</summary>
    public static Button Button(Sprite skin, Widget content, out Button button) =>
        button = OnColor(
            new Button(skin) { MinSize = new Vector2(240, 132) }
                .Padded(new Edges(32, 12, 32, 26))
                .With(content)
        );

    public static Button IconButton(Sprite skin, Sprite icon, out Button button, float size = 150) =>
        button = new Button(skin).Sized(size, size).With(Icon(icon, size * 0.7f).At(Anchors.Center, y: size * 0.045f));

    /// <summary>One of a row of equal tabs. Its view swaps between <see cref="Skin.TabOn"/> and <see cref="Skin.TabOff"/>.</summary>
    public static Button Tab(Widget content, out Button button) =>
        Button(Skin.TabOff, content, out button).Padded(new Edges(12, 12, 12, 26)).Sized(height: 124).Wide();

    /// <summary>A tab's icon and name, the icon small enough to leave a long name its room in a narrow window.</summary>
    public static Widget TabLabel(Sprite icon, string term) => Row(6, Icon(icon, 68), Text(term));

    /// <summary>Its view swaps between <see cref="Skin.ToggleOn"/> and <see cref="Skin.ToggleOff"/>.</summary>
    public static Button Toggle(out Button button) => button = new Button(Skin.ToggleOn).Sized(180, 100);

    public static Slider Slider(float min, float max, out Slider slider)
    {
        var track = Progress(out var bar, Skin.BlueBar).Floating(Anchors.Center).Spaced((14, 0));
        var knob = Icon(Skin.Knob, KnobSize);
        return slider = new Slider(min, max) { Bar = bar, Knob = knob }
            .Sized(height: KnobSize + 10)
            .Wide()
            .Padded((KnobSize / 2, 0))
            .With(track, knob);
    }

    /// <summary>A bar as wide as there is room, whose <see cref="Image.Fill"/> a view sets.</summary>
    public static Image Progress(out Image fill, Sprite? bar = null, float height = 56) =>
        Plate(Skin.Track, new Image(bar ?? Skin.GreenBar).Backdrop().Spaced(height * 0.11f).As(out fill))
            .Sized(height: height)
            .Wide();

    /// <summary>A progress bar that is set through a value in a range.</summary>
    public static Slider Meter(float min, float max, out Slider meter, Sprite? bar = null, float height = 56)
    {
        var track = Progress(out var fill, bar, height);
        return meter = new Slider(min, max) { Bar = fill, Interactable = false }
            .Wide()
            .With(track);
    }

    /// <summary>A well that scrolls its content. Without a height it grows until the popup fills the screen.</summary>
    public static Image List(Widget content, out ScrollList list)
    {
        var thumb = new Image(Skin.Pill)
            .Sized(10, 180)
            .Floating(Anchors.TopRight, -6)
            .Spaced((0, 28))
            .Tinted(Color.White.WithAlpha(0.55f));
        list = new ScrollList(content.Wide()) { Thumb = thumb }
            .Stretched()
            .Padded((22, 14))
            .With(thumb);
        return Plate(Skin.Well, list).Padded(new Edges(Top: 8, Bottom: 6)).Wide();
    }

    /// <summary>
    /// What is waiting to be taken, then "Collect" and the ad button that multiplies it. The buttons keep their
    /// width, so that the amount beside them always reads.
    /// </summary>
    public static Widget CollectRow(
        int adMultiplier,
        out Label amount,
        out Button collect,
        out Button ads,
        out Image adIcon
    ) =>
        Row(
                16,
                Pill(Icon(Art.Dollar, 72), Value(out amount, Styles.Number.Left).Wide()).Sized(height: 100).Wide(),
                Button(Skin.Green, Text("Collect"), out collect).Padded(new Edges(20, 12, 20, 26)).Sized(250, 112),
                Button(
                        Skin.Violet,
                        Row(6, Icon(Art.Ad, 72).As(out adIcon), Value(out _, Styles.Number, $"x{adMultiplier}")),
                        out ads
                    )
                    .Padded(new Edges(20, 12, 20, 26))
                    .Sized(200, 112)
            )
            .Wide();
}
