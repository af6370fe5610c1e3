/*
 * Builds the wheel of fortune popup and draws the wheel that turns in it. The face and hub are
 * pictures set up once, with the static fields, while Build makes new widgets on each call and
 * hands those that the screen drives to a WheelOfFortuneScreenView. Slices ties the two together:
 * an entry's index sets the angle of its painted wedge and also that of its icon and label.
 * Prizes, rarities and amounts come from the balance table, which must hold exactly one row for
 * each entry, as Single throws otherwise.
 */
using Content.Balances;
using Content.Models;
using Data.Balances;
using Engine.UI;
using Screens.WheelOfFortuneScreen;
using static Content.UI.Kit;
using static Content.UI.Svg;
using static Data.DataProxy.WheelOfFortune.WheelOfFortuneDataProxy;
using static Data.WheelOfFortuneRewardType;

namespace Content.UI.Popups;

/// <summary>The wheel of fortune, and the dialog that hands over its greatest prizes.</summary>
public static class WheelPopup
{
    /// <summary>
    /// The shapes of Face, and the points from At, have the centre (450, 450) written out, so a new
    /// size here needs new numbers there too.
    /// </summary>
    private const float WheelSize = 900;
    /// <summary>
    /// Twelve entries of 30 degrees close the circle. If Slices grows or shrinks, this angle and
    /// the numbers of spokes and bulbs in Face must follow.
    /// </summary>
    private const float SliceAngle = 30;
    private const float IconRadius = 262;
    private const float TextRadius = 372;
    private const float MilestonesWidth = 600;
    private const float SpinButtonWidth = 440;

    /// <summary>Round the wheel counter-clockwise from the pointer: each legendary prize, then two others apart.</summary>
    private static readonly WheelOfFortuneRewardType[] Slices =
    [
        LegendaryHat,
        CommonХ2Income,
        EpicInstantCash,
        CommonХ2CharacterSpeed,
        LegendaryCash,
        CommonХ2WorkersSpeed,
        EpicTickets,
        CommonInstantCash,
        LegendaryTickets,
        CommonХ2CustomersSpeed,
        EpicCombo,
        CommonХ2ProductionSpeed,
    ];

    /// <summary>
    /// Static fields are initialised from top to bottom, and Face works out its shapes at once
    /// through ColorOf. These colours and Slices must therefore stay above it, or it would be
    /// painted from unset values.
    /// </summary>
    private static readonly Color CommonA = Palette.Sea;
    private static readonly Color CommonB = Palette.Coral;
    private static readonly Color Epic = Palette.AdViolet;
    private static readonly Color Legendary = Palette.Sun;

