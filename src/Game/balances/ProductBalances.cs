/*
 * Looks up a product's two prices in one table; a product without an entry throws.
 */
namespace Data.Balances;

public sealed class ProductBalances(IReadOnlyDictionary<ProductType, (int Sale, int DriveOrder)> prices)
{
    public int GetProductPrice(ProductType productType) => prices[productType].Sale;

    public int GetProductInDriveOrderPrice(ProductType productType) => prices[productType].DriveOrder;
}
