using Engine.UI;

namespace Content.UI;

/// <summary>The words that screens are written in. Sizes are canvas units.</summary>
public static partial class Kit
{
    public static Widget Column(float gap, params IEnumerable<Widget> children) =>
        new Widget().Arranged(Layout.Column(gap)).With(children);

    public static Widget Row(float gap, params IEnumerable<Widget> children) =>
        new Widget().Arranged(Layout.Row(gap)).With(children);

    public static Widget Grid(int columns, float gap, params IEnumerable<Widget> children) =>
        new Widget().Arranged(Layout.Grid(columns, gap)).With(children);

    /// <summary>Children on top of one another, the last in front.</summary>
    public static Widget Layers(params IEnumerable<Widget> children) => new Widget().With(children);

    /// <summary>Takes what is left over in a row or column, pushing its neighbours apart.</summary>
    public static Widget Spring() => new Widget().Stretched();

    public static Image Icon(Sprite? sprite, float size = 96) => new Image(sprite).Sized(size, size);

    /// <summary>The translation of a term.</summary>
    public static Label Text(string term, TextStyle? style = null) => new(style ?? Styles.Body) { Term = term };

    /// <summary>A text put together from translations, and again whenever the language changes.</summary>
    public static Label Text(Func<string> text, TextStyle? style = null) => new Label(style ?? Styles.Body).Bind(text);

    /// <summary>A label that a view writes into.</summary>
    public static Label Value(out Label label, TextStyle? style = null, string text = "") =>
        label = new Label(style ?? Styles.Body, text);

    /// <summary>A nine-sliced background around its children.</summary>
    public static Image Plate(Sprite skin, params IEnumerable<Widget> children) => new Image(skin).With(children);

    public static Image Card(params IEnumerable<Widget> children) =>
        Plate(Skin.Card, children).Padded(new Edges(28, 24, 28, 34));

    public static Image Well(params IEnumerable<Widget> children) => Plate(Skin.Well, children).Padded(24);

    /// <summary>A row on a dark round-ended plate; plain text in it turns white.</summary>
    public static Image Pill(params IEnumerable<Widget> children) =>
        OnColor(Plate(Skin.Pill, children).Arranged(Layout.Row(12)).Padded((30, 8)));

    /// <summary>A row in a white bubble that points down at whoever thinks it.</summary>
    public static Image Bubble(params IEnumerable<Widget> children) =>
        Plate(Skin.Bubble, children)
            .Arranged(Layout.Row(6))
            .Padded((18, 14))
            .With(new Image(Skin.BubbleTail).Sized(48, 32).Floating(Anchors.Bottom, y: -21));

    public static Image Ribbon(Color color, Label title) =>
        Plate(Skin.Ribbon(color), title).Sized(height: 160).Padded(new Edges(84, 10, 84, 42));

    /// <summary>A notification dot for the top right corner of a button.</summary>
    public static Image Dot() => Icon(Skin.Dot, 60).Floating(Anchors.TopRight, 16, 16);

    /// <summary>Labels that were given no style take the one that reads on a coloured background.</summary>
    private static T OnColor<T>(T plate)
        where T : Widget
    {
        foreach (var label in plate.FindAll<Label>().Where(label => ReferenceEquals(label.Style, Styles.Body)))
            label.Style = Styles.Outlined;
        return plate;
    }
}
