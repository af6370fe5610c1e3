using Data.Balances;

namespace Playtesting;

public sealed partial class Autopilot
{
    /// <summary>
    /// The tasks of a mart that are not done yet and need no ad. The upgrades task is never among them: it ends only
    /// when every upgrade is bought, and each unit's last level is for an ad.
    /// </summary>
    public List<ShortTermTaskType> TasksLeft(LevelType mart)
    {
        var done = game
            .State.levelModels.Find(each => each.levelType == mart)
            ?.shortTermTasksModel.taskModels.Where(task => task.isCompleted)
            .Select(task => task.type)
            .ToHashSet();
        return
        [
            .. game.Get<GameBalances>()
                .ShortTermTaskBalances.GetBalancesByLevel(mart)
                .TaskBalances.Where(task => task.GroupType != ShortTermTaskGroupType.Upgrades)
                .Select(task => task.TaskType)
                .Where(task => done?.Contains(task) != true),
        ];
    }
}
