/*
 * Merges the JSON files of the Translations folder into one table on first use, and throws at the
 * first term that lacks a language or turns up twice.
 */
namespace Content;

/// <summary>Every file in this folder maps terms to their text in each language.</summary>
public static class Texts
{
    private static readonly string[] Languages = ["en", "es", "de", "ru"];

    public static TranslationTable Table => field ??= Load();

    private static TranslationTable Load()
    {
        var terms = new Dictionary<string, Dictionary<string, string>>();
        foreach (var path in Resources.In("Translations"))
        {
            foreach (var (term, texts) in Resources.ReadJson<Dictionary<string, Dictionary<string, string>>>(path))
            {
                // The pattern matches only when a language is found missing: a term with just en
                // and es is reported for de.
                if (Languages.FirstOrDefault(language => !texts.ContainsKey(language)) is { } missing)
                    throw Resources.Invalid(path, term, $"has no text in \"{missing}\"");
                if (!terms.TryAdd(term, texts))
                    throw Resources.Invalid(path, term, "is also in another file");
            }
        }
        return new TranslationTable(Languages, terms);
    }
}
