/*
 * Plays a rice delivery through from the truck's arrival to its departure, with the player
 * unloading it. The order matters: the truck must be seen parked and loaded before the player
 * walks over, since picking up rice is what empties it.
 */
using Game.Productions;
using Game.Products;
using Playtesting;
using static Data.PurchaseType;

namespace Game.Tests;

/// <summary>The lantern market's rice, which comes by truck down the back lane.</summary>
public sealed class RiceTruckTests
{
    [Fact]
    public void TheTruckBringsRiceThatThePlayerPicksUpAndDrivesOffOnceUnloaded()
    {
        using var game = Playtest.Start(Saves.BuiltUpTo(RiceDelivery, LevelType.Level3));
        var truck = game.View<DeliveryCarProductionView>(RiceDelivery).productsCar;
        var stop = truck.carOrderPosition.Position;

        // The comparison is exact, so the truck has to end precisely on its stop and not just near
        // it.
        game.RunUntil(() => truck.CarTransform.IsActive && truck.CarTransform.Position == stop, withinSeconds: 5);
        Assert.NotEmpty(truck.CarTransform.FindAll<ProductView>());
        game.WalkTo(game.OutputOf(RiceDelivery));
        game.RunUntil(() => game.Carried.Contains(ProductType.Rice), withinSeconds: 5);

        game.RunUntil(() => !truck.CarTransform.IsActive, withinSeconds: 60);
        Assert.Empty(truck.CarTransform.FindAll<ProductView>());
    }
}