    public static Widget Build()
    {
        var rewards = BalanceTables.All.WheelOfFortuneBalances.RewardBalances;
        // The list is made here and now because it is read twice, for the wheel's layers and for
        // the view. A lazy query would build a second set of widgets, and the view would hold
        // segments that are not on the wheel.
        var segments = Slices.Select((type, i) => Segment(rewards.Single(row => row.RewardType == type), i)).ToList();
        // Face and segments share one parent, which the view gets as rotatingTransform, so a prize
        // cannot drift from its wedge.
        var wheel = Layers([Icon(Face, WheelSize), .. segments.Select(segment => (Widget)segment.Node)])
            .Sized(WheelSize, WheelSize);
        // The rays, hub and pointer are siblings of the wheel and not its children, so they do not
        // turn with it. The tiny widget and the icon with no sprite are places for the view's
        // reward animations.
        var stage = Layers(
                Icon(Skin.Rays, WheelSize + 60).Tinted(Legendary.WithAlpha(0.55f)).As(out var glow),
                wheel,
                Icon(Hub, 170),
                Icon(Art.WheelPointer, 120).Floating(Anchors.Top, y: 74),
                new Widget().Sized(1, 1).As(out var flights),
                Icon(null, 420).As(out var legendary)
            )
            .Sized(WheelSize, WheelSize)
            .Spaced(new Edges(Top: 50));
        glow.Attach(new Animator(a => glow.Roll = a.Age * 8));

        // The meter runs from 0 to LegendaryMilestone, the same scale by which Milestone places
        // the prizes, so the end of the bar meets a prize when the count reaches it.
        var milestones = Row(
            20,
            Pill(Icon(Art.Wheel, 72), Value(out var spins, Styles.Number)).Sized(height: 96),
            Layers(
                    Meter(0, LegendaryMilestone, out var meter, Skin.SunBar, height: 60),
                    Milestone(Art.Gift, EpicMilestone, 92),
                    Milestone(Art.Gift, 2 * EpicMilestone, 92),
                    Milestone(Art.FantasticDeal, LegendaryMilestone, 120)
                )
                .Sized(MilestonesWidth, 120)
        );

        // The button and the timer below have the same size and lie in the same layer, so either
        // can stand in that place without moving the ad button.
        var freeSpin = Button(Skin.Green, Row(10, Icon(Art.Wheel, 76), Text("FreeSpin")), out var free)
            .Sized(SpinButtonWidth, 136);
        var timer = Plate(
                Skin.Pill,
                Icon(Art.Clock, 76),
                Column(0, Text("FreeSpinIn", Styles.Caption.OneLine), Value(out var timeLeft, Styles.Number))
            )
            .Arranged(Layout.Row(12))
            .Padded((24, 8))
            .Sized(SpinButtonWidth, 136);
        var adSpin = Button(Skin.Violet, Row(10, Icon(Art.Ad, 76).As(out var adIcon), Text("Spin")), out var ads)
            .Sized(SpinButtonWidth, 136);
        var buttons = Row(28, Layers(freeSpin, timer), adSpin);

        var frame = Popup("WheelOfFortune", Column(30, milestones, stage, buttons), Palette.Coral, width: 1060);
        // A spin that is under way must not be tapped away.
        frame.Overlay.Interactable = false;
        // Besides widgets the view gets two methods: Settle, which maps the progress of a spin
        // from 0 to 1 onto the same range, and FlyingBooster, which makes a new badge whenever it
        // is called.
        return frame.AsScreen(
            new WheelOfFortuneScreenView
            {
                rotatingTransform = wheel,
                wheelAnimationCurve = Settle,
                wheelGlow = glow,
                wheelSegments = segments,
                milestonesProgress = meter,
                spinsNumberText = spins,
                freeSpinButton = free,
                freeSpinTimer = timer,
                freeSpinTimerText = timeLeft,
                adsSpinButton = ads,
                adsSpinButtonTextIcon = adIcon,
                greenButtonBackground = Skin.Green,
                purpleButtonBackground = Skin.Violet,
                closeButtonBackground = Skin.Coral,
                disabledButtonBackground = Skin.Grey,
                epicMilestoneGlowColor = Epic,
                legendaryMilestoneGlowColor = Legendary.Lighter(0.15f),
                badgeRewardTemplate = FlyingBooster,
                rewardAnimationsTransform = flights,
                legendaryRewardAnimationImage = legendary,
            },
            transparent: true
        );
    }

    /// <summary>Fast at first, and slowing to rest as if it rubbed on the pointer.</summary>
    private static float Settle(float t) => 1 - MathF.Pow(1 - t, 3.4f);

    /// <summary>
    /// Makes one prize as a transparent layer of the wheel's full size, upright at the top, and
    /// then turns the whole layer into place.
    /// </summary>
    private static WheelOfFortuneSegmentView Segment(WheelOfFortuneRewardBalance reward, int index)
    {
        var icon = Icon(IconOf(reward), 124).At(Anchors.Center, y: IconRadius);
        // At a radius of 372 a slice of 30 degrees is about 193 units across (2 * 372 * sin 15°),
        // so a label 176 wide stays between its spokes.
        var text = new Label(Styles.Number.Sized(50)).Sized(176, 62).At(Anchors.Center, y: TextRadius);
        if (TextOf(reward) is { } fixedText)
            text.Bind(fixedText);
        // The layer turns about the wheel's centre, which carries icon and text round with it.
        // Index 0 stays under the pointer and index 3 is a quarter turn away, just as SliceShape
        // paints them.
        var slice = Layers(icon, text).Sized(WheelSize, WheelSize).Floating(Anchors.Center).Turned(index * SliceAngle);
        return slice.Attach(
            new WheelOfFortuneSegmentView
            {
                icon = icon,
                rewardType = reward.RewardType,
                rewardText = text,
            }
        );
    }

