/*
 * Reads each mart's list of short-term tasks and checks it against what that mart sells. The order
 * of a list matters, as a task can hold back those after it.
 */
using Data.Balances;

namespace Content.Balances;

internal static class TaskTable
{
    private static readonly TableFile File = new("tasks");

    public static ShortTermTaskBalances Load(PurchasesBalances purchases)
    {
        var table = File.Read<ShortTermTaskBalances>();
        File.RequireOneOfEach(table.TaskBalances.Select(mart => mart.Key));
        foreach (var (level, mart) in table.TaskBalances)
            Check(level, mart.TaskBalances, purchases.GetPurchaseBalances(level));
        return table;
    }

    private static void Check(LevelType level, IReadOnlyList<ShortTermTaskBalance> tasks, LevelPurchaseBalances graph)
    {
        // Made anew for each mart, so two marts may share a task type but one mart may not repeat
        // it.
        var seen = new HashSet<ShortTermTaskType>();
        foreach (var task in tasks)
        {
            var entry = $"{level} {task.TaskType}";
            File.Require(seen.Add(task.TaskType), entry, "is listed twice");
            File.Require(task.RewardAmount > 0, entry, "has no reward");
            // What a task needs depends on its group: a purchase has to exist in the mart, and the
            // default case needs a value to reach.
            switch (task.GroupType)
            {
                case ShortTermTaskGroupType.ObjectPurchase:
                    File.Require(graph.Purchases.Contains(task.PurchaseType), entry, "is not sold in this mart");
                    break;
                case ShortTermTaskGroupType.Upgrades:
                    // Only the last task of a mart may be of this group. With tasks A, B and C,
                    // just C can be an Upgrades task.
                    File.Require(task == tasks[^1], entry, "would hold back the tasks after it");
                    break;
                default:
                    File.Require(task.RequiredValue > 0, entry, "has no required value");
                    break;
            }
        }
    }
}
