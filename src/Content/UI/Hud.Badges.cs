using Engine.UI;
using Game.Badges;
using Screens;
using static Content.UI.Kit;

namespace Content.UI;

public sealed partial class Hud
{
    private const float BadgeSize = 140;

    /// <summary>One badge per booster, in a fixed order; those not on offer or running take no room.</summary>
    private static IEnumerable<Widget> Badges() =>
        Enum.GetValues<BadgeType>().Where(type => type != BadgeType.None).Select(Badge);

    /// <summary>A violet key while it is on offer, with what it costs in the corner; a ring that empties while it runs.</summary>
    private static Widget Badge(BadgeType type)
    {
        var offer = new Button(Skin.Violet)
            .Sized(BadgeSize, BadgeSize)
            .At(Anchors.Center)
            .With(
                Icon(Art.Of(type), BadgeSize * 0.7f).At(Anchors.Center, y: BadgeSize * 0.045f).As(out var icon),
                Icon(Art.Ad, 66).Floating(Anchors.BottomRight, 18, -14).As(out var cost)
            );
        offer.Attach(new CallToActionAnimationButton { playOnEnable = true });
        Label? reward = null;
        if (type == BadgeType.InstantCash)
            offer.With(
                // Cash green says dollars without a picture, which would leave the amount too little room.
                Pill(Value(out reward, Styles.Number.Sized(44).Colored(Palette.Cash), "0"))
                    .Padded((18, 0))
                    .Floating(Anchors.Bottom, y: -34)
            );

        var ring = new Image(Skin.Ring) { FillMode = FillMode.Radial }
            .Tinted(Palette.Cash)
            .Sized(BadgeSize - 14, BadgeSize - 14)
            .At(Anchors.Center);
        var running = Layers(
                Icon(Skin.Disc, BadgeSize).Tinted(Palette.Ink),
                Icon(Skin.Disc, BadgeSize - 12).Tinted(Palette.Cream).At(Anchors.Center),
                Icon(Skin.Ring, BadgeSize - 14).Tinted(Palette.Ink.WithAlpha(0.15f)).At(Anchors.Center),
                ring,
                Icon(Art.Of(type), BadgeSize * 0.62f).At(Anchors.Center),
                Value(out var timeLeft, Styles.Number.Sized(38)).Floating(Anchors.Bottom, y: -30)
            )
            .Sized(BadgeSize, BadgeSize)
            .At(Anchors.Center);

        var badge = Layers(offer, running).Sized(BadgeSize + 20, BadgeSize + 26).Named($"{type} badge");
        badge.Attach(
            new BadgeView
            {
                availableBadge = offer,
                icon = icon,
                availableBadgeAdsIcon = cost,
                activeBadge = running,
                reward = reward,
                activityTimeLeft = timeLeft,
                activityProgress = ring,
                badgeType = type,
            }
        );
        return badge;
    }
}
