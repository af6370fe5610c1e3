using System.Reflection;
using System.Text.RegularExpressions;
using Content;

namespace Game.Tests;

/// <summary>The tables of texts, checked against the code that asks for them.</summary>
public sealed partial class TranslationTests
{
    private static readonly TranslationTable Table = Texts.Table;

    /// <summary>The English of every term with a placeholder, a rich-text tag or a dollar sign in it.</summary>
    public static TheoryData<string> Marked =>
        [
            .. Table
                .Terms.Where(term => Marks(term.Value[Table.Languages[0]]).Count > 0)
                .Select(term => term.Key)
                .Order(),
        ];

    [Theory]
    [MemberData(nameof(Marked))]
    public void EveryLanguageKeepsTheMarksOfTheEnglish(string term)
    {
        var texts = Table.Terms[term];
        var english = Marks(texts[Table.Languages[0]]);
        Assert.All(Table.Languages, language => Assert.Equal(english, Marks(texts[language])));
    }

    [Fact]
    public void NoTextHasAPlaceholderThatItsEnglishLacks() =>
        Assert.Empty(
            from term in Table.Terms
            where Marks(term.Value[Table.Languages[0]]).Count == 0
            from text in term.Value
            where Marks(text.Value).Count > 0
            select $"{term.Key} in {text.Key}: {text.Value}"
        );

    /// <summary>
    /// A term is asked for by name in the code or the content tables, or made from the name of a kind of thing: a
    /// tab, an offer, a hat, an upgrade, or whose it is ("...Genitive").
    /// </summary>
    [Fact]
    public void EveryTermIsAskedForSomewhere()
    {
        var named = SourceFiles()
            .SelectMany(file => Literal().Matches(File.ReadAllText(file)))
            .Select(m => m.Groups[1].Value);
        var kinds = typeof(GlobalConstant).Assembly.GetTypes().Where(type => type.IsEnum).SelectMany(Enum.GetNames);
        var asked = named.Concat(kinds).ToHashSet();

        var unused = Table
            .Terms.Keys.Where(term =>
                !asked.Contains(term) && !(term.EndsWith(Genitive) && asked.Contains(term[..^Genitive.Length]))
            )
            .Order()
            .ToList();

        Assert.Empty(unused);
    }

    /// <summary>Terms named where a label, a popup's title, a notification or a translation asks for one.</summary>
    [Fact]
    public void EveryTermThatTheCodeNamesIsInTheTables()
    {
        var named = SourceFiles()
            .Where(file => file.EndsWith(".cs"))
            .SelectMany(file =>
                Asking().Matches(File.ReadAllText(file)).Select(m => $"{m.Groups["term"]} in {Path.GetFileName(file)}")
            );

        Assert.Empty(named.Where(each => !Table.Terms.ContainsKey(each.Split(' ')[0])).ToList());
    }

    private const string Genitive = "Genitive";

    /// <summary>Placeholders, tags and dollar signs, in order.</summary>
    private static List<string> Marks(string text) => [.. Mark().Matches(text).Select(m => m.Value)];

    /// <summary>The game's own code and content, but for the tables of texts themselves.</summary>
    private static IEnumerable<string> SourceFiles()
    {
        var root = new DirectoryInfo(AppContext.BaseDirectory);
        while (root.GetFiles("*.slnx").Length == 0)
            root = root.Parent ?? throw new DirectoryNotFoundException("The repository is not above the tests.");
        var source = Path.Combine(root.FullName, "src");
        var translations = Path.Combine(source, "Content", "Translations");
        return Directory
            .EnumerateFiles(source, "*.*", SearchOption.AllDirectories)
            .Where(file => file.EndsWith(".cs") || file.EndsWith(".json"))
            .Where(file =>
                !file.StartsWith(translations)
                && !file.Contains($"{Path.DirectorySeparatorChar}bin{Path.DirectorySeparatorChar}")
                && !file.Contains($"{Path.DirectorySeparatorChar}obj{Path.DirectorySeparatorChar}")
            );
    }

    [GeneratedRegex(@"\{\[\d+\]\}|<[^>]*>|\$")]
    private static partial Regex Mark();

    [GeneratedRegex(
        """(?:\b(?:Text|Popup|Schedule|Translation\.Get)\(\s*|\bTerm = )"(?<term>\w+)"|"(?<term>\w+)"\.GetTranslation\("""
    )]
    private static partial Regex Asking();

    [GeneratedRegex("\"([A-Za-z][A-Za-z0-9]*)\"")]
    private static partial Regex Literal();
}
