using Content.Stations;
using Game.CashRegisters;

namespace Content.Marts;

/// <summary>Puts the ATM and the checkout bubbles on the spots that the floor plan keeps for them.</summary>
internal static class BoosterSpots
{
    public static void Furnish(MartWorld world, LevelType mart)
    {
        world.Spots.Atm.Add(Atms.Build(mart).Node);
        Beside(world, PurchaseType.CashRegister1, world.Spots.Bubble1);
        Beside(world, PurchaseType.CashRegister2, world.Spots.Bubble2);
    }

    /// <summary>A bubble belongs to its register, and is not there before the register is built.</summary>
    private static void Beside(MartWorld world, PurchaseType register, Node spot)
    {
        var bubble = spot.Add(Bubbles.CashRegisterBoost().Node);
        var counter = world.Root.FindAll<CashRegisterView>().Single(view => view.purchaseType == register);
        bubble.SetParent(counter.building!);
    }
}
