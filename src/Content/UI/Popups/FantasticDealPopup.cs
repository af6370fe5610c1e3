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
            Card(ShopPopup.Boosters(contents, iconSize: 100)).Wide(),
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
        var time = Pill(Value(out var timeLeft, Styles.Caption.OneLine).Sized(200, 44))
            .Padded((12, 2))
            .Floating(Anchors.Bottom, y: -24);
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
