/*
 * Groups purchases into arrays and converts single purchases to product, worker, chef or machine
 * types. The conversions are switches of their own and do not read the arrays, so a new purchase
 * has to be added to both. A ConvertTo method throws for a purchase outside its group; for chefs
 * and machines, the matching CanConvertTo method asks the same private switch and can be called
 * first. Stalls are converted by arithmetic on enum values, which ties this code to the order of
 * PurchaseType and ProductType.
 */
using System.Collections.Immutable;
using static Data.PurchaseType;

namespace Common;

/// <summary>Sorts purchases into groups, and tells what each one stands for.</summary>
public static class PurchasesHelper
{
    /// <summary>
    /// Each mart owns seven consecutive ProductType values, one for each stall from Stall1 to
    /// Stall7. Changing the number means changing the stall range and the enum's layout with it.
    /// </summary>
    private const int ProductsPerMart = 7;

    /// <summary>
    /// Ponds, farms, machines and chef stations together. The entries of Machines and Chiefs are
    /// repeated here, so a new machine or chef station belongs in two arrays. Each entry also has a
    /// case in ConvertToProductType, which would throw without it.
    /// </summary>
    public static readonly ImmutableArray<PurchaseType> Productions =
    [
        TunaPond1,
        TunaPond2,
        TunaPond3,
        TunaPond4,
        CanningMachine,
        TunaChef,
        SalmonPond1,
        SalmonPond2,
        SalmonPond3,
        SalmonPond4,
        Grill,
        CaviarChef,
        SushiChef,
        ShrimpFarm1,
        ShrimpFarm2,
        ShrimpFarm3,
        ShrimpFarm4,
        ShrimpQuickFroze,
        MusselBoilChef,
        SeaSaladChef,
        MusselFarm1,
        MusselFarm2,
        MusselFarm3,
        MusselFarm4,
        MusselJarMachine,
        ShrimpGrill,
        CrabFarm1,
        CrabFarm2,
        CrabFarm3,
        CrabFarm4,
        MeatGrinder,
        RiceDelivery,
        NigiriChef,
        SquidFarm1,
        SquidFarm2,
        SquidFarm3,
        SquidFarm4,
        SquidGrillMachine,
        PaellaChef,
    ];

    /// <summary>
    /// The conversion to a product tests the range from Stall1 to Stall7 instead of this array, so
    /// the enum must keep these values adjacent and in this order.
    /// </summary>
    public static readonly ImmutableArray<PurchaseType> Stalls =
    [
        Stall1,
        Stall2,
        Stall3,
        Stall4,
        Stall5,
        Stall6,
        Stall7,
    ];

    public static readonly ImmutableArray<PurchaseType> CashRegisters = [CashRegister1, CashRegister2];

    /// <summary>
    /// ChiefWorkerA and ChiefWorkerB are staff and convert to a WorkerType; the chef stations are
    /// in Chiefs and convert to a ChiefType.
    /// </summary>
    public static readonly ImmutableArray<PurchaseType> Workers =
    [
        ShelverA,
        CashierA,
        ChiefWorkerA,
        ShelverB,
        ChiefWorkerB,
        CashierB,
    ];

    /// <summary>
    /// Holds the same purchases as the cases of AsMachine. Added to only one of them, a purchase
    /// would be a machine for code that walks this array but not for CanConvertToMachineType, or
    /// the reverse.
    /// </summary>
    public static readonly ImmutableArray<PurchaseType> Machines =
    [
        CanningMachine,
        Grill,
        ShrimpGrill,
        MusselJarMachine,
        ShrimpQuickFroze,
        MeatGrinder,
        RiceDelivery,
        SquidGrillMachine,
    ];

    /// <summary>
    /// Holds the same purchases as the cases of AsChief, and the two have to change together.
    /// </summary>
    public static readonly ImmutableArray<PurchaseType> Chiefs =
    [
        TunaChef,
        CaviarChef,
        SushiChef,
        MusselBoilChef,
        SeaSaladChef,
        NigiriChef,
        PaellaChef,
    ];

    public static readonly ImmutableArray<PurchaseType> Expansion = [Expansion1, Expansion2];