    /// <summary>
    /// The first match wins, so the order matters: a hat comes before boosters, boosters before
    /// tickets, and a row with none of these counts as cash, whose pile grows with rarity. Within
    /// tickets, the legendary case must precede the general one.
    /// </summary>
    private static Sprite IconOf(WheelOfFortuneRewardBalance reward) =>
        reward switch
        {
            { Customizations: [var hat, ..] } => Hats.Icon(hat),
            { Boosters.Count: > 1 } => Art.BoostCombo,
            { Boosters: [var booster] } => Art.Of(booster),
            { TicketsReward: > 0, RarityType: RarityType.Legendary } => Art.TicketBundle3,
            { TicketsReward: > 0 } => Art.TicketBundle1,
            { RarityType: RarityType.Legendary } => Art.CashPile3,
            { RarityType: RarityType.Epic } => Art.CashPile2,
            _ => Art.CashPile1,
        };

    /// <summary>Cash is written in by the screen, as it grows with the mart.</summary>
    private static Func<string>? TextOf(WheelOfFortuneRewardBalance reward) =>
        reward switch
        {
            { Customizations: [var hat, ..] } => () => $"{hat}".GetTranslation(),
            { Boosters.Count: > 0 } => () => Utils.GenerateTimeText(GlobalConstant.BadgeActivityDuration),
            { TicketsReward: > 0 and var tickets } => () => $"{tickets}",
            _ => null,
        };

    /// <summary>
    /// Measures from the middle of the bar: 0 spins would give -293, half of LegendaryMilestone 0,
    /// and all of it 293. Without the cast the division would be between integers, and any count
    /// short of the last would land at the left end.
    /// </summary>
    private static Widget Milestone(Sprite prize, int spins, float size) =>
        Icon(prize, size).At(Anchors.Center, x: ((float)spins / LegendaryMilestone - 0.5f) * (MilestonesWidth - 14));

    /// <summary>
    /// The icon starts without a sprite, and the view keeps a reference to it so that one can be
    /// set for each booster.
    /// </summary>
    private static BadgeRewardView FlyingBooster()
    {
        var icon = Icon(null, 150).Floating(Anchors.Center);
        return icon.Attach(new BadgeRewardView { image = icon });
    }

    /// <summary>The wheel's face: slices coloured by how rare their prize is, in a golden rim of lights.</summary>
    private static readonly Sprite Face = Picture(
        "WheelFace",
        WheelSize,
        WheelSize,
        [
            Circle(450, 450, 450, Palette.Ink),
            Circle(450, 450, 440, Legendary.Darker(0.2f)),
            Circle(450, 446, 434, Legendary),
            Circle(450, 450, 412, Palette.Ink),
            .. Slices.Select((type, i) => SliceShape(i, ColorOf(BalanceTables.All, type))),
            .. Enumerable.Range(0, 12).Select(i => Line(Spoke(i), 7, Palette.Ink)),
            .. Enumerable.Range(0, 24).Select(Bulb),
        ]
    );

    /// <summary>The cap over the middle of the wheel, which holds still.</summary>
    private static readonly Sprite Hub = Picture(
        "WheelHub",
        170,
        170,
        Circle(85, 85, 82, Palette.Ink),
        Circle(85, 85, 72, Legendary.Darker(0.2f)),
        Circle(85, 81, 64, Legendary),
        Shape(StarPath(85, 83, 42, 18), Palette.Ink),
        Shape(StarPath(85, 81, 34, 14), Palette.Cream),
        Line("M44 66Q52 46 72 40", 8, Color.White.WithAlpha(0.8f))
    );

