using Engine.UI;
using Screens.Dialogs;
using static Content.UI.Kit;

namespace Content.UI.Popups;

/// <summary>The small dialogs of a mart: a reward won, the free ticket, a choice of two ways, and the free-ticket panel.</summary>
public static class DialogPopups
{
    private const float ChoiceHeight = 150;

    public static Widget Reward() =>
        Popup(
                "RewardTitle",
                Column(
                    32,
                    Prize(Icon(null, 300).As(out var icon)),
                    Value(out var text, Styles.Outlined.Sized(64)).Wide(),
                    Button(Skin.Green, Text("Collect"), out var collect).Sized(460, 150)
                ),
                Palette.Sun,
                width: 860
            )
            .AsScreen(
                new RewardReceivingPopupView
                {
                    icon = icon,
                    rewardText = text,
                    collectButton = collect,
                }
            );

    public static Widget Tickets() =>
        Popup(
                "FreeTicketTitle",
                Column(
                    32,
                    Prize(Icon(Art.Ticket, 280)),
                    Text("FreeTicketText", Styles.Body).Wide(),
                    Button(Skin.Violet, Text("Claim"), out var claim).Sized(460, 150)
                ),
                Palette.AdViolet,
                width: 860
            )
            .AsScreen(new TicketsPopupView { claimButton = claim });

    public static Widget PurchaseHelper()
    {
        var frame = Popup(
            "",
            Row(
                    24,
                    Choice(out var first, out var firstIcon, out var firstText, out var firstHint),
                    Choice(out var second, out var secondIcon, out var secondText, out var secondHint)
                )
                .Wide(),
            Palette.Sea,
            width: 1000
        );
        return frame.AsScreen(
            new PurchaseHelperDialogView
            {
                titleText = frame.Title,
                firstOptionButton = first,
                secondOptionButton = second,
                firstOptionButtonIcon = firstIcon,
                secondOptionButtonIcon = secondIcon,
                firstOptionButtonText = firstText,
                secondOptionButtonText = secondText,
                firstOptionHintText = firstHint,
                secondOptionHintText = secondHint,
            }
        );
    }

    /// <summary>Four rings that fill with ads, and the ticket they lead to, for the top of the HUD in the task card's place.</summary>
    public static Widget FreeTicketPanel()
    {
        var marks = Enumerable
            .Range(0, FreeTicketPanelPresenter.WatchedAdsNumberForTicketReward)
            .Select(_ => new WatchedAdPanel
            {
                backgroundImage = Icon(Skin.Ring, 80),
                activeStateSprite = Art.Ad,
                inactiveStateSprite = Skin.Ring,
            })
            .ToList();
        // Under the task card and as narrow, so that it keeps clear of the wallets in a narrow window.
        var panel = Pill([
                .. marks.Select(mark => (Widget)mark.backgroundImage),
                Icon(Art.ArrowRight, 52),
                Icon(Art.Ticket, 88),
            ])
            .Padded((30, 14))
            .Pivoted(Anchors.Top)
            .At(Anchors.Top, x: Hud.TopRoomCentre, y: -(Hud.Margin + 150));
        panel.Attach(new FreeTicketPanelView { watchedAdPanels = marks });
        return panel;
    }

    /// <summary>A prize in the light of sun rays.</summary>
    private static Widget Prize(Image prize) =>
        Layers(
            Icon(Skin.Glow, 460).Tinted(Palette.Sun.WithAlpha(0.8f)),
            Icon(Skin.Rays, 460).Tinted(Palette.Sun),
            prize
        );

    /// <summary>One way: a button with its icon and words, and a line that says what it means beneath.</summary>
    /// <remarks>Both ways hang from the top, so that their buttons stay level however long either hint.</remarks>
    private static Widget Choice(out Button button, out Image icon, out Label text, out Label hint) =>
        new Widget()
            .Arranged(Layout.Column(16, align: 0))
            .With(
                Button(Skin.Green, Row(12, Icon(null, 84).As(out icon), Value(out text)), out button)
                    .Sized(height: ChoiceHeight)
                    .Wide(),
                Value(out hint, Styles.Note).Wide()
            )
            .Wide()
            .Tall();
}
