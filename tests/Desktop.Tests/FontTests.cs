/*
 * Looks up each character of the game's texts in each font file that lies beside the tests. A font
 * has to have them all by itself, since another font's glyph does not make up for a gap.
 */
using System.Text.RegularExpressions;
using Content;
using SkiaSharp;

namespace Desktop.Tests;

public partial class FontTests
{
    /// <summary>The words on screen are drawn from these outlines, so a letter they lack would show as a box.</summary>
    [Fact]
    public void Every_letter_of_every_text_in_every_language_is_in_the_fonts_the_game_draws_with()
    {
        var fonts = Directory.GetFiles(Path.Combine(AppContext.BaseDirectory, "Fonts"), "*.ttf");
        Assert.NotEmpty(fonts);
        // Tags go first, as they are not drawn: "<b>Hi</b>" leaves only H and i to look up.
        var letters = Texts
            .Table.Terms.Values.SelectMany(texts => texts.Values)
            .SelectMany(text => Markup().Replace(text, ""))
            .Append('\u00A0')
            .Distinct()
            .Order()
            .ToArray();

        // Gathered over all the fonts, so that one failure lists every gap.
        var missing = new List<string>();
        foreach (var font in fonts)
        {
            using var typeface = SKTypeface.FromFile(font);
            using var lettering = new SKFont(typeface);
            missing.AddRange(
                letters
                    .Where(letter => lettering.GetGlyph(letter) == 0 && !char.IsControl(letter))
                    .Select(letter => $"{Path.GetFileName(font)} has no '{letter}' (U+{(int)letter:X4})")
            );
        }

        Assert.Empty(missing);
    }

    [GeneratedRegex("<[^>]*>")]
    private static partial Regex Markup();
}