    /// <summary>What a production makes or a stall sells. The mart matters only for stalls.</summary>
    public static ProductType ConvertToProductType(this PurchaseType purchaseType, LevelType levelType) =>
        purchaseType switch
        {
            >= Stall1 and <= Stall7 => FirstProductOf(levelType) + (purchaseType - Stall1),
            TunaPond1 or TunaPond2 or TunaPond3 or TunaPond4 => ProductType.Tuna,
            CanningMachine => ProductType.CannedTuna,
            TunaChef => ProductType.Fillet,
            SalmonPond1 or SalmonPond2 or SalmonPond3 or SalmonPond4 => ProductType.Salmon,
            Grill => ProductType.Steak,
            CaviarChef => ProductType.Caviar,
            SushiChef => ProductType.Sushi,
            ShrimpFarm1 or ShrimpFarm2 or ShrimpFarm3 or ShrimpFarm4 => ProductType.Shrimp,
            ShrimpQuickFroze => ProductType.FrozenShrimp,
            ShrimpGrill => ProductType.GrilledShrimp,
            MusselFarm1 or MusselFarm2 or MusselFarm3 or MusselFarm4 => ProductType.Mussel,
            MusselBoilChef => ProductType.BoiledMussel,
            MusselJarMachine => ProductType.MusselJar,
            SeaSaladChef => ProductType.SeaSalad,
            CrabFarm1 or CrabFarm2 or CrabFarm3 or CrabFarm4 => ProductType.Crab,
            MeatGrinder => ProductType.CrabStick,
            RiceDelivery => ProductType.Rice,
            NigiriChef => ProductType.Nigiri,
            SquidFarm1 or SquidFarm2 or SquidFarm3 or SquidFarm4 => ProductType.Squid,
            SquidGrillMachine => ProductType.GrilledSquid,
            PaellaChef => ProductType.Paella,
            _ => throw NotInGroup(purchaseType),
        };

    /// <summary>
    /// Takes the six purchases in Workers and throws for others. There is no check to call first,
    /// so the caller must know that it holds a worker.
    /// </summary>
    public static WorkerType ConvertToWorkerType(this PurchaseType purchaseType) =>
        purchaseType switch
        {
            ShelverA => WorkerType.ShelverA,
            CashierA => WorkerType.CashierA,
            ChiefWorkerA => WorkerType.ChiefA,
            ShelverB => WorkerType.ShelverB,
            ChiefWorkerB => WorkerType.ChiefB,
            CashierB => WorkerType.CashierB,
            _ => throw NotInGroup(purchaseType),
        };

    /// <summary>
    /// Turns the null of AsChief into an exception, for callers that already know they hold a chef
    /// station.
    /// </summary>
    public static ChiefType ConvertToChiefType(this PurchaseType purchaseType) =>
        AsChief(purchaseType) ?? throw NotInGroup(purchaseType);

    public static MachineType ConvertToMachineType(this PurchaseType purchaseType) =>
        AsMachine(purchaseType) ?? throw NotInGroup(purchaseType);

    /// <summary>
    /// True exactly when ConvertToChiefType would return a value, as both ask AsChief.
    /// </summary>
    public static bool CanConvertToChiefType(this PurchaseType purchaseType) => AsChief(purchaseType).HasValue;

    public static bool CanConvertToMachineType(this PurchaseType purchaseType) => AsMachine(purchaseType).HasValue;

    /// <summary>
    /// Null instead of an exception lets the check and the conversion share one switch. The names
    /// on the two sides do not always match, as with TunaChef and Chief_1, so the pairs are written
    /// out rather than derived from names.
    /// </summary>
    private static ChiefType? AsChief(PurchaseType purchaseType) =>
        purchaseType switch
        {
            TunaChef => ChiefType.Chief_1,
            CaviarChef => ChiefType.Chief_2,
            SushiChef => ChiefType.Chief_3,
            MusselBoilChef => ChiefType.MusselBoilChief,
            SeaSaladChef => ChiefType.SeaSaladChief,
            NigiriChef => ChiefType.NigiriChef,
            PaellaChef => ChiefType.PaellaChief,
            _ => null,
        };

    /// <summary>
    /// The counterpart of AsChief for machines: null marks a purchase that is not one, and a new
    /// machine needs a case here before it can be converted.
    /// </summary>
    private static MachineType? AsMachine(PurchaseType purchaseType) =>
        purchaseType switch
        {
            CanningMachine => MachineType.Canning_1,
            Grill => MachineType.Grill,
            ShrimpQuickFroze => MachineType.ShrimpQuickFroze,
            ShrimpGrill => MachineType.ShrimpGrill,
            MusselJarMachine => MachineType.MusselJarMachine,
            MeatGrinder => MachineType.MeatGrinder,
            RiceDelivery => MachineType.RiceDelivery,
            SquidGrillMachine => MachineType.SquidGrillMachine,
            _ => null,
        };

    /// <summary>
    /// A mart's products start at seven times its enum value. For a level whose value is 1 that is
    /// product 7, and its Stall3, two after Stall1, sells product 7 + 2 = 9. The range check stops
    /// a level outside Level1 to Level3 from being turned into a ProductType that may not exist; a
    /// further mart needs the bound raised and its seven products added in order.
    /// </summary>
    private static ProductType FirstProductOf(LevelType levelType) =>
        levelType is >= LevelType.Level1 and <= LevelType.Level3
            ? (ProductType)(ProductsPerMart * (int)levelType)
            : throw new ArgumentOutOfRangeException(nameof(levelType), levelType, null);

    /// <summary>
    /// Returns the exception instead of throwing it, so that it fits behind throw in a switch arm
    /// or after ??. The callers name their parameter purchaseType too, so the reported name is
    /// right for them.
    /// </summary>
    private static ArgumentOutOfRangeException NotInGroup(PurchaseType purchaseType) =>
        new(nameof(purchaseType), purchaseType, null);
}
