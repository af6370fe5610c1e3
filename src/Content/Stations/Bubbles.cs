/*
 * Builds the checkout boost in its two states, the offer and the running badge, and hands both to
 * one SmartBubbleView. The offer can be taken in two ways, so the view gets both the floor area
 * with its radial fill and the button above it. The badge has a radial ring of its own and a time
 * label. Nothing here chooses which state is visible.
 */
using Content.UI;
using Engine.UI;
using Game.SmartBubbles;
using static Content.UI.Kit;

namespace Content.Stations;

/// <summary>
/// The offer of a faster checkout beside a register: a ring on the floor to stand in, under a bubble to tap, and a
/// badge that counts down while the boost runs.
/// </summary>
public static class Bubbles
{
    /// <summary>
    /// The badge's layers are sized from this: a dark disc of 130, a cream one of 120 that leaves a
    /// rim of 5, and a ring of 118 inside that.
    /// </summary>
    private const float BadgeSize = 130;

    public static SmartBubbleView CashRegisterBoost()
    {
        var root = new Node("Checkout boost");
        var area = Marks.Area(root, MarkKind.Plain, Vector3.Zero, new(1.6f, 1.6f));
        // The moving part of the floor ring; a faint ring of the same size lies with it to show
        // the full circle.
        var fill = new Image(Skin.Ring) { FillMode = FillMode.Radial }
            .Tinted(Palette.AdViolet)
            .Sized(140, 140);
        area.Node.Add(
            new FloorCanvas { LocalPosition = new(0, 0.045f, 0) }.With(
                Icon(Skin.Ring, 140).Tinted(Palette.Ink.WithAlpha(0.25f)),
                fill,
                Icon(Art.BoostCashRegister, 84).At(Anchors.Center)
            )
        );

        // Violet, as everything is that an ad or a ticket pays for, and so unlike the thoughts of the customers.
        var button = new Button(Skin.Violet)
            .Arranged(Layout.Row(6))
            .Padded(new Edges(22, 12, 22, 24))
            .With(
                Icon(Art.BoostCashRegister, 116),
                Icon(Art.Ad, 76).As(out var cost),
                new Image(Skin.BubbleTail).Sized(48, 32).Floating(Anchors.Bottom, y: -24).Tinted(Color.Hex(0x6A35C9))
            );
        var offer = area.Node.Add(new WorldCanvas("Offer").With(button));
        // The canvas is given no position when it is made, so this sets its height as well as the
        // bobbing, between 2.03 and 2.17 over the middle of the area.
        offer.Attach(new Animator(a => offer.LocalPosition = new(0, 2.1f + 0.07f * MathF.Sin(a.Age * 3), 0)));

        var ring = new Image(Skin.Ring) { FillMode = FillMode.Radial }
            .Tinted(Palette.Cash)
            .Sized(BadgeSize - 12, BadgeSize - 12)
            .At(Anchors.Center);
        // Hung on the root rather than on the area's node, unlike the offer, so the badge does not
        // depend on the area being shown.
        var running = root.Add(
            new WorldCanvas("Running") { LocalPosition = new(0, 2.2f, 0) }.With(
                Column(
                    -6,
                    Layers(
                            Icon(Skin.Disc, BadgeSize).Tinted(Palette.Ink),
                            Icon(Skin.Disc, BadgeSize - 10).Tinted(Palette.Cream).At(Anchors.Center),
                            ring,
                            Icon(Art.BoostCashRegister, BadgeSize * 0.62f).At(Anchors.Center)
                        )
                        .Sized(BadgeSize, BadgeSize),
                    Value(out var timeLeft, Styles.Number.Sized(40))
                )
            )
        );

        return root.Attach(
            new SmartBubbleView
            {
                interactionAreaView = area,
                interactionProgress = fill,
                interactionAreaIcon = cost,
                button = button,
                activeBadge = running,
                activityTimeLeft = timeLeft,
                activityProgress = ring,
                type = SmartBubbleType.CashRegisterBoost,
            }
        );
    }
}
