/*
 * Plays the tutorial with the autopilot, restarts the game at chosen steps and checks what the
 * resumed game holds. One test restarts at step after step within a single playthrough, with and
 * without a kill; the other looks at the first stall's stock after a single restart.
 */
using Data.DataProxy.Stalls;
using Data.DataProxy.Tutorial;
using Game.Tutorial;
using Playtesting;

namespace Game.Tests.Play;

/// <summary>Leaving in the middle of the tutorial, and coming back to the step that was saved.</summary>
public sealed class TutorialRestartTests
{
    [Theory]
    [InlineData(false, 6)]
    [InlineData(true, 7)]
    public void RestartingAtEveryStepStillGetsToTheSecondRegister(bool kill, int seed)
    {
        // Each restart replaces this variable, which a using declaration would forbid, so the
        // finally block disposes whichever game is current.
        var game = Playtest.Start(seed: seed);
        try
        {
            new Autopilot(game).PlayUntil(() => game.Dollars >= 9, withinSeconds: 60);
            game = game.Restart(kill: kill);
            Assert.Equal(6, game.FindAll<TutorialDollarView>().Count(pickup => pickup.Node.IsActive));

            // GetValues sorts by number, so the steps must be reached in ascending order; one
            // passed over would never equal the awaited step.
            foreach (var step in Enum.GetValues<TutorialStep>().Skip(1))
            {
                new Autopilot(game).PlayUntil(() => Step(game) == step, withinSeconds: 300);
                game = game.Restart(kill: kill);
                Assert.Equal(step, Step(game));
            }
            new Autopilot(game).PlayUntilBought(PurchaseType.CashRegister2, LevelType.Level1, FirstMartTests.Patience);
        }
        finally
        {
            game.Dispose();
        }
    }

    [Theory]
    [InlineData(TutorialStep.PurchasedStall)]
    [InlineData(TutorialStep.DeliveredTuna)]
    public void AResumedTutorialFindsTheFirstStallStocked(TutorialStep step)
    {
        var game = Playtest.Start();
        new Autopilot(game).PlayUntil(() => Step(game) == step, withinSeconds: 120);
        using var resumed = game.Restart();

        var stall = resumed.Get<IStallsDataProxy>().GetStallDataProxy(ProductType.Tuna)!;
        // The same three products are expected whichever of the two steps was saved.
        Assert.Equal(3, stall.ProductsNumber.CurrentValue);
    }

    private static TutorialStep Step(Playtest game) => game.State.tutorialModel.tutorialStep;
}
