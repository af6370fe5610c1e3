/*
 * Maps each product type to its own pooled factory, so callers can ask for a product by type
 * alone.
 */
namespace Game.Products;

public sealed class ProductFactory(ProductType productType, Func<ProductView> template, Node parent)
    : ViewPool<ProductViewInfo, ProductView>(template, parent, initialSize: 0)
{
    public ProductType ProductType => productType;
}

/// <summary>Where every product object of a mart comes from.</summary>
public sealed class ProductFactories
{
    private readonly Dictionary<ProductType, ProductFactory> _factories = [];

    public ProductFactories(IEnumerable<ProductFactory> factories)
    {
        foreach (var factory in factories)
            _factories[factory.ProductType] = factory;
    }

    /// <summary>
    /// Throws for a type that no factory was given for.
    /// </summary>
    public ProductView Create(ProductType productType, ProductViewInfo info) => _factories[productType].Create(info);
}
