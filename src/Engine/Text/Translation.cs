namespace Engine;

/// <summary>The game's texts, by language and term.</summary>
public static class Translation
{
    private const string LanguageKey = "Language";

    private static State Current => Application.PerRun<State>();

    /// <summary>The codes of the languages there are; the first is the fallback.</summary>
    public static IReadOnlyList<string> Languages => Current.Languages;

    /// <summary>Gives the current language's code on subscription, then every change.</summary>
    public static Observable<string> LanguageChanged => Current.Language;

    /// <summary>The current language's code. Setting it remembers the choice.</summary>
    public static string Language
    {
        get => Current.Language.Value;
        set
        {
            if (!Languages.Contains(value))
                throw new ArgumentException($"There are no texts in \"{value}\".", nameof(value));
            Prefs.Set(LanguageKey, value);
            Current.Language.Value = value;
        }
    }

    /// <summary>Starts with the remembered language, or else the system's, or else the first.</summary>
    public static void Install(TranslationTable table, string systemLanguage)
    {
        Current.Table = table;
        Current.Language.Value = new[] { Prefs.GetString(LanguageKey), systemLanguage }.FirstOrDefault(
            table.Languages.Contains,
            table.Languages[0]
        );
    }

    /// <summary>A missing term is logged as an error and shown as it is.</summary>
    public static string Get(string term)
    {
        if (Current.Table is not { } table)
            return term;
        if (table.Terms.TryGetValue(term, out var texts))
            return texts[Language];
        Log.Error($"No translation of \"{term}\"");
        return term;
    }

    private sealed class State
    {
        public TranslationTable? Table { get; set; }
        public ReactiveProperty<string> Language { get; } = new("en");
        public IReadOnlyList<string> Languages => Table?.Languages ?? ["en"];
    }
}

/// <param name="Terms">For each term, its text in every one of the languages.</param>
public sealed record TranslationTable(
    IReadOnlyList<string> Languages,
    IReadOnlyDictionary<string, Dictionary<string, string>> Terms
);
