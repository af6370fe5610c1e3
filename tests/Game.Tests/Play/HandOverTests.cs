/*
 * Checks two awkward moments of a hand-over: the carried products vanish while it is under way,
 * and a customer takes a product as it arrives. Both tests load a built-up save, fetch tuna from
 * the pond through a shared helper and walk it to the target. The game then runs on briefly, so
 * that late effects can show before the assertions.
 */
using Game.Character;
using Game.Stalls;
using Game.Trash;
using Playtesting;
using static Data.PurchaseType;

namespace Game.Tests.Play;

/// <summary>Products passing from the player's arms to a stall, a machine or a trash can, one every tenth of a second.</summary>
public sealed class HandOverTests
{
    public enum Place
    {
        Stall,
        Machine,
        TrashCan,
    }

    [Theory]
    [InlineData(Place.Stall)]
    [InlineData(Place.Machine)]
    [InlineData(Place.TrashCan)]
    public void AHandOverEndsQuietlyWhenTheProductsItCountedAreGone(Place place)
    {
        using var game = Playtest.Start(Saves.BuiltUpTo(CanningMachine));
        CarryTuna(game, 2);
        // Read from the game, as the helper waits for at least two products and may return with
        // more.
        var counted = game.Carried.Count;
        var target = place switch
        {
            Place.Stall => game.DropOffOf(Stall1),
            Place.Machine => game.InputOf(CanningMachine),
            _ => game.Get<TrashCansController>().GetNearestTrashCan(game.Player.Position).WorkerPosition,
        };
        // Ends when steering returns false or the first product has left; the next wait covers an
        // arrival before any product was handed over.
        game.RunUntil(() => !game.SteerToward(target) || game.Carried.Count < counted, withinSeconds: 30);
        game.RunUntil(() => game.Carried.Count < counted, withinSeconds: 1);

        // Something else takes the rest before the next tick.
        var character = game.Get<CharacterPresenter>();
        while (character.ReceiveLastProduct() is { } taken)
            taken.Dispose();
        game.Run(1);
        game.Release();

        Assert.Empty(game.Carried);
    }

    [Fact]
    public void EveryProductLeftOnAStallIsReportedOnceAlsoWhenACustomerTakesItInMidAir()
    {
        using var game = Playtest.Start(Saves.BuiltUpTo(TunaPond1));
        var stalls = game.Get<StallsController>();
        var stall = stalls.GetStall(Stall1)!;
        var reported = 0;
        stalls.CharacterAddedProduct += () => reported++;
        CarryTuna(game, 3);
        // Waits two units away from the drop-off until the stall is empty and has a customer, so
        // that products are wanted as soon as they come.
        game.WalkTo(game.DropOffOf(Stall1) + new Vector3(0, 0, 2));
        game.RunUntil(
            () => stall.StallDataProxy.ProductsNumber.CurrentValue == 0 && stall.TotalCustomers > 0,
            withinSeconds: 120
        );

        var delivered = game.Carried.Count;
        game.WalkTo(game.DropOffOf(Stall1));
        game.RunUntil(() => game.Carried.Count == 0, withinSeconds: 3);
        // Empty arms do not mean that every product has landed, so late or double reports get
        // another second.
        game.Run(1);

        Assert.Equal(delivered, reported);
    }

    private static void CarryTuna(Playtest game, int count)
    {
        game.WalkTo(game.OutputOf(TunaPond1));
        game.RunUntil(() => game.Carried.Count >= count, withinSeconds: 20);
    }
}
