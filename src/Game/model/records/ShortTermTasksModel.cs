namespace Data;

public sealed class ShortTermTasksModel
{
    /// <summary>Set for a mart that was begun before there were tasks.</summary>
    public bool skipCompletedTasks;
    public List<ShortTermTaskModel> taskModels = [];
}

public sealed class ShortTermTaskModel(ShortTermTaskType type = default)
{
    public ShortTermTaskType type = type;
    public int currentValue;
    public bool isCompleted;
}
