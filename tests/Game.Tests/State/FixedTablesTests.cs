/*
 * Compares the balance tables with two lists of expected rows, one for purchases and one for
 * products. The test framework reads the static lists by name and runs the matching test once per
 * row, handing the columns over by position. Each test looks its row up in the shared tables by
 * mart and then by purchase or product, so a wrong value fails for that row alone. Nothing is
 * changed along the way, so rows can run in any order. A deliberate change to the tables needs the
 * same change here.
 */
using Content.Balances;
using Data.Balances;
using static Data.LevelType;
using static Data.ProductType;
using static Data.PurchaseType;

namespace Game.Tests.State;

/// <summary>
/// The purchase graph and the recipes and prices, row by row, as the game's design fixes them. These tables are not
/// tuned for pace: the upgrades, tasks, wheel, ads, offers and hats are.
/// </summary>
public sealed class FixedTablesTests
{
    /// <summary>
    /// Read by both tests and not altered by either, so no row depends on what another row did.
    /// </summary>
    private static GameBalances Tables => BalanceTables.All;

    /// <summary>
    /// The columns are mart, position within the mart, purchase, unlock cost, and the purchases it
    /// opens. Positions start at 0 again for each mart, and costs belong to the mart: CashRegister1
    /// costs 5, 30 and 75. In Level2, CashRegister1, Stall1 and ShrimpFarm1 cost 30 each, so 90 is
    /// spent before Stall2 and ShrimpFarm2 open. Position is not the order of opening: in Level1,
    /// TunaPond2 is row 3 but is opened by CanningMachine in row 7. An empty list means that the
    /// purchase opens nothing, and a cost of 0, as for the expansions, is a real value.
    /// </summary>
    public static TheoryData<LevelType, int, PurchaseType, long, PurchaseType[]> Purchases =>
        new()
        {
            { Level1, 0, CashRegister1, 5, [Stall1] },
            { Level1, 1, Stall1, 5, [TunaPond1] },
            { Level1, 2, TunaPond1, 5, [] },
            { Level1, 3, TunaPond2, 12, [TunaPond3] },
            { Level1, 4, TunaPond3, 170, [TunaPond4] },
            { Level1, 5, TunaPond4, 350, [] },
            { Level1, 6, Stall2, 6, [CanningMachine] },
            { Level1, 7, CanningMachine, 10, [Stall3, TunaPond2, CashierA] },
            { Level1, 8, CashierA, 35, [] },
            { Level1, 9, Stall3, 10, [TunaChef] },
            { Level1, 10, TunaChef, 24, [Expansion1, ShelverA] },
            { Level1, 11, ShelverA, 45, [] },
            { Level1, 12, Expansion1, 0, [Stall4, ChiefWorkerA] },
            { Level1, 13, ChiefWorkerA, 135, [] },
            { Level1, 14, Stall4, 160, [SalmonPond1] },
            { Level1, 15, SalmonPond1, 120, [Stall5, SalmonPond2, ShelverB] },
            { Level1, 16, SalmonPond2, 180, [SalmonPond3] },
            { Level1, 17, SalmonPond3, 300, [SalmonPond4] },
            { Level1, 18, SalmonPond4, 470, [] },
            { Level1, 19, ShelverB, 200, [] },
            { Level1, 20, Stall5, 265, [Grill] },
            { Level1, 21, Grill, 300, [Stall6] },
            { Level1, 22, Stall6, 385, [CaviarChef] },
            { Level1, 23, CaviarChef, 470, [Expansion2, ChiefWorkerB] },
            { Level1, 24, ChiefWorkerB, 515, [] },
            { Level1, 25, Expansion2, 0, [Stall7] },
            { Level1, 26, Stall7, 770, [SushiChef] },
            { Level1, 27, SushiChef, 810, [CashRegister2] },
            { Level1, 28, CashRegister2, 940, [NextMart, CashierB] },
            { Level1, 29, CashierB, 970, [] },
            { Level1, 30, NextMart, 1000, [] },
            { Level2, 0, CashRegister1, 30, [Stall1] },
            { Level2, 1, Stall1, 30, [ShrimpFarm1] },
            { Level2, 2, ShrimpFarm1, 30, [Stall2, ShrimpFarm2] },
            { Level2, 3, ShrimpFarm2, 90, [ShrimpFarm3] },
            { Level2, 4, ShrimpFarm3, 270, [ShrimpFarm4] },
            { Level2, 5, ShrimpFarm4, 450, [] },
            { Level2, 6, Stall2, 54, [ShrimpQuickFroze] },
            { Level2, 7, ShrimpQuickFroze, 66, [Stall3, ShelverA] },
            { Level2, 8, ShelverA, 42, [] },
            { Level2, 9, Stall3, 75, [ShrimpGrill] },
            { Level2, 10, ShrimpGrill, 100, [Expansion1, CashierA] },
            { Level2, 11, CashierA, 60, [] },
            { Level2, 12, Expansion1, 0, [Stall4, ChiefWorkerA] },
            { Level2, 13, ChiefWorkerA, 150, [] },
            { Level2, 14, Stall4, 225, [MusselFarm1] },
            { Level2, 15, MusselFarm1, 180, [Stall5, MusselFarm2, ShelverB] },
            { Level2, 16, MusselFarm2, 250, [MusselFarm3] },
            { Level2, 17, MusselFarm3, 400, [MusselFarm4] },
            { Level2, 18, MusselFarm4, 570, [] },
            { Level2, 19, ShelverB, 230, [] },
            { Level2, 20, Stall5, 305, [MusselBoilChef] },
            { Level2, 21, MusselBoilChef, 345, [Stall6] },
            { Level2, 22, Stall6, 420, [MusselJarMachine] },
            { Level2, 23, MusselJarMachine, 500, [Expansion2, ChiefWorkerB] },
            { Level2, 24, ChiefWorkerB, 620, [] },
            { Level2, 25, Expansion2, 0, [Stall7] },
            { Level2, 26, Stall7, 850, [SeaSaladChef] },
            { Level2, 27, SeaSaladChef, 950, [CashRegister2] },
            { Level2, 28, CashRegister2, 1100, [NextMart, CashierB] },
            { Level2, 29, CashierB, 970, [] },
            { Level2, 30, NextMart, 1500, [] },
            { Level3, 0, CashRegister1, 75, [Stall1] },
            { Level3, 1, Stall1, 50, [CrabFarm1] },
            { Level3, 2, CrabFarm1, 110, [Stall2, CrabFarm2] },
            { Level3, 3, CrabFarm2, 380, [CrabFarm3] },
            { Level3, 4, CrabFarm3, 690, [CrabFarm4] },
            { Level3, 5, CrabFarm4, 950, [] },
            { Level3, 6, Stall2, 80, [MeatGrinder] },
            { Level3, 7, MeatGrinder, 284, [Stall3, ShelverA] },
            { Level3, 8, ShelverA, 155, [] },
            { Level3, 9, Stall3, 125, [RiceDelivery] },
            { Level3, 10, RiceDelivery, 376, [Stall4, Expansion1, CashierA, ChiefWorkerA] },
            { Level3, 11, Expansion1, 0, [] },
            { Level3, 12, CashierA, 198, [] },
            { Level3, 13, ChiefWorkerA, 251, [] },
            { Level3, 14, Stall4, 193, [NigiriChef] },
            { Level3, 15, NigiriChef, 587, [Stall5, ShelverB] },
            { Level3, 16, ShelverB, 256, [] },
            { Level3, 17, Stall5, 245, [SquidFarm1] },
            { Level3, 18, SquidFarm1, 589, [Stall6, Expansion2, SquidFarm2] },
            { Level3, 19, SquidFarm2, 748, [SquidFarm3] },
            { Level3, 20, SquidFarm3, 931, [SquidFarm4] },
            { Level3, 21, SquidFarm4, 1199, [] },
            { Level3, 22, Expansion2, 0, [] },
            { Level3, 23, Stall6, 278, [SquidGrillMachine] },
            { Level3, 24, SquidGrillMachine, 849, [Stall7, ChiefWorkerB] },
            { Level3, 25, ChiefWorkerB, 623, [] },
            { Level3, 26, Stall7, 486, [PaellaChef] },
            { Level3, 27, PaellaChef, 1239, [CashRegister2] },
            { Level3, 28, CashRegister2, 1465, [CashierB] },
            { Level3, 29, CashierB, 1074, [] },
            { Level3, 30, NextMart, 2000, [] },
        };

