/*
 * Builds four popups: the settings, the choice of language, the cheats and the request for a
 * rating. Each method is one chain, in which Popup lays out the widgets and AsScreen then ties
 * them to a view. The layout has to come first in the chain, since its out variables are what the
 * view's fields are filled from. Entry makes the wide rows of the first three popups, and Language
 * builds on it.
 */
using Engine.UI;
using Screens.CheatsPopup;
using Screens.LanguagesPopup;
using Screens.RateUsPopup;
using Screens.SettingsPopup;
using static Content.UI.Kit;

namespace Content.UI.Popups;

public static class SettingsPopups
{
    /// <summary>
    /// Both sliders take the same two bounds, SoundsManager.MutedAt and 0, so music and sounds
    /// share one scale. The haptics row has a Value where its neighbours have a fixed Text, because
    /// its words change and the view needs the label as well as the button.
    /// </summary>
    public static Widget Settings() =>
        Popup(
                "Settings",
                Column(
                    26,
                    Card(
                            Column(
                                    18,
                                    Row(24, Icon(Art.Music, 110), Slider(SoundsManager.MutedAt, 0, out var music))
                                        .Wide(),
                                    Row(24, Icon(Art.Sound, 110), Slider(SoundsManager.MutedAt, 0, out var sounds))
                                        .Wide()
                                )
                                .Wide()
                        )
                        .Wide(),
                    Entry(Skin.Blue, Art.Language, Text("Language"), out var language),
                    Entry(Skin.Blue, Art.Vibration, Value(out var hapticsText), out var haptics),
                    Entry(Skin.Sun, Art.Privacy, Text("PrivacyPolicy"), out var privacy),
                    Entry(Skin.Sun, Art.Mail, Text("ContactUs"), out var contact),
                    Value(out var version, Styles.Note)
                )
            )
            .AsScreen(
                new SettingsPopupView
                {
                    musicVolume = music,
                    soundsVolume = sounds,
                    language = language,
                    haptics = haptics,
                    hapticsText = hapticsText,
                    privacyPolicy = privacy,
                    contactUs = contact,
                    appVersion = version,
                }
            );

    public static Widget Languages()
    {
        // Each code is stored in its LanguageButton as the language that the row stands for, while
        // the second argument is only the term for its label. The order here is the order on the
        // screen.
        LanguageButton[] buttons =
        [
            Language("en", "English", Art.FlagEnglish),
            Language("es", "Spanish", Art.FlagSpanish),
            Language("de", "German", Art.FlagGerman),
            Language("ru", "Russian", Art.FlagRussian),
        ];
        // One array feeds both the column and the view, so a language added to it is shown and
        // known to the view at once.
        return Popup("Language", Column(26, buttons.Select(button => button.Button)), width: 820)
            .AsScreen(new LanguagesPopupView { languageButtons = buttons });
    }

    /// <summary>
    /// The dollar label is put together from CheatsPopupPresenter.Dollars and follows that
    /// constant, while the ticket label is written out and has to be edited by hand. Neither label
    /// goes to the view, which gets only the buttons.
    /// </summary>
    public static Widget Cheats() =>
        Popup(
                "Cheats",
                Column(
                    26,
                    Entry(
                        Skin.Green,
                        Art.Dollars,
                        Value(out _, text: $"+{CheatsPopupPresenter.Dollars}"),
                        out var dollars
                    ),
                    Entry(Skin.Violet, Art.Ticket, Value(out _, text: "+1"), out var tickets),
                    Entry(Skin.Blue, Art.Ad, Text("CheatsAdDebugger"), out var debugger)
                ),
                Palette.Coral,
                width: 820
            )
            .AsScreen(
                new CheatsPopupView
                {
                    addDollarButton = dollars,
                    addTicketsButton = tickets,
                    debuggerButton = debugger,
                },
                transparent: true
            );

    /// <summary>
    /// The five stars are plain icons and take no taps; the answer comes only from the two buttons
    /// below them.
    /// </summary>
    public static Widget RateUs() =>
        Popup(
                "RateUsTitle",
                Column(
                    40,
                    Row(8, Enumerable.Range(0, 5).Select(_ => Icon(Art.Star, 140))),
                    Text("RateUsQuestion", Styles.Heading),
                    Row(
                            24,
                            Button(Skin.Grey, Text("RateUsNotReally"), out var no).Wide(),
                            Button(Skin.Green, Text("RateUsYes"), out var yes).Wide()
                        )
                        .Wide()
                ),
                Palette.Sun
            )
            .AsScreen(new RateUsPopupView { yesButton = yes, notReallyButton = no });

    /// <summary>
    /// The empty widget at the end offsets part of the icon's width. With gaps of 20, the label has
    /// 96 + 20 = 116 taken on its left and 20 + 40 = 60 on its right, so its middle lies 28 right
    /// of the row's middle; without the spacer it would be 58.
    /// </summary>
    private static Button Entry(Sprite skin, Sprite icon, Label label, out Button button) =>
        Button(skin, Row(20, Icon(icon, 96), label.Wide(), new Widget().Sized(40, 1)).Wide(), out button)
            .Sized(height: 144)
            .Wide();

    /// <summary>A language is named in itself, whichever is chosen, so that anyone can find their own.</summary>
    private static LanguageButton Language(string code, string term, Sprite flag) =>
        Entry(Skin.TabOff, flag, Text(term), out _)
            .Attach(
                new LanguageButton
                {
                    language = code,
                    selectedSprite = Skin.Green,
                    unselectedSprite = Skin.TabOff,
                }
            );
}
