using Engine.UI;

namespace Engine.Tests;

public sealed class LabelTests : CanvasTest
{
    [Theory]
    [InlineData("fresh fish", 0, 0, 1, false)]
    [InlineData("fresh<br>fish", 0, 0, 2, false)]
    [InlineData("fresh fish", 200, 0, 2, false)]
    [InlineData("fresh\u00A0fish", 200, 0, 1, true)]
    [InlineData("fresh fish", 200, 60, 1, true)]
    [InlineData("fre<color=#FF0000>shest</color>", 200, 0, 1, true)]
    public void Text_wraps_at_spaces_and_then_shrinks_to_fit(
        string text,
        float width,
        float height,
        int lines,
        bool shrinks
    )
    {
        var label = Canvas.Add(new Label(Style, text).Sized(width, height));
        // Grown by a tenth of a unit to allow for rounding.
        var room = label.Bounds.Inset(-0.1f);

        Assert.Equal((lines, shrinks), (label.Block.LineCount, label.Block.Scale < 1));
        Assert.All(
            label.Block.Pieces,
            piece =>
                Assert.True(room.Contains(piece.Origin) && room.Contains(piece.Origin + Vector2.UnitX * piece.Width))
        );
    }

    [Fact]
    public void Tags_set_the_look_and_unknown_ones_stay_text()
    {
        var label = Canvas.Add(
            new Label(Style, "a <color=#FF0000>b</color><size=125%><sprite name=\"Coin\"> c</size> 1<2 <x> <")
        );
        Canvas.Refresh();

        // A null colour means that no tag set one. The size of 125% gives 62.5 and holds for the
        // sprite too, until its closing tag.
        Assert.Equal(
            [
                ("a", 50, null),
                ("b", 50, new Color(1, 0, 0)),
                ("Coin", 62.5f, null),
                ("c", 62.5f, null),
                ("1", 50, null),
                ("<2", 50, null),
                ("<x>", 50, null),
                ("<", 50, null),
            ],
            label.Block.Pieces.Select(piece => (piece.Text, piece.Size, piece.Color))
        );
        Assert.Equal(TextPieceKind.Sprite, label.Block.Pieces[2].Kind);
    }

    [Fact]
    public void Bound_labels_follow_the_language_until_they_are_written_to()
    {
        var terms = new Dictionary<string, Dictionary<string, string>>
        {
            ["Fish"] = new() { ["en"] = "Fish", ["es"] = "Pescado" },
        };
        Translation.Install(new TranslationTable(["en", "es"], terms), "en");
        Label[] labels = [.. Enumerable.Range(0, 3).Select(_ => Canvas.Add(new Label(Style) { Term = "Fish" }))];
        Canvas.Refresh();
        // Hidden during the change of language, so it has to catch up when it is shown again.
        labels[1].SetActive(false);
        labels[2].Text = "12";

        Translation.Language = "es";
        labels[1].SetActive(true);

        Assert.Equal(["Pescado", "Pescado", "12"], labels.Select(label => label.Text));
        // Seven letters of 30 units: the width must follow the new text as well.
        Assert.Equal(210, labels[1].Bounds.Width, 0.01);
    }
}
