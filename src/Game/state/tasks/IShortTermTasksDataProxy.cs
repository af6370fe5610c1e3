namespace Data.DataProxy.ShortTermTasks;

/// <summary>Progress with the current mart's tasks.</summary>
public interface IShortTermTasksDataProxy
{
    /// <summary>Set in a mart begun before there were tasks: what is achieved already is then neither shown nor paid.</summary>
    bool SkipCompletedTasks { get; }

    /// <summary>Makes sure that a task has a record, which every other operation on it needs.</summary>
    void TryAddTaskModel(ShortTermTaskType type);

    bool IsCompleted(ShortTermTaskType type);

    int GetCurrentValue(ShortTermTaskType type);

    void SetCurrentValue(ShortTermTaskType type, int value);

    void CompleteTask(ShortTermTaskType type);

    void DisableSkippingCompletedTasks();
}
