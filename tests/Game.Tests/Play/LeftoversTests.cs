/*
 * Checks that a shelver whose stall fills up throws its tuna away before it looks for work again,
 * and that every stage of every mart offers a reachable trash can. The first test waits for the
 * right activity, forces the mishap on every step from then on, and judges the order of the
 * recorded activities. The second only loads a save and looks for a path.
 */
using Game.Productions;
using Game.Products;
using Game.Stalls;
using Game.Trash;
using Game.Workers;
using Playtesting;
using static Data.PurchaseType;

namespace Game.Tests.Play;

/// <summary>A worker left holding products that its target no longer wants gets rid of them before the next job.</summary>
public sealed class LeftoversTests
{
    /// <summary>Each mart opens with its first register, and grows twice.</summary>
    public static TheoryData<LevelType, PurchaseType> Stages { get; } =
        new(
            from mart in Enum.GetValues<LevelType>()
            from stage in new[] { CashRegister1, Expansion1, Expansion2 }
            select (mart, stage)
        );

    public enum Mishap
    {
        /// <summary>Somebody else fills the stall while the shelver carries tuna to it.</summary>
        StallFilledOnTheWay,

        /// <summary>The pond runs dry halfway, and by the time the shelver has found another one the stall is full.</summary>
        SourceRanDryThenStallFilled,
    }

    [Theory]
    [InlineData(Mishap.StallFilledOnTheWay)]
    [InlineData(Mishap.SourceRanDryThenStallFilled)]
    public void LeftoversGoToTheTrashBeforeTheNextJob(Mishap mishap)
    {
        using var game = Playtest.Start(Saves.BuiltUpTo(ShelverA), seed: 4);
        using var watch = new PeopleWatch(game);
        var shelver = (ShelverPresenter)game.Get<WorkersController>().Workers[WorkerType.ShelverA];
        var steps = new List<(WorkerActivity Activity, int Carried)>();
        // The load is noted at the moment of the change, as it may be gone by the time the
        // assertions run.
        shelver.ActivityChanged += activity => steps.Add((activity, shelver.Carried));
        var (stalls, productions) = (game.Get<StallsController>(), game.Get<ProductionsController>());
        var stall = stalls.GetStall(Stall1)!;

        // A full stall matters once the shelver is on its way; a dry pond only while it is still
        // collecting.
        var mishapAt =
            mishap == Mishap.StallFilledOnTheWay ? WorkerActivity.WalkingToTarget : WorkerActivity.Collecting;
        // Without something in hand there would be no leftovers to get rid of.
        game.RunUntil(
            () => shelver is { Job.Creator: Stall1, Carried: > 0 } && shelver.Activity == mishapAt,
            withinSeconds: 300
        );
        var source = productions.GetProductionByProduct(ProductType.Tuna)!.Value;
        // Drops the steps before the mishap, or an earlier search for work would end the wait at
        // once.
        steps.Clear();
        // Repeated on every step, since customers may empty the stall and the pond may refill. The
        // stall is topped up by what it lacks, so it never gets more than its capacity.
        game.Stepped += () =>
        {
            stall.CreateProducts(Stall.Capacity - stall.StallDataProxy.ProductsNumber.CurrentValue);
            if (mishap == Mishap.SourceRanDryThenStallFilled)
                while (productions.TryReceiveProduct(source) is { } taken)
                    taken.Dispose();
        };
        game.RunUntil(() => steps.Exists(step => step.Activity == WorkerActivity.LookingForWork), withinSeconds: 30);

        Assert.True(watch.Fault is null, watch.Fault);
        var asked = steps.FindIndex(step => step.Activity == WorkerActivity.LookingForWork);
        var thrown = steps.FindIndex(step => step.Activity == WorkerActivity.ThrowingAway);
        // FindIndex gives -1 when nothing was thrown away, which the lower bound rejects. Steps of
        // ThrowingAway with 2 carried, then LookingForWork with 0, give indexes 0 and 1 and pass.
        Assert.True(0 <= thrown && thrown < asked && steps[thrown].Carried > 0, string.Join(", ", steps));
        Assert.Equal(0, steps[asked].Carried);
        AssertEveryStallHoldsItsOwnProduct(game);
    }

    /// <summary>So that a worker always has somewhere to take what nobody wants.</summary>
    [Theory]
    [MemberData(nameof(Stages))]
    public void EveryStageOfEveryMartHasAnActiveTrashCanWithinReach(LevelType mart, PurchaseType builtUpTo)
    {
        using var game = Playtest.Start(Saves.BuiltUpTo(builtUpTo, mart));
        var start = game.Player.Position;

        var can = game.Get<TrashCansController>().GetNearestTrashCan(start);

        Assert.True(can.IsActive);
        Assert.True(Navigation.TryFindPath(start, can.WorkerPosition, []));
    }

    private static void AssertEveryStallHoldsItsOwnProduct(Playtest game)
    {
        foreach (var view in game.Get<IEnumerable<StallView>>())
        {
            var stall = game.Get<StallsController>().GetStall(view.PurchaseType);
            var held = view.productsRoot.FindAll<ProductView>().Select(product => product.ProductType).Distinct();
            // The stall is looked up for every view but read only for a product found there, so a
            // view without products passes even if its stall is null.
            Assert.All(held, product => Assert.Equal(stall!.StallDataProxy.ProductType, product));
        }
    }
}