    /// <summary>
    /// The columns are mart, product, whether it is crafted, speed, capacity, ingredients, shop
    /// price and drive-through price. Products that are not crafted have no ingredients and a
    /// capacity of 3, while crafted ones have at least one ingredient and a capacity of 4. Sushi,
    /// for example, takes Tuna and Salmon, which sell for 1 and 4, and itself sells for 8, or 20 at
    /// the drive-through. An ingredient can be crafted too: Nigiri needs CrabStick, which is made
    /// from Crab. The drive-through price is above the shop price in every row.
    /// </summary>
    public static TheoryData<LevelType, ProductType, bool, float, int, ProductType[], int, int> Products =>
        new()
        {
            { Level1, Tuna, false, 1.0f, 3, [], 1, 2 },
            { Level1, CannedTuna, true, 1.0f, 4, [Tuna], 2, 4 },
            { Level1, Fillet, true, 1.0f, 4, [Tuna], 3, 6 },
            { Level1, Salmon, false, 1.0f, 3, [], 4, 8 },
            { Level1, Steak, true, 1.0f, 4, [Salmon], 6, 12 },
            { Level1, Caviar, true, 1.0f, 4, [Salmon], 7, 15 },
            { Level1, Sushi, true, 1.0f, 4, [Tuna, Salmon], 8, 20 },
            { Level2, Shrimp, false, 1.0f, 3, [], 1, 2 },
            { Level2, FrozenShrimp, true, 1.0f, 4, [Shrimp], 2, 4 },
            { Level2, GrilledShrimp, true, 1.0f, 4, [Shrimp], 3, 7 },
            { Level2, Mussel, false, 1.0f, 3, [], 4, 9 },
            { Level2, BoiledMussel, true, 1.0f, 4, [Mussel], 6, 14 },
            { Level2, MusselJar, true, 1.0f, 4, [Mussel], 7, 17 },
            { Level2, SeaSalad, true, 1.0f, 4, [Shrimp, Mussel], 8, 22 },
            { Level3, Crab, false, 1.0f, 3, [], 2, 3 },
            { Level3, CrabStick, true, 1.0f, 4, [Crab], 3, 5 },
            { Level3, Rice, false, 1.0f, 3, [], 4, 7 },
            { Level3, Nigiri, true, 1.0f, 4, [CrabStick, Rice], 7, 16 },
            { Level3, Squid, false, 1.0f, 3, [], 5, 11 },
            { Level3, GrilledSquid, true, 1.0f, 4, [Squid], 7, 17 },
            { Level3, Paella, true, 1.0f, 4, [GrilledSquid, Rice, Crab], 13, 30 },
        };

