using System.Collections.Immutable;

namespace Game.Work;

/// <summary>Later members are more urgent.</summary>
public enum WorkPriority
{
    Common,
    Priority0,
    Priority1,
    Priority2,
    Priority3,
    Trigger0,
    Trigger1,
    Trigger2,
    Trigger3,
}

/// <param name="Amount">What was lacking when the job was posted; workers count again when they act.</param>
public readonly record struct JobRequest(ProductType Product, int Amount)
{
    public override string ToString() => $"type {Product} {Amount}";
}

/// <summary>A job: bring a product to the stall or production that posted it.</summary>
public sealed class WorkData(
    ImmutableArray<WorkerType> fitWorkers,
    WorkPriority priority,
    PurchaseType creator,
    JobRequest request
)
{
    public ImmutableArray<WorkerType> FitWorkers => fitWorkers;
    public WorkPriority Priority => priority;
    public PurchaseType Creator => creator;
    public JobRequest Request => request;

    public override string ToString() => $"{Priority} {Creator} {Request}\n";
}
