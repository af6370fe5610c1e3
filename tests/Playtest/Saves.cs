using Data.Balances;
using Data.DataProxy.Levels;
using Data.DataProxy.Offers;
using Data.DataProxy.Purchases;
using Data.DataProxy.ShortTermTasks;
using Data.DataProxy.Tutorial;

namespace Playtesting;

/// <summary>Data folders to start a <see cref="Playtest"/> from. Each is made by the real owners, in a run of its own.</summary>
public static class Saves
{
    /// <summary>Past the tutorial, with the marts before this one complete, and the cheaper purchases of this one made.</summary>
    /// <param name="start">When the run that makes the save begins; a save for the real game wants the real time.</param>
    public static MemoryFolder BuiltUpTo(
        PurchaseType? last,
        LevelType mart = LevelType.Level1,
        Action<StateFixture>? then = null,
        DateTimeOffset? start = null
    )
    {
        using var game = new StateFixture(start: start);
        game.Get<ITutorialDataProxy>().SetTutorialStep(TutorialStep.FinishedTutorial);
        for (var next = LevelType.Level2; next <= mart; next++)
        {
            game.BuyUpTo();
            game.GoTo(next);
        }
        game.BuyUpTo(last);
        var purchases = game.Get<IPurchasesDataProxy>();
        if (purchases.IsPurchased(PurchaseType.TunaPond1) && !purchases.IsUnlocked(PurchaseType.Stall2))
            purchases.StartPurchase(PurchaseType.Stall2);
        // A player this far has had an interstitial and been shown the shop for it, and the deal's first window, which
        // opened with the end of the tutorial, is over; it was last offered as the save was made.
        PlayerPrefsHelper.ShowedNoAdsReminder = true;
        var deal = game.Get<INoAdsOffersDataProxy>();
        deal.SetFantasticDealNotAvailable();
        deal.UpdateFantasticDealLastReminderTime();
        then?.Invoke(game);
        game.Get<DataController>().UpdateData();
        return game.Folder;
    }

    /// <summary>Everything of a mart bought, staff and van included.</summary>
    public static MemoryFolder Complete(
        LevelType mart = LevelType.Level1,
        Action<StateFixture>? then = null,
        DateTimeOffset? start = null
    ) => BuiltUpTo(null, mart, then, start);

    /// <summary>Marks the tasks of every mart begun so far as done, unpaid, so that no task card comes up anywhere.</summary>
    public static void AllTasksDone(StateFixture game)
    {
        var here = game.State.level;
        foreach (var mart in game.Get<ILevelsDataProxy>().Levels)
        {
            game.GoTo(mart);
            TasksDoneUpTo()(game);
        }
        game.GoTo(here);
    }

    /// <summary>Marks the current mart's tasks before the given one as done, unpaid; all of them without one.</summary>
    public static Action<StateFixture> TasksDoneUpTo(ShortTermTaskType? task = null) =>
        game =>
        {
            var tasks = game.Get<IShortTermTasksDataProxy>();
            var rows = game.Get<GameBalances>().ShortTermTaskBalances.GetBalancesByLevel(game.State.level);
            foreach (var row in rows.TaskBalances.TakeWhile(row => row.TaskType != task))
            {
                tasks.TryAddTaskModel(row.TaskType);
                tasks.CompleteTask(row.TaskType);
            }
        };
}
