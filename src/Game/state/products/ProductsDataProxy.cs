/*
 * Looks up both prices in the product balances on each call and keeps no copy of them.
 */
using Data.Balances;

namespace Data.DataProxy.Products;

public sealed class ProductsDataProxy(GameBalances balances) : StateOwner, IProductsDataProxy
{
    public int GetProductPrice(ProductType productType) => balances.ProductBalances.GetProductPrice(productType);

    public int GetProductInDriveOrderPrice(ProductType productType) =>
        balances.ProductBalances.GetProductInDriveOrderPrice(productType);
}
