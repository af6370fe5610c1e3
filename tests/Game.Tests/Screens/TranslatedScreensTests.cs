/*
 * Opens the HUD's popups and several dialogs in a running game, one after another, for one
 * language at a time. Open brings a screen up, has it checked and closes it again; Check reads the
 * visible labels and asks FaultOf about each. What they find gathers in one list that is asserted
 * only at the end, so a single run names every bad label with its screen.
 */
using Content;
using Engine.UI;
using Playtesting;
using Screens;
using Screens.CustomizationPopup;
using Screens.Dialogs;
using Screens.FantasticDealPopup;
using Screens.LanguagesPopup;
using Screens.MainScreen;
using Screens.RateUsPopup;
using Screens.SettingsPopup;
using Screens.ShopPopup;
using Screens.UpgradesPopup;
using Screens.WelcomeBackPopup;
using Screens.WheelOfFortuneScreen;

namespace Game.Tests.Screens;

/// <summary>Every screen of a mart, opened in each language: no term missing, no placeholder left, no English left.</summary>
public sealed class TranslatedScreensTests
{
    /// <summary>
    /// Taken from the table itself, so a language added there gets its own test case.
    /// </summary>
    public static TheoryData<string> Languages => [.. Texts.Table.Languages];

    [Theory]
    [MemberData(nameof(Languages))]
    public void EveryScreenIsWhollyInTheLanguageItIsOpenedIn(string language)
    {
        using var game = Playtest.Start(Saves.BuiltUpTo(PurchaseType.TunaChef, then: Saves.TasksDoneUpTo()));
        Translation.Language = language;
        game.Run(3);
        var hud = game.Get<MainScreenView>();
        var screens = game.Get<ScreenNavigationSystem>();
        var faults = new List<string>();

        Check("the HUD");
        foreach (
            var button in new[]
            {
                hud.settingsButton,
                hud.upgradesButton,
                hud.wheelOfFortuneButton,
                hud.martIncomeButton,
                hud.shopButton,
                hud.customizationButton,
            }
        )
            Open(() => game.Tap(button));
        // The second tap stacks another screen on the settings, and the one on top gives its name
        // to the check.
        Open(() => game.Tap(hud.settingsButton), then: () => game.Tap(game.WaitFor<SettingsPopupView>().language));
        game.Dollars = 0;
        foreach (var hat in new[] { CustomizationId.Hat9, CustomizationId.Hat13 })
            Open(() => game.Tap(hud.customizationButton), then: () => game.Tap(CardOf(game, hat)));
        foreach (var tab in Enum.GetValues<ShopPopupTabType>())
            Open(() => screens.Show<ShopPopupView>(new ShopPopupViewInfo(tab, IsTabTitle: true)));
        Open(() =>
            screens.Show<RewardReceivingPopupView>(
                new RewardReceivingPopupViewInfo(
                    global::Content.Models.Hats.Icon(CustomizationId.Hat25),
                    "",
                    Palette.Sun
                )
            )
        );
        Open(() => screens.Show<TicketsPopupView>(3L));
        Open(() => screens.Show<RateUsPopupView>());
        Open(() => screens.Show<FantasticDealPopupView>());

        Assert.Empty(faults);

        void Open(Action open, Action? then = null)
        {
            open();
            game.Run(0.5);
            then?.Invoke();
            game.Run(0.5);
            // Fails when nothing has opened, so a tap without effect cannot pass as a screen
            // without faults.
            var opened = Assert.IsAssignableFrom<ProtoScreenView>(game.TopScreen).GetType().Name;
            Check(opened);
            // Closes stacked screens too, which leaves the HUD free for the next tap.
            screens.ForceCloseAllScreens();
            game.Run(0.5);
        }

        void Check(string where) =>
            faults.AddRange(
                from label in game.FindAll<Label>()
                where label is { IsActive: true, Canvas: ScreenCanvas }
                let fault = FaultOf(label.Text, language)
                where fault is not null
                select $"{where}: {label} {fault}"
            );
    }

    /// <summary>A placeholder not filled in, or a whole text of another language that this one says otherwise.</summary>
    internal static string? FaultOf(string text, string language)
    {
        // Comes first, as a term of the right language with its placeholder unfilled would pass
        // the comparison below.
        if (text.Contains("{["))
            return "has a placeholder left in it";
        // Words that two languages share are no fault: if both say "OK", it is in this set and so
        // drops out of the foreign ones.
        var own = Texts.Table.Terms.Values.Select(texts => texts[language]).ToHashSet();
        var foreign = Texts
            .Table.Terms.Values.SelectMany(texts =>
                texts.Where(each => each.Key != language).Select(each => each.Value)
            )
            .Where(each => !own.Contains(each));
        return foreign.Contains(text) ? "is in another language" : null;
    }

    /// <summary>
    /// Needs the customization popup open; Single throws unless exactly one active card shows the
    /// hat's icon.
    /// </summary>
    private static Button CardOf(Playtest game, CustomizationId hat) =>
        game.FindAll<CustomizationItemView>()
            .Single(card => card.Node.IsActive && card.icon.Sprite == global::Content.Models.Hats.Icon(hat))
            .actionButton;
}
