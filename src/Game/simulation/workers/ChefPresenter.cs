/*
 * Supplies the chef's side of the carrying loop: the target is a production's input, and room is
 * counted per ingredient. It also decides what a chef does when the source has nothing to collect.
 */
using Data.DataProxy.Productions;
using Data.DataProxy.Workers;
using Game.Productions;
using Game.Products;
using Game.Trash;
using Game.Work;

namespace Game.Workers;

/// <summary>Brings ingredients to machines and chef stations.</summary>
public sealed class ChefPresenter(
    WorkerObjectsView place,
    IWorkerDataProxy state,
    ProductionsController productions,
    TrashCansController trashCans,
    IWorkController work,
    IProductionsDataProxy productionsState
) : ProductsWorkerPresenter(place, state, productions, trashCans, work)
{
    private const float ReplanDelay = 0.1f;

    protected override int GetRoomAtTarget(ProductType product, PurchaseType target)
    {
        // With a capacity of 10 and 4 of this ingredient inside, the room is 6, however full the
        // other inputs are.
        var production = productionsState.GetProductionDataProxy(target);
        return production.Capacity.CurrentValue - production.IncomingProductsNumber[product].CurrentValue;
    }

    protected override Vector3 GetTargetProductionPosition(PurchaseType target) =>
        ProductionsController.GetIncomingProductWorkerPosition(target);

    protected override bool TrySendToTarget(PurchaseType target, ProductView product) =>
        ProductionsController.TrySendToken(target, product);

    protected override void OnNoProductsAtProduction(ProductType product, PurchaseType target, PurchaseType source)
    {
        // A chef who also feeds the source asks for its jobs first, since filling it ends the
        // shortage. Otherwise the chef waits beside a source that has upgrades and ingredients, or
        // looks for other work. The delays matter: CheckWork may hand back the same job, and
        // calling it directly from here could recurse without end.
        Activity = WorkerActivity.WaitingAtDrySource;
        if (WorkerDataProxy.GetTargetObjects().Contains(source))
            After(ReplanDelay, () => CheckWork(preferredProduction: source));
        else if (productionsState.GetProductionDataProxy(source).HasUpgradesAndIncomingProducts)
            GoToSource(source, WaitForProductsAtProduction);
        else
            After(RetryDelay, () => CheckWork());

        // Checks every half second with no limit, keeping the job in hand until the product turns
        // up.
        void WaitForProductsAtProduction() =>
            After(
                RetryDelay,
                () =>
                {
                    if (ProductionsController.TryGetAvailableProduction(product, out _))
                        CollectProductsAtProduction(product, target, source);
                    else
                        WaitForProductsAtProduction();
                }
            );
    }
}
