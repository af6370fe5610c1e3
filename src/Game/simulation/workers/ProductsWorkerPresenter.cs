/*
 * Drives carrying workers through a chain of callbacks: each walk, delay or repeating tick starts
 * the next step when it ends. CheckWork takes a job, CollectProductsAtProduction and Collect load
 * the stack, TakeProductsToTarget and TransitProductsToTarget empty it, and FinishJob leads back
 * to CheckWork. Derived classes say where the target is, how much room it has, how to hand over a
 * product and what to do at a dry source. Stock can change while a worker walks, so amounts are
 * counted again on arrival instead of being taken from the job.
 */
using Data.DataProxy.Workers;
using Game.Productions;
using Game.Products;
using Game.Trash;
using Game.Work;

namespace Game.Workers;

/// <summary>
/// The loop of a worker who carries: take a job, collect at the source, hand over at the target, throw away what is
/// refused. Exactly one step is pending at any time, and the arms are empty whenever a job is asked for.
/// </summary>
public abstract class ProductsWorkerPresenter(
    WorkerObjectsView place,
    IWorkerDataProxy state,
    ProductionsController productions,
    TrashCansController trashCans,
    IWorkController work
) : WorkerPresenter(place, state)
{
    protected const float RetryDelay = 0.5f;
    private const float HandlingInterval = 0.1f;

    /// <summary>How many refusals a worker waits out at a full target.</summary>
    private const int Patience = 20;

    private readonly ProductStack _stack = new(place.workerView.productsParentTransform);
    /// <summary>
    /// The single repeating timer. Starting another without StopTicking first would lose the handle
    /// of the old one, which would keep ticking.
    /// </summary>
    private IDisposable? _ticks;

    /// <summary>Raised on every step of the loop, also on the steps that last no time.</summary>
    public event Action<WorkerActivity>? ActivityChanged;

    /// <summary>The job in hand, if there is one.</summary>
    public WorkData? Job { get; private set; }

    public WorkerActivity Activity
    {
        get;
        protected set
        {
            field = value;
            ActivityChanged?.Invoke(value);
        }
    }

    public int Carried => _stack.Count;

    protected ProductionsController ProductionsController { get; } = productions;

    private WorkerType WorkerType => WorkerDataProxy.WorkerType;
    private int Capacity => WorkerDataProxy.ProductCapacity.CurrentValue;

    public override void Start()
    {
        base.Start();
        WorkerDataProxy.ProductCapacity.Subscribe(_ => ShowLoad()).AddTo(View);
        // Must come before CheckWork, because GetNextWork looks the worker up by type and throws
        // if it is not registered.
        work.RegisterWorker(WorkerDataProxy);
        CheckWork();
    }

    /// <summary>How many more products the target can take, leaving aside what this worker carries.</summary>
    protected abstract int GetRoomAtTarget(ProductType product, PurchaseType target);

    protected abstract Vector3 GetTargetProductionPosition(PurchaseType target);

    protected abstract bool TrySendToTarget(PurchaseType target, ProductView product);

    /// <summary>
    /// Called when the source has nothing to offer. An override has to lead back to CheckWork or
    /// CollectProductsAtProduction, or the worker stops for good.
    /// </summary>
    protected abstract void OnNoProductsAtProduction(ProductType product, PurchaseType target, PurchaseType source);

    protected void After(float seconds, Action next) => View.Lifetime.After(seconds, next);

    protected void GoToSource(PurchaseType source, Action onArrived) =>
        View.GoTo(ProductionsController.GetGeneratedProductWorkerPosition(source), null, onArrived);

    protected void CheckWork(PurchaseType? preferredProduction = null)
    {
        Activity = WorkerActivity.LookingForWork;
        // This also closes the previous job: WorkFinished makes WorkGenerator post what its
        // creator still lacks before the next job is chosen, so the worker may get the same
        // creator again.
        Job = work.GetNextWork(WorkerType, preferredProduction);
        if (Job is null)
        {
            Activity = WorkerActivity.Idle;
            var idle = WorkerObjectsView.idlePosition;
            // A new job does not wake an idle worker. It is noticed only after the walk to the
            // idle place and the delay, and an unsuccessful search repeats both.
            View.GoTo(idle.Position, idle.GetLookAtPosition(), () => After(RetryDelay, () => CheckWork()));
            return;
        }

        var product = Job.Request.Product;
        var source =
            ProductionsController.GetProductionByProduct(product)
            ?? throw new InvalidOperationException($"no production for product {product}");
        if (ProductionsController.HasPotentiallyAvailableGeneratedProducts(source))
            CollectProductsAtProduction(product, Job.Creator, source);
        else
            OnNoProductsAtProduction(product, Job.Creator, source);
    }

    protected void CollectProductsAtProduction(ProductType product, PurchaseType target, PurchaseType source)
    {
        // A function, not a value, because it is asked again on arrival, when others may have
        // filled the target. With capacity 4, 1 carried and room for 3 at the target, it gives
        // min(4 - 1, 3 - 1) = 2.
        int Wanted() => Math.Min(Capacity - Carried, GetTargetMissingProducts(product, target));
        if (Wanted() <= 0)
        {
            DeliverOrCheckWork(target);
            return;
        }
        Activity = WorkerActivity.WalkingToSource;
        GoToSource(
            source,
            () =>
            {
                if (Wanted() is > 0 and var count)
                    Collect(product, target, source, count);
                else
                    DeliverOrCheckWork(target);
            }
        );
    }

    private int GetTargetMissingProducts(ProductType product, PurchaseType target) =>
        GetRoomAtTarget(product, target) - Carried;

    private void Collect(ProductType product, PurchaseType target, PurchaseType source, int count)
    {
        Activity = WorkerActivity.Collecting;
        ProductionsController.AddWorker(source, WorkerType);
        EveryTick(() =>
        {
            // Until the source lets this worker type take products, ticks pass without effect and
            // the count stays as it is.
            if (!ProductionsController.CanTakeAnyProduct(source, WorkerType))
                return;
            if (!ProductionsController.HasPotentiallyAvailableGeneratedProducts(source))
            {
                StopTicking();
                ProductionsController.RemoveWorker(source, WorkerType);
                // The worker has left this source by now, so it can sign in at another without
                // being listed at both.
                TryAnotherProduction(product, target);
            }
            else if (ProductionsController.TryReceiveProduct(source) is { } received)
            {
                // Stops before the last push, as another tick during that product's flight would
                // take one too many.
                if (--count == 0)
                    StopTicking();
                // Only the last product carries the callback, so the worker signs off and leaves
                // once it has landed on the stack.
                _stack.Push(received, ProductView.FastMovingDuration, count == 0 ? LeaveWithFullLoad : null);
                ShowLoad();
            }
        });

        void LeaveWithFullLoad()
        {
            ProductionsController.RemoveWorker(source, WorkerType);
            TakeProductsToTarget(target);
        }
    }

    private void TryAnotherProduction(ProductType product, PurchaseType target)
    {
        // Only a worker with a partial load looks for a second source to top it up. With empty
        // arms it is better to choose afresh among all jobs.
        if (Carried > 0 && ProductionsController.TryGetAvailableProduction(product, out var other))
            CollectProductsAtProduction(product, target, other);
        else
            DeliverOrCheckWork(target);
    }

    private void DeliverOrCheckWork(PurchaseType target)
    {
        if (Carried > 0)
            TakeProductsToTarget(target);
        else
            CheckWork();
    }

    private void TakeProductsToTarget(PurchaseType target)
    {
        Activity = WorkerActivity.WalkingToTarget;
        View.GoTo(GetTargetProductionPosition(target), null, () => TransitProductsToTarget(target));
    }

    private void TransitProductsToTarget(PurchaseType target)
    {
        Activity = WorkerActivity.HandingOver;
        // The allowance covers one tick per product plus the patience. With 3 carried and none
        // accepted, the check below sees 23 on the first tick and 0 on the 24th, when the worker
        // gives up.
        var ticksLeft = Carried + Patience;
        EveryTick(() =>
        {
            // The stack is never empty here: the walk starts only with a load, and the tick that
            // hands over the last product stops the timer.
            var accepted = TrySendToTarget(target, _stack.Top!);
            if (accepted)
                DropTop();
            // A product accepted on the very tick the allowance runs out still earns another try.
            if (Carried == 0)
                FinishJob();
            else if (ticksLeft-- <= 0 && !accepted)
                ThrowProductsInTrashCan();
        });
    }

    private void ThrowProductsInTrashCan()
    {
        // Without this the worker would go on offering products to the target while walking to the
        // can.
        StopTicking();
        var can = trashCans.GetNearestTrashCan(View.Position);
        Activity = WorkerActivity.WalkingToTrashCan;
        View.GoTo(
            can.WorkerPosition,
            null,
            () =>
            {
                Activity = WorkerActivity.ThrowingAway;
                EveryTick(ThrowOne);
            }
        );

        void ThrowOne()
        {
            // The job ends one tick after the last throw, when the stack is found empty.
            if (_stack.Top is null)
                FinishJob();
            else
                can.ThrowOutProduct(DropTop());
        }
    }

    private void FinishJob()
    {
        StopTicking();
        CheckWork();
    }

    private ProductView DropTop()
    {
        var product = _stack.Top!;
        _stack.Remove(product);
        ShowLoad();
        return product;
    }

    private void ShowLoad()
    {
        View.SetIsHoldingProducts(Carried > 0);
        View.maxTextView.Follow(_stack, Capacity);
    }

    private void EveryTick(Action tick) => _ticks = View.Lifetime.Every(HandlingInterval, tick);

    private void StopTicking() => _ticks?.Dispose();
}
