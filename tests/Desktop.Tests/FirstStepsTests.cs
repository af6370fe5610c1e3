using Game.Character;
using Game.Tutorial;
using Playtesting;

namespace Desktop.Tests;

/// <summary>The start of a new game in the real window, played with the real mouse.</summary>
public sealed class FirstStepsTests
{
    /// <summary>In seconds, for what the game gives no sign of.</summary>
    private const double GrowingTime = 1.5;
    private const double Slack = 1.5;

    [Fact]
    public void TheRealMouseBuysTheFirstMartAndServesTheFirstCustomer()
    {
        var (pond, stall, register) = (PurchaseType.TunaPond1, PurchaseType.Stall1, PurchaseType.CashRegister1);
        var spots = Twin.SpotsToPayAt(register, stall, pond);
        using var desk = new Desk(450, 800);
        using var twin = new Twin(desk.Size);
        using var game = desk.Launch();
        var player = new WindowPlayer(desk, game);
        player.WaitUntilPlayable(twin.PressPoint);

        player.Walk(twin, twin.SweepStartingMoney());
        twin.Await(() => twin.Game.Dollars == 15);
        player.WaitForEvent("cash_collected_2");

        foreach (
            var (purchase, next) in new[]
            {
                (register, "cash_register_purchase_3"),
                (stall, "stall_purchase_4"),
                (pond, "tuna_purchase_5"),
            }
        )
        {
            player.Walk(twin, twin.WalkTo(spots[purchase]));
            twin.Await(() => twin.IsBought(purchase));
            player.WaitForEvent(next);
            // What was bought grows into place, and the next purchase is shown: the walk goes on after that.
            twin.Game.Run(GrowingTime);
            player.Pause(GrowingTime);
        }

        // The game tells of the first fish picked up and the first put down, and nothing of those after: the window
        // is given as long for them as the twin took, and a moment more.
        player.Walk(twin, twin.WalkTo(twin.Game.OutputOf(pond)));
        twin.Await(() => twin.Game.Carried.Count > 0);
        var filling = twin.Await(() => twin.Game.Get<CharacterPresenter>().IsMaxProductsNumber);
        player.WaitForEvent("tuna_collected_6");
        player.Pause(filling + Slack);

        player.Walk(twin, twin.WalkTo(twin.Game.DropOffOf(stall)));
        var emptying = twin.Await(() => twin.Game.Carried.Count == 0);
        player.WaitForEvent("tuna_delivered_7");
        player.Pause(emptying + Slack);

        player.Walk(twin, twin.WalkTo(twin.Game.CounterOf(register)));
        player.WaitForEvent("cash_register_activated_8");

        game.Send(Signals.Terminate);
        Assert.Equal(0, game.WaitForExit());
        var saved = SaveFile.Read(File.ReadAllBytes(Path.Combine(desk.DataFolder, SaveFile.Name)));
        Assert.Equal(TutorialStep.FinishedTutorial, saved.Step);
        Assert.Superset(new HashSet<PurchaseType> { register, stall, pond }, saved.Bought.ToHashSet());
        Assert.DoesNotContain(game.Output, line => line.Contains(" ERROR "));
    }
}
