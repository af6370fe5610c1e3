/*
 * Plays the settings and languages popups through taps and drags, and checks what they save,
 * report and show. Every test begins with Open, which taps the HUD's settings button and waits for
 * the popup. The language test goes on to the second popup and, after each change, compares all
 * the labels in sight with how they read before. Words and Amount decide which labels count as
 * text, and Chosen reads the highlighted language off the buttons.
 */
using System.Text.RegularExpressions;
using Content;
using Engine.UI;
using Game.Badges;
using Game.Tests.Screens;
using Playtesting;
using Screens.LanguagesPopup;
using Screens.MainScreen;
using Screens.SettingsPopup;

namespace Game.Tests.Features;

/// <summary>The settings and the languages, the two small popups behind the HUD's first button.</summary>
public sealed partial class DialogSettingsTests : IDisposable
{
    /// <summary>
    /// xUnit creates the class anew for each test, so each one has its own game, and settings and
    /// events start afresh.
    /// </summary>
    private readonly Playtest _game = Playtest.Start(
        Saves.BuiltUpTo(PurchaseType.TunaPond1, then: Saves.TasksDoneUpTo())
    );

    public void Dispose() => _game.Dispose();

    /// <summary>
    /// The drag stops at the middle and then goes a whole width further left, well past the end, so
    /// the slider has to stop at its limit. There the event tells -40, where the slider stands,
    /// while the saved volume is -80.
    /// </summary>
    [Fact]
    public void AMusicSliderDraggedToItsEndIsSilenceWhileTheEventTellsWhereTheSliderStands()
    {
        var settings = Open();
        var music = settings.musicVolume;
        var middle = music.ScreenBounds.Center;

        _game.Press(_game.CenterOf(music.Knob!));
        _game.DragTo(middle);
        _game.DragTo(middle - new Vector2(music.ScreenBounds.Width, 0));
        _game.Release();

        Assert.Equal(-80, PlayerPrefsHelper.MusicVolume);
        Assert.Equal(
            ["music volume=-20", "music volume=-40"],
            _game.Events.Where(line => line.StartsWith("music")).TakeLast(2)
        );
    }

    /// <summary>
    /// The second tap comes at once and is ignored, and the one after 0.3 seconds counts again.
    /// Three taps therefore leave two events, off and then on, and vibration is back on.
    /// </summary>
    [Fact]
    public void HapticsToggleOnceForADoubleTapAndTwiceForTwoTapsApart()
    {
        var settings = Open();
        var spot = _game.CenterOf(settings.haptics);

        _game.Tap(spot);
        _game.Tap(spot);
        Assert.Equal((false, "Vibration: off"), (PlayerPrefsHelper.IsVibrationsOn, settings.hapticsText.Text));
        _game.Run(0.3);
        _game.Tap(spot);

        Assert.True(PlayerPrefsHelper.IsVibrationsOn);
        Assert.Equal(["vibration off=", "vibration on="], _game.Events.Where(line => line.StartsWith("vibration")));
    }

    [Fact]
    public void EveryOpeningOfTheSettingsIsReported()
    {
        for (var opening = 0; opening < 2; opening++)
        {
            // The half second lets the popup close, so that the next Open taps the HUD button and
            // waits for a new opening.
            _game.Tap(Open().closeButton!);
            _game.Run(0.5);
        }

        Assert.Equal(2, _game.Events.Count(line => line == "settings_opened"));
    }

    /// <summary>
    /// The popups on the screen and the HUD behind them change language in the same frame. Every other hop is to or
    /// from Russian, so that a label left behind cannot pass for a word that two languages share.
    /// </summary>
    [Fact]
    public void AnotherLanguageChangesEveryTextOnTheScreenAtOnce()
    {
        // A booster's badge counts down in minutes and seconds behind the popups.
        _game.Get<BadgesController>().ActivateBadge(BadgeType.X2Income, 285);
        _game.Run(1.5);
        var settings = Open();
        _game.Tap(settings.language);
        var languages = _game.WaitFor<LanguagesPopupView>();
        Assert.Equal(["en"], Chosen(languages));
        var english = languages.languageButtons.Single(button => button.language == "en");

        // Tapping the language already in use must leave both the language and the highlight as
        // they were.
        _game.Tap(english.Button);
        Assert.Equal("en", Translation.Language);
        Assert.Equal(["en"], Chosen(languages));
        _game.Run(0.3);
        var stale = new List<string>();
        foreach (var next in new[] { "ru", "de", "ru", "es", "ru", "en" })
        {
            // Taken before the tap, to find the labels whose text does not change with it.
            var before = Words();
            _game.Tap(languages.languageButtons.Single(button => button.language == next).Button);

            Assert.Equal([next], Chosen(languages));
            // All texts of the new language, to excuse a label that rightly stays the same because
            // both languages share the word. A label is stale if FaultOf objects to it, or if it
            // kept its text and that text is not among these. One that was not in sight before is
            // judged by FaultOf alone.
            var own = Texts.Table.Terms.Values.Select(texts => texts[next]).ToHashSet();
            stale.AddRange(
                from each in Words()
                where
                    TranslatedScreensTests.FaultOf(each.Value, next) is not null
                    || (before.GetValueOrDefault(each.Key) == each.Value && !own.Contains(each.Value))
                select $"{each.Key} in {next}"
            );
            if (next == "ru")
                Assert.Equal(("Вибрация: вкл.", "Версия 1.2.3"), (settings.hapticsText.Text, settings.appVersion.Text));
            _game.Run(0.3);
        }

        // Faults are gathered over all the hops and checked once here, so a failure names every
        // label and language concerned.
        Assert.Empty(stale);
        // Each language is named in itself, in every language.
        Assert.Equal(
            ["Deutsch", "English", "Español", "Русский"],
            languages.languageButtons.Select(button => button.Node.FindAll<Label>().Single().Text).Order()
        );
    }

    /// <summary>What every label in sight says, but for numbers, such as "12.5K".</summary>
    private Dictionary<Label, string> Words() =>
        _game
            .FindAll<Label>()
            .Where(label => label.IsActive && label.Text.Any(char.IsLetter) && !Amount().IsMatch(label.Text))
            .ToDictionary(label => label, label => label.Text);

    /// <summary>
    /// An optional sign, digits with points or commas, and at most two letters: "12.5K" is an
    /// amount and is left out, while "x2" begins with a letter and counts as words.
    /// </summary>
    [GeneratedRegex(@"^[+\-]?[\d.,]+[A-Za-z]{0,2}$")]
    private static partial Regex Amount();

    /// <summary>
    /// Goes by the sprite the player sees, not by the language set. Two highlighted buttons would
    /// give two entries and fail the comparison.
    /// </summary>
    private static string[] Chosen(LanguagesPopupView popup) =>
        [
            .. popup
                .languageButtons.Where(button => button.Button.Sprite == button.selectedSprite)
                .Select(b => b.language),
        ];

    /// <summary>
    /// Needs the HUD button within reach of a tap, so a popup opened earlier has to be closed
    /// first.
    /// </summary>
    private SettingsPopupView Open()
    {
        _game.Tap(_game.Get<MainScreenView>().settingsButton);
        return _game.WaitFor<SettingsPopupView>();
    }
}
