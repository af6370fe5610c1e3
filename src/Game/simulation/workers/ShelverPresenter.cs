/*
 * Supplies the shelver's side of the carrying loop: the target is a stall, whose room is its fixed
 * capacity less the products on it. At a dry source a shelver waits for a limited time, then gives
 * the job up.
 */
using Data.DataProxy.Stalls;
using Data.DataProxy.Workers;
using Game.Productions;
using Game.Products;
using Game.Stalls;
using Game.Trash;
using Game.Work;

namespace Game.Workers;

/// <summary>Restocks stalls.</summary>
public sealed class ShelverPresenter(
    WorkerObjectsView place,
    IWorkerDataProxy state,
    ProductionsController productions,
    TrashCansController trashCans,
    IWorkController work,
    StallsController stalls,
    IStallsDataProxy stallsState
) : ProductsWorkerPresenter(place, state, productions, trashCans, work)
{
    private const int ChecksAtDrySource = 6;

    protected override int GetRoomAtTarget(ProductType product, PurchaseType target) =>
        Stall.Capacity - stallsState.GetStallDataProxy(target).ProductsNumber.CurrentValue;

    protected override Vector3 GetTargetProductionPosition(PurchaseType target) => stalls.GetWorkerPosition(target);

    protected override bool TrySendToTarget(PurchaseType target, ProductView product) =>
        stalls.TrySendToken(stallsState.GetStallDataProxy(target).ProductType, product);

    protected override void OnNoProductsAtProduction(ProductType product, PurchaseType target, PurchaseType source)
    {
        // Checks run on arrival and then every 0.5 s. The sixth brings the counter to 0, so the
        // worker asks for other work 3 s after arriving.
        var checksLeft = ChecksAtDrySource;
        Activity = WorkerActivity.WaitingAtDrySource;
        GoToSource(source, Check);

        void Check()
        {
            if (ProductionsController.TryGetAvailableProduction(product, out _))
                CollectProductsAtProduction(product, target, source);
            else
                After(RetryDelay, --checksLeft > 0 ? Check : () => CheckWork());
        }
    }
}