    /// <summary>
    /// Adding a purchase in the middle of a mart moves all later ones. A new row after TunaPond4 in
    /// Level1, for instance, would push Stall2 from 6 to 7, and the positions of the rows below it
    /// would have to be raised as well.
    /// </summary>
    [Theory]
    [MemberData(nameof(Purchases))]
    public void APurchaseCostsAndOpensWhatItsRowSays(
        LevelType mart,
        int row,
        PurchaseType purchase,
        long unlockCost,
        PurchaseType[] nextPurchases
    )
    {
        // The graph is picked by mart first, because the same purchase occurs in several marts
        // with a different cost and different followers.
        var graph = Tables.PurchasesBalance.GetPurchaseBalances(mart);

        Assert.Equal(purchase, graph.Purchases[row]);
        // The lookup has to be the exact reverse of the list above. That holds only while a
        // purchase occurs once within a mart, since a repeated one could not give back both of its
        // positions.
        Assert.Equal(row, graph.GetPurchaseIndex(purchase));
        Assert.Equal(unlockCost, graph.GetUnlockCost(purchase));
        // Lists are compared item by item, so order counts: CanningMachine must give Stall3,
        // TunaPond2 and CashierA in just that sequence.
        Assert.Equal(nextPurchases, graph.GetNextPurchases(purchase));
    }

    [Theory]
    [MemberData(nameof(Products))]
    public void AProductIsMadeAndSoldAsItsRowSays(
        LevelType mart,
        ProductType product,
        bool isCrafted,
        float speed,
        int capacity,
        ProductType[] incoming,
        int price,
        int driveOrderPrice
    )
    {
        // A recipe is found by mart and product together, whereas the prices further down are
        // found by product alone.
        var recipe = Tables.ProductionBalances.GetProductionBalance(mart, product);

        // Grouping the values in a tuple makes a failure show all three at once. One flag on the
        // recipe stands for both having upgrades and having ingredients, which is why it is
        // compared with the crafted column.
        Assert.Equal(
            (isCrafted, speed, capacity),
            (recipe.HasUpgradesAndIncomingProducts, recipe.SpeedBalance.Speed, recipe.CapacityBalance.Capacity)
        );
        // Products that are not crafted must give an empty list here, and for the others the order
        // of the ingredients counts as well.
        Assert.Equal(incoming, recipe.IncomingProducts);
        // Tuna must give 1 and 2, for example. The second number is the one a drive-through order
        // multiplies by the amount, so 5 Tuna pay 10 there.
        Assert.Equal(
            (price, driveOrderPrice),
            (
                Tables.ProductBalances.GetProductPrice(product),
                Tables.ProductBalances.GetProductInDriveOrderPrice(product)
            )
        );
    }
}
