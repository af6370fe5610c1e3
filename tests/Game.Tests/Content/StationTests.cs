/*
 * Builds the productions and stalls of each mart and checks their geometry and their animation.
 * The geometry test reads a freshly built model as it stands, while the movement test loads one
 * into a headless host and adds up how far its moving parts travel. Both look at a building
 * through Looks, which leaves out the ground marks of its interaction areas.
 */
using Content.Stations;
using Game.Purchases;
using Playtesting;

namespace Game.Tests;

/// <summary>
/// Productions are matched to a mart through product numbers in blocks of seven: products 7 to 13
/// divide to 1 and belong to the mart with value 1. Stalls are paired with every mart.
/// </summary>
public class StationTests
{
    /// <summary>Every production and stall that a mart can have, as its building, by name.</summary>
    public static TheoryData<LevelType, PurchaseType> Stations =>
        [
            .. from mart in Enum.GetValues<LevelType>()
            from purchase in PurchasesHelper.Productions.Concat(PurchasesHelper.Stalls)
            where PurchasesHelper.Stalls.Contains(purchase) || (int)purchase.ConvertToProductType(mart) / 7 == (int)mart
            select (mart, purchase),
        ];

    [Theory]
    [MemberData(nameof(Stations))]
    public void A_station_stays_within_its_footprint_below_head_height_and_cheap_to_draw(
        LevelType mart,
        PurchaseType purchase
    )
    {
        var building = Build(mart, purchase).building!;
        var footprint = building.Get<Obstacle>()!.Shape;
        // The marks of the areas in front are meant to lie outside.
        var looks = Looks(building).ToList();

        // Vertices are taken to world space before the test. Parts at 1.6 or higher may overhang
        // the footprint, and lower ones get a margin of 0.06.
        var strays = looks
            .SelectMany(look => look.Mesh.Vertices.Select(vertex => look.Node.ToWorld(vertex.Position)))
            .Where(point => point.Y < 1.6f && !footprint.Reaches(point.XZ(), 0.06f))
            .ToList();
        Assert.True(strays.Count == 0, $"{strays.Count} points stick out, such as {strays.FirstOrDefault():F2}");
        var triangles = looks.Sum(look => look.Mesh.TriangleCount);
        Assert.True(triangles <= 5000, $"{triangles} triangles");
    }

    [Theory]
    [MemberData(nameof(Stations))]
    public void A_production_is_busier_at_work_and_a_pond_is_never_still(LevelType mart, PurchaseType purchase)
    {
        // Stalls share the member data but have no crafting animation to measure, so they pass at
        // once.
        if (PurchasesHelper.Stalls.Contains(purchase))
            return;
        var idle = Movement(mart, purchase, working: false);
        var working = Movement(mart, purchase, working: true);

        // A production without an incoming area has to move even when idle. The others must
        // clearly speed up: an idle movement of 0.1 calls for more than 0.25 at work, and a
        // motionless one for more than 0.05.
        if (ProductionModels.Build(mart, purchase).incomingProductInteractionArea is null)
            Assert.True(idle > 0.05f, $"it moves by {idle:F3} while idle");
        else
            Assert.True(working > 2 * idle + 0.05f, $"it moves by {working:F3} at work and {idle:F3} while idle");
    }

    private static PurchaseBehaviour Build(LevelType mart, PurchaseType purchase) =>
        PurchasesHelper.Stalls.Contains(purchase)
            ? StallModels.Build(mart, purchase)
            : ProductionModels.Build(mart, purchase);

    /// <summary>How far the moving parts go in a second of game time, in metres and radians, roughly.</summary>
    private static float Movement(LevelType mart, PurchaseType purchase, bool working)
    {
        using var host = new HeadlessHost();
        var view = ProductionModels.Build(mart, purchase);
        var building = view.building!;
        host.App.Scenes.Load("Station", () => building);
        host.Step();
        view.SetIsCraftingAnimation(working);
        // Static parts are left out, so a building with nothing but static parts scores zero.
        var parts = Looks(building).Where(look => !look.IsStatic).Select(look => look.Node).ToList();

        // The first second goes unmeasured, so movement from starting or switching the animation
        // then does not count.
        host.Run(1);
        var moved = 0f;
        var before = Pose(parts);
        // Twenty steps of 0.05 make up the second. Summing the steps counts the path travelled, so
        // a part that swings back to where it began still scores.
        for (var step = 0; step < 20; step++)
        {
            host.Run(0.05);
            var after = Pose(parts);
            moved += before.Zip(after).Sum(pair => Distance(pair.First, pair.Second));
            before = after;
        }
        return moved;
    }

    /// <summary>How far a part went, and how far its axes turned.</summary>
    private static float Distance(Matrix4x4 from, Matrix4x4 to) =>
        Vector3.Distance(from.Translation, to.Translation)
        + Vector3.Distance(Vector3.TransformNormal(Vector3.UnitZ, from), Vector3.TransformNormal(Vector3.UnitZ, to))
        + Vector3.Distance(Vector3.TransformNormal(Vector3.UnitY, from), Vector3.TransformNormal(Vector3.UnitY, to));

    private static List<Matrix4x4> Pose(List<Node> parts)
    {
        // The animators are posed before the matrices are read, so that each snapshot shows the
        // animation at the current time.
        Animator.PoseAll();
        return [.. parts.Select(part => part.WorldMatrix)];
    }

    private static IEnumerable<MeshRenderer> Looks(Node building) =>
        building.FindAll<MeshRenderer>().Where(look => !IsMark(look.Node));

    /// <summary>
    /// The search climbs the parents, so everything beneath a node whose name ends in " area" is a
    /// mark too. The space counts: a node named just "area" is not one.
    /// </summary>
    private static bool IsMark(Node node) =>
        node.Name.EndsWith(" area", StringComparison.Ordinal) || (node.Parent is { } parent && IsMark(parent));
}
