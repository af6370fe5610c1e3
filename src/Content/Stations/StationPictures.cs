using System.Collections.Concurrent;
using Content.Models;

namespace Content.Stations;

/// <summary>
/// The pictures of the upgrades list: each machine as it stands, without the tables beside it, and each chef in the
/// whites of the mart, holding up the dish of the station.
/// </summary>
public static class StationPictures
{
    private static readonly ConcurrentDictionary<MachineType, ModelSprite> Machines = new();
    private static readonly ConcurrentDictionary<ChiefType, ModelSprite> Chefs = new();
    private static readonly ConcurrentDictionary<Enum, Mesh> Meshes = new();

    public static ModelSprite Machine(MachineType type) =>
        Machines.GetOrAdd(
            type,
            _ => new ModelSprite($"{type}", () => Meshes.GetOrAdd(type, _ => MachineModel(type)))
            {
                // The truck faces the way it drives; the machines face the shoppers.
                Yaw = type == MachineType.RiceDelivery ? 128 : 28,
                Pitch = 24,
            }
        );

    public static ModelSprite Chef(ChiefType type) =>
        Chefs.GetOrAdd(
            type,
            _ => new ModelSprite($"{type}", () => Meshes.GetOrAdd(type, _ => ChefModel(type))) { Yaw = 194, Pitch = 8 }
        );

    private static Mesh MachineModel(MachineType type)
    {
        var (mart, product) = Made(purchase =>
            purchase.CanConvertToMachineType() && purchase.ConvertToMachineType() == type
        );
        if (type == MachineType.RiceDelivery)
            return RiceTruck.Loaded;
        var machine = new Node($"{type}");
        var rig = new Rig(machine, mart);
        Stations.Machines.Machine(rig, product);
        // At rest, as it stands in the mart before its first job.
        foreach (var motion in rig.Animators)
            motion.Pose();
        return Flattened(machine);
    }

    // csharpier-ignore-start
    /// <summary>Head and shoulders, with the dish held up before the chest and tipped to show what is on it.</summary>
    private static Mesh ChefModel(ChiefType type)
    {
        var (mart, product) = Made(purchase => purchase.CanConvertToChiefType() && purchase.ConvertToChiefType() == type);
        var bust = People.ChefPortrait(mart).Mesh;
        var dish = Products.Model(product);
        var width = MathF.Max(dish.Max.X - dish.Min.X, dish.Max.Z - dish.Min.Z);
        return new MeshBuilder().Add(bust)
            .Add(dish).At((-(dish.Min + dish.Max) / 2) with { Y = 0 }).Scale(0.78f / width).Turn(-34, 180)
            .At((bust.Min.X + bust.Max.X) / 2, bust.Min.Y + 0.02f, bust.Max.Z + 0.02f)
            .Build();
    }
    // csharpier-ignore-end

    /// <summary>The mart and the product of the one production that answers.</summary>
    private static (LevelType Mart, ProductType Product) Made(Func<PurchaseType, bool> isIt)
    {
        var product = PurchasesHelper.Productions.Single(isIt).ConvertToProductType(LevelType.Level1);
        return ((LevelType)((int)product / Products.Of(LevelType.Level1).Count()), product);
    }

    /// <summary>Everything that a node and those below it show, as one mesh in its frame.</summary>
    private static Mesh Flattened(Node root)
    {
        var mesh = new MeshBuilder();
        foreach (var look in root.FindAll<MeshRenderer>())
            mesh.Add(look.Mesh).Transform(look.Node.WorldMatrix);
        return mesh.Build();
    }
}
