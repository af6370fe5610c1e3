/*
 * Reads and writes the progress of short-term tasks in the current mart's saved model, raising a
 * change after each write. TryAddTaskModel must come first for a task, because the other task
 * operations go through Get, which throws when there is no record.
 */
namespace Data.DataProxy.ShortTermTasks;

public sealed class ShortTermTasksDataProxy : StateOwner, IShortTermTasksDataProxy
{
    public bool SkipCompletedTasks => Model.skipCompletedTasks;

    /// <summary>
    /// Resolved through CurrentMart on each access, so progress belongs to the mart and changes
    /// with it.
    /// </summary>
    private ShortTermTasksModel Model => CurrentMart.shortTermTasksModel;

    public void TryAddTaskModel(ShortTermTaskType type)
    {
        // A second record would never be reached, as Find returns the first match; repeated calls
        // therefore keep the existing progress.
        if (Find(type) is not null)
            return;
        Model.taskModels.Add(new ShortTermTaskModel(type));
        RaiseChanged();
    }

    public bool IsCompleted(ShortTermTaskType type) => Get(type).isCompleted;

    public int GetCurrentValue(ShortTermTaskType type) => Get(type).currentValue;

    /// <summary>
    /// Only stores the value: it is not compared with a goal, and completion needs a separate
    /// CompleteTask.
    /// </summary>
    public void SetCurrentValue(ShortTermTaskType type, int value)
    {
        Get(type).currentValue = value;
        RaiseChanged();
    }

    public void CompleteTask(ShortTermTaskType type)
    {
        Get(type).isCompleted = true;
        RaiseChanged();
    }

    public void DisableSkippingCompletedTasks()
    {
        Model.skipCompletedTasks = false;
        RaiseChanged();
    }

    private ShortTermTaskModel Get(ShortTermTaskType type) =>
        Find(type) ?? throw new KeyNotFoundException($"{State.level} has no record of the task {type}.");

    // No closure: a cash task saves its progress with every dollar collected.
    private ShortTermTaskModel? Find(ShortTermTaskType type)
    {
        foreach (var task in Model.taskModels)
        {
            if (task.type == type)
                return task;
        }
        return null;
    }
}
