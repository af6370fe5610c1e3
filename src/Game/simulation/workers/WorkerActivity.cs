namespace Game.Workers;

/// <summary>The step of its loop that a carrying worker is at.</summary>
public enum WorkerActivity
{
    LookingForWork,
    Idle,
    WalkingToSource,
    Collecting,
    WaitingAtDrySource,
    WalkingToTarget,
    HandingOver,
    WalkingToTrashCan,
    ThrowingAway,
}
