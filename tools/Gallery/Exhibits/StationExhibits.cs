/*
 * Builds the pictures of the stations in two ways. Sheets get fresh models from Production and
 * Stall, which put goods on the slots and hand back the building node, so no game runs behind
 * them. The other exhibits start a Playtest from a save, run it until the scene is ready and then
 * take the player's view or an overview; StationIcons lays out its pictures on a bare host.
 * Suffixes keep the pictures of one exhibit apart.
 */
using Content.Balances;
using Content.Models;
using Content.Stations;
using Content.UI;
using Desktop;
using Engine.UI;
using Game.Productions;
using Game.Stalls;
using Playtesting;

namespace Gallery;

/// <summary>The ponds, farms, machines, chef stations and stalls, at work and stocked, from the game's camera.</summary>
public static class StationExhibits
{
    /// <summary>
    /// Shared by several sheets; one that needs more settings copies it with "with". The 1.6
    /// seconds let animations get under way before the picture.
    /// </summary>
    private static readonly SheetStyle AtWork = new() { Seconds = 1.6f };

    public static void Productions(Studio studio)
    {
        // The Select is lazy, so the buildings are made only when the sheet reads them, after
        // Studio.Sheet has opened its host. ProductionsOf matches products to marts by number in
        // blocks of seven: 7 to 13 belong to the mart numbered 1.
        foreach (var mart in Enum.GetValues<LevelType>())
            studio.Sheet(ProductionsOf(mart).Select(purchase => Production(mart, purchase)), AtWork, Suffix(mart));
    }

    /// <summary>Each production alone, close enough to see how it moves.</summary>
    public static void StationCloseUps(Studio studio)
    {
        foreach (var mart in Enum.GetValues<LevelType>())
        {
            foreach (var purchase in ProductionsOf(mart))
                studio.Sheet([Production(mart, purchase)], AtWork, $"{purchase}".ToLowerInvariant());
        }
    }

    /// <summary>
    /// One whole stall from each mart, then two in two pieces that are stocked with 7 and 9, all in
    /// a single picture.
    /// </summary>
    public static void Stalls(Studio studio) =>
        studio.Sheet(
            Enum.GetValues<LevelType>()
                .Select(mart => Stall(mart, PurchaseType.Stall1, 12))
                .Append(Stall(LevelType.Level1, PurchaseType.Stall6, 7, inTwoPieces: true))
                .Append(Stall(LevelType.Level2, PurchaseType.Stall4, 9, inTwoPieces: true)),
            AtWork with
            {
                Columns = 2,
            }
        );

    /// <summary>A row of stations as large as they are while playing, to judge whether each can be named.</summary>
    public static void StationsInPlay(Studio studio)
    {
        // Four productions and a stall make a row of at most five. PlayDistance sets only the
        // zoom, so the time to move is given again here.
        foreach (var mart in Enum.GetValues<LevelType>())
            studio.Sheet(
                ProductionsOf(mart)
                    .Take(4)
                    .Select(purchase => Production(mart, purchase))
                    .Append(Stall(mart, PurchaseType.Stall2, 9)),
                SheetStyle.PlayDistance with
                {
                    Seconds = 1.6f,
                },
                Suffix(mart)
            );
    }

    /// <summary>The stations where they stand, in marts that are bought in full and busy.</summary>
    public static void StationsInTheMarts(Studio studio)
    {
        (LevelType Mart, Vector3 Centre)[] views =
        [
            (LevelType.Level1, new(9, 0, 13.5f)),
            (LevelType.Level1, new(29, 0, 15)),
            (LevelType.Level2, new(12, 0, 13.5f)),
            (LevelType.Level2, new(10, 0, 25)),
            (LevelType.Level3, new(9, 0, 13.5f)),
            (LevelType.Level3, new(-9, 0, 10)),
        ];
        // Grouping lets the views of one mart share one game, so the 20 seconds of play that fill
        // it run once per mart.
        foreach (var group in views.GroupBy(view => view.Mart))
        {
            using var game = Playtest.Start(Saves.Complete(group.Key));
            game.Run(20);
            // The index starts again in each group, giving level1-0, level1-1, level2-0 and so on.
            foreach (var (view, i) in group.Select((view, i) => (view, i)))
                studio.Overview(view.Centre, 14, $"{Suffix(group.Key)}-{i}");
        }
    }