    /// <summary>
    /// Rarity is taken from the balance row and not from the name of the type. The common prizes
    /// have odd places in Slices, so 1, 5 and 9 get the first colour and 3, 7 and 11 the second,
    /// which makes them alternate round the wheel.
    /// </summary>
    private static Color ColorOf(GameBalances balances, WheelOfFortuneRewardType type) =>
        balances.WheelOfFortuneBalances.RewardBalances.Single(row => row.RewardType == type).RarityType switch
        {
            RarityType.Legendary => Legendary,
            RarityType.Epic => Epic,
            _ => Array.IndexOf(Slices, type) % 4 == 1 ? CommonA : CommonB,
        };

    /// <summary>A point on the face at a radius, so many degrees counter-clockwise from the top.</summary>
    private static Vector2 At(float radius, float degrees)
    {
        // Both terms are subtracted because y points down and the angle grows to the left: 0
        // degrees at radius 410 gives (450, 40), the top, and 90 degrees gives (40, 450), the
        // left.
        var (sin, cos) = MathF.SinCos(float.DegreesToRadians(degrees));
        return new Vector2(450 - sin * radius, 450 - cos * radius);
    }

    private static string SliceShape(int index, Color color)
    {
        // A wedge reaches half a slice to either side of its middle. For index 0 and radius 410 it
        // goes from (556.1, 54) to (343.9, 54), right to left over the top.
        string Wedge(float radius)
        {
            var (from, to) = (
                At(radius, index * SliceAngle - SliceAngle / 2),
                At(radius, index * SliceAngle + SliceAngle / 2)
            );
            // The last two arc flags ask for the short way round, counter-clockwise. With the
            // sweep flag at 1 the rim would bend in towards the centre.
            return $"M450 450L{from.X:0.#} {from.Y:0.#}A{radius} {radius} 0 0 0 {to.X:0.#} {to.Y:0.#}Z";
        }
        // Painted from the largest to the smallest, so each covers the middle of the one before:
        // an 18 unit dark edge, the colour itself, and a lighter core.
        return Shape(Wedge(410), color.Darker(0.18f))
            + Shape(Wedge(392), color)
            + Shape(Wedge(150), color.Lighter(0.12f));
    }

    private static string Spoke(int index)
    {
        // The half step puts spokes on the borders between slices, at 15, 45, 75 degrees and so
        // on. Their inner ends, at radius 60, are hidden by the hub, whose disc has a radius of
        // 82.
        var (inner, outer) = (At(60, (index + 0.5f) * SliceAngle), At(410, (index + 0.5f) * SliceAngle));
        return $"M{inner.X:0.#} {inner.Y:0.#}L{outer.X:0.#} {outer.Y:0.#}";
    }

    private static string Bulb(int index)
    {
        // Bulbs stand 15 degrees apart, and the offset of 7.5 gives each slice two of them and
        // keeps them off the spokes. As 24 is even, the two colours still alternate where the ring
        // closes.
        var point = At(425, index * 15 + 7.5f);
        return Circle(point.X, point.Y, 9, Palette.Ink)
            + Circle(point.X, point.Y, 6.5f, index % 2 == 0 ? Color.White : Palette.Cream);
    }

    /// <summary>
    /// Ten corners, 36 degrees apart and clockwise from the top, take the outer and inner radius in
    /// turn, which makes five points. For (85, 83) with radii 42 and 18 the path starts at (85, 41)
    /// and goes on to (95.6, 68.4).
    /// </summary>
    private static string StarPath(float x, float y, float outer, float inner) =>
        "M"
        + string.Join(
            "L",
            Enumerable
                .Range(0, 10)
                .Select(i =>
                {
                    var (sin, cos) = MathF.SinCos(MathF.PI * i / 5);
                    var radius = i % 2 == 0 ? outer : inner;
                    return $"{x + sin * radius:0.#} {y - cos * radius:0.#}";
                })
        )
        + "Z";
}
