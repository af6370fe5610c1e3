namespace Data;

/// <summary>A machine that can be upgraded.</summary>
public enum MachineType
{
    Canning_1 = 0,
    Grill = 1,
    ShrimpQuickFroze = 2,
    ShrimpGrill = 3,
    MusselJarMachine = 4,
    MeatGrinder = 5,
    RiceDelivery = 6,
    SquidGrillMachine = 7,
}
