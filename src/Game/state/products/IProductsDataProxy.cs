/*
 * Prices one unit of a product, plain or in a drive order.
 */
namespace Data.DataProxy.Products;

public interface IProductsDataProxy
{
    int GetProductPrice(ProductType productType);

    int GetProductInDriveOrderPrice(ProductType productType);
}
