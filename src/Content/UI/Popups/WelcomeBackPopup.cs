/*
 * Builds the popup that lists the marts and what each has earned. Build makes only the frame and
 * an empty scrolling column, and hands the view that column together with the Mart method, so that
 * cards can be made one per call. Mart puts the parts for every state into each card, and
 * MartItemView receives them all to fill and to switch.
 */
using Engine.UI;
using Screens.WelcomeBackPopup;
using static Content.UI.Kit;

namespace Content.UI.Popups;

public static class WelcomeBackPopup
{
    private const float PictureSize = 150;

    public static Widget Build()
    {
        var frame = Popup("", List(Column(16).As(out var rows), out _), Palette.Coral, width: 1000);
        return frame.AsScreen(
            new WelcomeBackPopupView
            {
                title = frame.Title,
                martItemTemplate = Mart,
                martItemParent = rows,
            }
        );
    }

    /// <summary>A card: the mart's picture, name and progress, and below them what it has earned.</summary>
    private static MartItemView Mart()
    {
        // The title takes the width that is left over and stays on one line. The button to the
        // mart and the mark of being there already are both in the row, as separate fields of the
        // view.
        var heading = Row(
                16,
                Value(out var title, Styles.Heading.OneLine.Left).Wide(),
                Button(Skin.Blue, Row(8, Icon(Art.Van, 72), Text("GoToMart")), out var toMart).Sized(height: 104),
                Pill(Icon(Art.Check, 60), Text("YouAreHere", Styles.Caption)).Sized(height: 92).As(out var here)
            )
            .Wide();
        var progress = Progress(out var fill, Skin.BlueBar, height: 60).With(Value(out var completed, Styles.Caption));
        var earnings = CollectRow(
            MartItemPresenter.AdIncomeMultiplier,
            out var income,
            out var collect,
            out var ads,
            out var adIcon
        );
        // The plate has two children, which the row layout sets side by side, 16 apart.
        var unlock = Plate(Skin.Well, Icon(Art.Lock, 84), Value(out var unlockText, Styles.Body.Left).Wide())
            .Arranged(Layout.Row(16))
            .Padded((24, 8))
            .Sized(height: 112)
            .Wide();
        var card = Card(
                Column(
                        14,
                        Row(
                                24,
                                Plate(Skin.Well, Icon(null, PictureSize).As(out var picture)).Padded(6),
                                Column(12, heading, progress).Wide()
                            )
                            .Wide(),
                        earnings,
                        unlock
                    )
                    .Wide()
            )
            .Wide();
        // Enum.GetValues returns the levels in order of value, so an index into martPictures
        // equals a LevelType's value only while the values run from 0 without gaps. Art.Of is
        // called for each LevelType whenever a card is made, so a new level needs a picture there.
        return card.Attach(
            new MartItemView
            {
                martPicture = picture,
                martPictures = [.. Enum.GetValues<LevelType>().Select(Art.Of)],
                title = title,
                completedProgress = completed,
                completedProgressFill = fill,
                income = income,
                toMartButton = toMart,
                youAreHerePanel = here,
                collectButton = collect,
                adsButton = ads,
                adsButtonIcon = adIcon,
                unlockMartPanel = unlock,
                unlockMartText = unlockText,
                earningsPanel = earnings,
                collectSprite = Skin.Green,
                offSprite = Skin.Grey,
            }
        );
    }
}