    /// <summary>
    /// The stations with two or three ingredients, in marts bought out, as the player sees them while dropping off their
    /// ingredients and as the camera shows them when they are upgraded: the panels over the ingredients must keep apart.
    /// </summary>
    public static void IngredientPanels(Studio studio)
    {
        foreach (var mart in Enum.GetValues<LevelType>())
        {
            using var game = Playtest.Start(Saves.Complete(mart));
            // Play goes on past the second while any screen is still open, and gives up after 11
            // seconds.
            game.RunClosingPopups(1);
            // One info panel belongs to each ingredient, so more than one means panels that could
            // overlap. The filter is lazy: a station is tested when the loop reaches it.
            var stations = game.FindAll<ProductionView>()
                .Where(view => view.Node.IsActive && view.incomingProductInfoViews.Count > 1);
            foreach (var station in stations)
            {
                var name = $"{station.purchaseType}".ToLowerInvariant();
                // The player has to stand at the drop-off before the first picture; the second is
                // taken after the camera has been sent to the station.
                game.Teleport(game.InputOf(station.purchaseType));
                game.RunClosingPopups(1.5);
                studio.Shoot(game, name);
                game.ShowWithCamera(station.Node);
                studio.Shoot(game, $"{name}-shown");
                // Without this wait the next station's first picture could be taken while the
                // camera is still away from the player.
                game.RunUntilCameraIsOnPlayer();
            }
        }
    }

    /// <summary>The lantern market's rice truck: loaded, from both sides; unloading at the drop-off; and in play.</summary>
    public static void RiceTruck(Studio studio)
    {
        studio.Sheet(
            ((float[])[180, 30]).Select(turn =>
            {
                var road = new DeliveryRoute(new(-10, 0), default, new(10, 0));
                // Fails at once when the build gives another kind of view or no truck, rather than
                // drawing an empty stand.
                var car = ProductionModels.Build(LevelType.Level3, PurchaseType.RiceDelivery, road)
                    is DeliveryCarProductionView { productsCar: var truck }
                    ? truck
                    : throw new InvalidOperationException("The rice comes without a truck.");
                // The truck is moved from its route onto a stand of its own, at the stand's
                // origin, so that turning the stand turns the truck in place.
                var stand = new Node($"Turned {turn}") { Yaw = turn };
                stand.Add(car.CarTransform).LocalPosition = default;
                car.CarTransform.SetActive(true);
                var slots = car.ProductPosition;
                // Sacks fill the slots in turn and start a new layer when they run out. The
                // division is between whole numbers: with 6 slots, sack 13 would lie on slot 1,
                // two layers up, at 0.3.
                for (var i = 0; i < 16; i++)
                    car.ProductsParentTransform.Add(
                            "Sack",
                            slots[i % slots.Count].LocalPosition + new Vector3(0, i / slots.Count * 0.15f, 0)
                        )
                        .Show(Products.Model(ProductType.Rice));
                return stand;
            }),
            new SheetStyle { Columns = 2 },
            "close-up"
        );
        using var game = Playtest.Start(Saves.BuiltUpTo(PurchaseType.RiceDelivery, LevelType.Level3));
        var car = game.View<DeliveryCarProductionView>(PurchaseType.RiceDelivery).productsCar;
        // The position alone is not enough: the truck must also be active, or the picture could
        // show an empty drop-off.
        game.RunUntil(
            () => car.CarTransform.IsActive && car.CarTransform.Position == car.carOrderPosition.Position,
            withinSeconds: 10
        );
        game.Run(0.2);
        var truck = car.CarTransform.Position;
        studio.Overview(truck + new Vector3(-0.5f, 0, -1.5f), 7, "at-the-drop-off", pitch: 35);
        game.Teleport(game.OutputOf(PurchaseType.RiceDelivery) + new Vector3(1.5f, 0, -2.5f));
        game.Run(1.5);
        studio.Shoot(game, "in-play");
    }

