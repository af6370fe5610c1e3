/*
 * Keeps the job list of IWorkController in step with the stock of stalls and productions.
 * Initialize attaches the handlers, Activate asks both controllers for a first refresh, and from
 * then on a RefreshWork event or a finished job leads to one of the two generators. Each reads the
 * current counts, withdraws the jobs of a creator that is full, and otherwise posts what is
 * lacking with a priority.
 */
using Game.Productions;
using Game.Stalls;
using Shell;

namespace Game.Work;

/// <summary>Turns what stalls and productions lack into jobs, and decides how urgent each is.</summary>
public sealed class WorkGenerator(IWorkController work, ProductionsController productions, StallsController stalls)
    : IInitializable,
        IActivatable
{
    public void Initialize()
    {
        productions.RefreshWork += ProductWorkGenerator;
        stalls.RefreshWork += StallWorkGenerator;
        work.WorkFinished += PerformRefreshByType;
    }

    public void Activate()
    {
        // The handlers must be attached by Initialize before this, or any RefreshWork raised
        // during these calls would go unheard.
        productions.RefreshWorkByProvider();
        stalls.RefreshWorkByProvider();
    }

    private void PerformRefreshByType(PurchaseType creator)
    {
        // Whatever is not a production is taken for a stall; a type that is neither ends at the
        // null check there.
        if (productions.ProductionViewsContainsKey(creator))
            ProductWorkGenerator(creator);
        else
            StallWorkGenerator(creator);
    }

    private void ProductWorkGenerator(PurchaseType type)
    {
        if (productions.GetProduction(type) is not { } production)
            return;
        var state = production.ProductionDataProxy;
        var capacity = state.Capacity.CurrentValue;
        var inputs = state
            .GetIncomingProducts()
            .Select(product => (Product: product, Count: state.IncomingProductsNumber[product].CurrentValue))
            .ToList();
        // Also true when there are no inputs or the capacity is 0, so the division below is never
        // reached with a zero capacity.
        if (inputs.TrueForAll(input => input.Count >= capacity))
        {
            work.RemoveWorkFor(type);
            return;
        }

        var made = production.GeneratedProductType;
        var isWaitedFor = stalls.IsStallWithProductEmpty(made) && stalls.GetCustomersNearStall(made) > 1;
        var isRunningLow = (float)inputs.Sum(input => input.Count) / capacity * inputs.Count <= 0.5f;
        var hasStopped = state.GeneratedProductsNumber.CurrentValue > 0 && inputs.Exists(input => input.Count == 0);
        // The first case that holds wins, so waiting customers outrank the state of the machine
        // itself.
        var priority =
            isWaitedFor ? WorkPriority.Trigger0
            : production.IsOutputFull && isRunningLow ? WorkPriority.Priority1
            : hasStopped ? WorkPriority.Priority2
            : WorkPriority.Common;
        foreach (var (product, count) in inputs)
        {
            if (count < capacity)
                work.AddWork(
                    new WorkData(WorkersHelper.Chefs, priority, type, new JobRequest(product, capacity - count))
                );
        }
    }

    private void StallWorkGenerator(PurchaseType type)
    {
        if (stalls.GetStall(type) is not { } stall)
            return;
        var state = stall.StallDataProxy;
        if (state.IsFull)
        {
            work.RemoveWorkFor(type);
            return;
        }

        var count = state.ProductsNumber.CurrentValue;
        var source = productions.GetProductionByProduct(state.ProductType);
        var isSourceFull = source is not null && productions.IsOutputFull(source.Value);
        // With 5 products the stall gets Priority1. With 2 it gets Priority2, or Trigger0 if the
        // source's output is full and there is stock to fetch.
        var priority = count switch
        {
            >= 8 => WorkPriority.Priority0,
            >= 4 => WorkPriority.Priority1,
            >= 1 => isSourceFull ? WorkPriority.Trigger0 : WorkPriority.Priority2,
            _ => stall.TotalCustomers > 1 ? WorkPriority.Trigger1 : WorkPriority.Priority3,
        };
        // An empty stall can make feeding its source more urgent, so that job is worked out again.
        // AddWork keeps a waiting job of equal or higher priority, so this can raise the urgency
        // but not lower it.
        if (count == 0 && source is not null && !isSourceFull)
            ProductWorkGenerator(source.Value);
        work.AddWork(
            new WorkData(
                WorkersHelper.Shelvers,
                priority,
                type,
                new JobRequest(state.ProductType, Stall.Capacity - count)
            )
        );
    }
}
