using Data.DataProxy.DriveOrders;
using Desktop;
using Game.Character;
using Game.DriveOrders;
using Game.Products;
using Playtesting;
using Screens.DriveOrderPopup;

namespace Gallery;

/// <summary>The drive-through of each mart with a car waiting at the window, half loaded, and its order in the popup in every language.</summary>
public static class DriveThroughExhibits
{
    public static void DriveThrough(Studio studio)
    {
        foreach (var mart in Enum.GetValues<LevelType>())
        {
            var name = $"{mart}".ToLowerInvariant();
            using var game = Playtest.Start(Saves.BuiltUpTo(PurchaseType.Expansion1, mart, then: Saves.AllTasksDone));
            game.GiveDollars(2_450);
            game.GiveTickets(3);
            var orders = game.Get<IDriveOrdersDataProxy>();
            var lane = game.Get<DriveOrderView>();
            game.RunUntil(() => orders.CollectOrderTimeLeft.CurrentValue > 0, withinSeconds: 95, "a car");
            game.Run(8);

            // The first line loaded in full and one more of the second, carried in from the pavement.
            var lines = orders.GetDriveOrderInfo().products;
            game.WalkTo(lane.Node.ToWorld(new Vector3(-3, 0, 0)));
            Hand(game, lines[0].ProductType, lines[0].Amount);
            Hand(game, lines[1].ProductType, 1);
            game.WalkTo(lane.interactionArea.Node.Position);
            game.Run(3);

            studio.ShootInEveryLanguage(game, $"{name}-order");
            studio.Overview(lane.Node.ToWorld(new Vector3(0.6f, 0, 1.2f)), 11, $"{name}-loading");
            studio.Overview(lane.car.ProductsParentTransform.Position, 4, $"{name}-trunk");

            game.Tap(game.WaitFor<DriveOrderPopupView>().closeButton!);
            game.Run(0.5);
            game.WalkTo(InFront(lane));
            game.Run(2);
            studio.Shoot(game, $"{name}-waiting");
            studio.Size = new PixelSize(450, 800);
            studio.Shoot(game, $"{name}-waiting-narrow");
            if (mart == LevelType.Level1)
                Complete(studio, game);
        }
    }

    /// <summary>The rest of the order loaded, so that it can be collected, in every language.</summary>
    private static void Complete(Studio studio, Playtest game)
    {
        var orders = game.Get<IDriveOrdersDataProxy>();
        var lane = game.Get<DriveOrderView>();
        var character = game.Get<CharacterPresenter>();
        while (!orders.IsOrderCollected())
        {
            var collected = orders.GetCollectedOrderInfo().products;
            var line = orders
                .GetDriveOrderInfo()
                .products.First(each => collected.Single(c => c.ProductType == each.ProductType).Amount < each.Amount);
            var missing = line.Amount - collected.Single(each => each.ProductType == line.ProductType).Amount;
            if (game.TopScreen is DriveOrderPopupView open)
                game.Tap(open.closeButton!);
            game.Run(0.5);
            game.WalkTo(lane.Node.ToWorld(new Vector3(-3, 0, 0)));
            Hand(game, line.ProductType, Math.Min(missing, 4 - character.GetAllProductsNumber()));
            game.WalkTo(lane.interactionArea.Node.Position);
            game.Run(2);
        }
        game.WaitFor<DriveOrderPopupView>();
        studio.ShootInEveryLanguage(game, "complete");
    }

    /// <summary>Along the pavement from the loading area, on the side nearer the camera, away from the counter.</summary>
    private static Vector3 InFront(DriveOrderView lane) =>
        ((float[])[-3, 3]).Select(x => lane.Node.ToWorld(new Vector3(x, 0, 0))).MinBy(place => place.Z);

    /// <summary>Puts products in the player's arms, as a production would.</summary>
    private static void Hand(Playtest game, ProductType product, int count)
    {
        var character = game.Get<CharacterPresenter>();
        var factories = game.Get<ProductFactories>();
        for (var i = 0; i < count; i++)
            character.TrySendProduct(
                factories.Create(product, new(game.Player.Position, Quaternion.Identity, game.Player.Node))
            );
        game.Run(0.5);
    }
}
