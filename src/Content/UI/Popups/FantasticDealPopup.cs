using Engine.UI;
using Screens.FantasticDealPopup;
using static Content.UI.Kit;

namespace Content.UI.Popups;

/// <summary>The deal of the day: its popup, and its button on the HUD.</summary>
public static class FantasticDealPopup
{
    public static Widget Build()
    {
        var chips = ShopPopup.RewardChips(out var contents, iconSize: 76, textSize: 56);
        var body = Column(
            26,
            Row(32, ShopPopup.Picture(Art.FantasticDeal, 300), chips.Wide()).Wide(),
            ShopPopup.Boosters(contents, iconSize: 100),
            Pill(
                    Icon(Art.Clock, 80),
                    Text("DealEndsIn", Styles.Caption.Sized(44)),
                    Value(out var timeLeft, Styles.Number)
                )
                .Padded((30, 10)),
            Button(Skin.Green, Value(out var price, Styles.Title), out var buy).Sized(height: 150).Wide()
        );
        return Popup("FantasticDeal", body, Palette.Coral, width: 1000)
            .AsScreen(
                new FantasticDealPopupView
                {
                    timeLeft = timeLeft,
                    buyButton = buy,
                    offerPriceText = price,
                    contents = contents,
                }
            );
    }

    /// <summary>For the left edge of the HUD: the deal's picture over the time it has left.</summary>
    public static Widget HudButton()
    {
        // Longer than the button is wide, it reaches out to the right, away from the edge of the screen.
        var time = Pill(Value(out var timeLeft, Styles.Caption.OneLine.Left).Sized(210, 44))
            .Padded((12, 2))
            .Floating(Anchors.BottomLeft, x: -6, y: -24);
        var button = IconButton(Skin.Pale, Art.FantasticDeal, out var deal, Hud.ButtonSize).With(time);
        button.Attach(
            new FantasticDealBadge
            {
                badgePanel = button,
                badgeButton = deal,
                timeLeft = timeLeft,
            }
        );
        return button;
    }
}
