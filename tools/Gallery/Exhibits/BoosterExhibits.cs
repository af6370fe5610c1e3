using Data.DataProxy.Boosters;
using Desktop;
using Game.Atm;
using Game.Badges;
using Game.SmartBubbles;
using Playtesting;

namespace Gallery;

/// <summary>The boosters: their badges on the HUD, the bubbles beside the registers and the ATM of each mart.</summary>
public static class BoosterExhibits
{
    /// <summary>Two offers beside four boosters that run, each at another point of its five minutes.</summary>
    public static void BoosterBadges(Studio studio)
    {
        using var game = Playtest.Start(Saves.BuiltUpTo(PurchaseType.CanningMachine));
        game.GiveDollars(1_240);
        game.GiveTickets(3);
        var badges = game.Get<BadgesController>();
        badges.ActivateBadge(BadgeType.X2Income, 285);
        badges.ActivateBadge(BadgeType.X2CharacterSpeed, 190);
        badges.ActivateBadge(BadgeType.X2WorkersSpeed, 75);
        badges.ActivateBadge(BadgeType.X2ProductionSpeed, 12);
        var offers = game.Get<IBadgesDataProxy>();
        offers.GetBadgeDataProxy(BadgeType.X2CustomersSpeed).StartAvailabilityTimer();
        offers.GetBadgeDataProxy(BadgeType.InstantCash).StartAvailabilityTimer();
        game.Run(3);
        studio.ShootInEveryLanguage(game);
    }

    /// <summary>In each mart, the ATM with cash on offer and the player on his way to it, then a checkout boost on offer and one that runs.</summary>
    public static void AtmAndBubbles(Studio studio)
    {
        foreach (var mart in Enum.GetValues<LevelType>())
        {
            using var game = Playtest.Start(Saves.Complete(mart));
            var name = $"{mart}".ToLowerInvariant();
            game.GiveTickets(2);
            game.Get<IBadgesDataProxy>().GetBadgeDataProxy(BadgeType.InstantCash).StartAvailabilityTimer();
            var atm = game.FindAll<AtmView>()[0];
            game.Teleport(atm.interactionArea.Node.Position + new Vector3(1.5f, 0, -1.2f));
            game.RunClosingPopups(3);
            studio.Shoot(game, $"{name}-atm");
            studio.Overview(atm.Node.Position + new Vector3(0, 1, -0.5f), 4.5f, $"{name}-atm-close", pitch: 25);

            var bubble = game.Get<ISmartBubblesDataProxy>();
            bubble.SetSmartBubblesOpened();
            game.RunClosingPopups(31);
            bubble.TryToMakeAvailable(SmartBubbleType.CashRegisterBoost);
            var spots = game.FindAll<SmartBubbleView>();
            game.Teleport(spots[0].Node.Position + new Vector3(-1.5f, 0, -1.5f));
            game.RunClosingPopups(3);
            studio.Shoot(game, $"{name}-bubble-offered");
            studio.Overview(spots[0].Node.Position + new Vector3(0, 1, -0.5f), 5, $"{name}-bubble-close", pitch: 35);
            studio.Overview(spots[1].Node.Position, 12, $"{name}-bubble-second");
            game.Get<SmartBubblesController>().ActivateSmartBubble(SmartBubbleType.CashRegisterBoost);
            game.RunClosingPopups(1);
            studio.Shoot(game, $"{name}-bubble-running");
        }
    }
}
