/*
 * Lets the autopilot play a new game until the second register of the first mart is bought. A
 * handler on each step checks the ledger during play, while the assertions on tutorial events,
 * final step and books wait until the run is over.
 */
using Data.DataProxy.Tutorial;
using Playtesting;

namespace Game.Tests.Play;

/// <summary>A new player's first mart, played with the pointer alone, from the starting money to the second register.</summary>
public sealed class FirstMartTests
{
    /// <summary>In game seconds. The autopilot needs about an hour.</summary>
    public const double Patience = 5400;

    private static readonly string[] TutorialEvents =
    [
        "tutorial_started_1",
        "cash_collected_2",
        "cash_register_purchase_3",
        "stall_purchase_4",
        "tuna_purchase_5",
        "tuna_collected_6",
        "tuna_delivered_7",
        "cash_register_activated_8",
    ];

    [Fact]
    public void ANewGameIsPlayedThroughTheTutorialToTheSecondRegisterWithEveryDollarAccountedFor()
    {
        using var game = Playtest.Start(seed: 5);
        var pilot = new Autopilot(game);
        var ledger = new MoneyLedger(game);
        var moments = 0;
        string? firstImbalance = null;
        game.Stepped += () =>
        {
            moments++;
            // Only the first imbalance is kept, with the time and errand of that moment.
            if (ledger.Discrepancy != 0)
                firstImbalance ??= $"At {Time.Now:F2} s, while {pilot.Errand}: {ledger}";
        };

        pilot.PlayUntilBought(PurchaseType.CashRegister2, LevelType.Level1, Patience);

        // Other events are filtered out, so a tutorial event that is missing, repeated or out of
        // order fails.
        Assert.Equal(TutorialEvents, game.Platform.Events.Names.Where(TutorialEvents.Contains));
        Assert.Equal(TutorialStep.FinishedTutorial, game.State.tutorialModel.tutorialStep);
        Assert.Null(firstImbalance);
        // Without this, a handler that hardly ran would pass for balanced books.
        Assert.True(moments > 100_000, $"The books were only checked {moments} times");
    }
}
