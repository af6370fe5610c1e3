/*
 * Builds the popup of a drive-through order and the HUD button that goes with it. Each public
 * method lays out its widgets first, catching the parts that change in out variables, and then
 * hands those parts to a view: DriveOrderPopupView for the popup, DriveOrderBadge for the button.
 * The popup is built with no order lines in it, because its view receives an empty row and the
 * Line method to make them with.
 */
using Engine.UI;
using Screens.DriveOrderPopup;
using Screens.MainScreen;
using static Content.UI.Kit;

namespace Content.UI.Popups;

/// <summary>The drive-through's order, and its button on the HUD.</summary>
public static class DriveOrderPopup
{
    public static Widget Build()
    {
        var timeLeft = Pill(Icon(Art.Clock, 64), Value(out var time, Styles.Number)).Sized(height: 88);
        var lines = Plate(Skin.Well, Row(18).As(out var items)).Padded((24, 20)).Wide();
        // The multiplier is the presenter's own constant, so a change there reaches this row
        // without an edit here.
        var payment = CollectRow(
            DriveOrderPopupPresenter.AdRewardMultiplier,
            out var reward,
            out var collect,
            out var ads,
            out var adIcon
        );
        var body = Column(24, timeLeft, Value(out var hint, Styles.Note), lines, payment);
        var frame = Popup("DriveOrder", body, Palette.Sun);
        return frame.AsScreen(
            new DriveOrderPopupView
            {
                collectOrderTimeLeftText = time,
                hintText = hint,
                rewardText = reward,
                collectButton = collect,
                adsCollectButton = ads,
                adsCollectButtonIcon = adIcon,
                driveOrderItemsParent = items,
                driveOrderItemTemplate = Line,
                collectSprite = Skin.Green,
                offSprite = Skin.Grey,
            }
        );
    }

    /// <summary>Under the other buttons down the left edge: a car, and the time that it will still wait.</summary>
    public static Widget HudButton()
    {
        // The negative y hangs the pill 24 below the button's bottom anchor, so that it covers
        // less of the car.
        var timeLeft = Pill(Value(out var time, Styles.Caption.OneLine).Sized(136, 44))
            .Padded((12, 2))
            .Floating(Anchors.Bottom, y: -24);
        var button = IconButton(Skin.Pale, Art.Car, out var drive, Hud.ButtonSize)
            .With(timeLeft, Dot().As(out var dot));
        button.Attach(
            new DriveOrderBadge
            {
                carWaitingTimeLeft = time,
                driveOrderButton = drive,
                badge = dot,
            }
        );
        return button;
    }

    /// <summary>
    /// Handed over uncalled as the template: each call builds a new card with its own icon, bar and
    /// count, so no two lines share a widget.
    /// </summary>
    private static DriveOrderItemView Line()
    {
        var card = Card(
            Column(
                8,
                Icon(null, 120).As(out var icon),
                Progress(out var fill, height: 52).With(Value(out var count, Styles.Caption))
            )
        );
        return card.Attach(
            new DriveOrderItemView
            {
                productIcon = icon,
                collectedAmountText = count,
                collectProgress = fill,
            }
        );
    }
}
