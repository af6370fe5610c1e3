/*
 * Sorts worker types into shelvers and chefs by membership in two fixed lists; a type in neither
 * gets false from both checks.
 */
using System.Collections.Immutable;

namespace Common;

public static class WorkersHelper
{
    public static readonly ImmutableArray<WorkerType> Shelvers = [WorkerType.ShelverA, WorkerType.ShelverB];
    public static readonly ImmutableArray<WorkerType> Chefs = [WorkerType.ChiefA, WorkerType.ChiefB];

    public static bool IsShelver(this WorkerType workerType) => Shelvers.Contains(workerType);

    public static bool IsChef(this WorkerType workerType) => Chefs.Contains(workerType);
}