    /// <summary>The picture of every chef station and machine in the upgrades list, large and at the list's size.</summary>
    public static void StationIcons(Studio studio)
    {
        using var host = new HeadlessHost();
        var icons = Enum.GetValues<ChiefType>()
            .Select(StationPictures.Chef)
            .Concat(Enum.GetValues<MachineType>().Select(StationPictures.Machine));
        var grid = Kit.Grid(5, 16, icons.Select(icon => Kit.Row(2, Kit.Icon(icon, 200), Kit.Icon(icon, 150))));
        host.App.Root.Add(new ScreenCanvas().With(Kit.Plate(Skin.Well, grid).Padded(30)));
        // Set before Shoot, which lays the host out at the studio's current size.
        studio.Size = new PixelSize(1900, 1000);
        studio.Shoot(host);
    }

    private static string Suffix(LevelType mart) => $"{mart}".ToLowerInvariant();

    /// <summary>One production of each product that the mart makes.</summary>
    private static IEnumerable<PurchaseType> ProductionsOf(LevelType mart) =>
        PurchasesHelper
            .Productions.Where(purchase => (int)purchase.ConvertToProductType(mart) / 7 == (int)mart)
            .DistinctBy(purchase => purchase.ConvertToProductType(mart));

    /// <summary>The building at work, with products waiting on its tables.</summary>
    private static Node Production(LevelType mart, PurchaseType purchase, string? caption = null)
    {
        var view = ProductionModels.Build(mart, purchase);
        view.SetIsCraftingAnimation(true);
        view.SetAnimationSpeedMultiplier(1);
        var building = view.building!;
        var product = purchase.ConvertToProductType(mart);
        Stack(building, view.generatedProductPositions[0], product, 3);
        var balance = BalanceTables.All.ProductionBalances.GetProductionBalance(mart, product);
        // Zip pairs tables with ingredients by order and stops at the shorter list, so the view's
        // positions must follow the order of the balance's IncomingProducts.
        foreach (var (slots, input) in view.incomingProductPositions.Zip(balance.IncomingProducts))
            Stack(building, slots[0], input, 2);
        // The panels over the tables say what is waiting there, as they do in a mart.
        foreach (var (panel, input) in view.incomingProductInfoViews.Zip(balance.IncomingProducts))
        {
            panel.Configure(Products.Icon(input));
            // The 2 repeats the number stacked on each table above; change both together.
            panel.SetProductsNumber(2, balance.CapacityBalance.Capacity);
        }
        // The sheet prints the node's name as its caption.
        building.Name = caption ?? $"{purchase}";
        return building;
    }

    private static Node Stall(LevelType mart, PurchaseType purchase, int stock, bool inTwoPieces = false)
    {
        var view = StallModels.Build(mart, purchase, inTwoPieces);
        var building = view.building!;
        var product = purchase.ConvertToProductType(mart);
        var look = inTwoPieces ? Products.Emptied(product) : Products.Model(product);
        // Take stops at the last slot, so a stock larger than the stall simply fills it.
        foreach (var slot in view.productPositions.Take(stock))
            building.Add("Product", slot.LocalPosition).Show(look);
        // A split stall has parts of its own beside the products. Those past the stock are hidden,
        // so with 7 in stock the parts from index 7 on disappear.
        if (view is SplitProductStallView split)
        {
            foreach (var part in split.productParts.Skip(stock))
                part.Node.SetActive(false);
        }
        building.Name = $"{purchase} in {mart}" + (inTwoPieces ? ", in two pieces" : "");
        return building;
    }

    /// <summary>
    /// The slot's local position is reused under the building, so the slot must be placed in the
    /// building's own space. Products rise by 0.15 each: three lie at 0, 0.15 and 0.3.
    /// </summary>
    private static void Stack(Node building, Node slot, ProductType product, int count)
    {
        for (var i = 0; i < count; i++)
            building.Add("Product", slot.LocalPosition + new Vector3(0, i * 0.15f, 0)).Show(Products.Model(product));
    }
}
