/*
 * Keeps a carrier's products as a list whose order is their physical order, each resting at the
 * summed height of those below it. Push and Remove change the list at once while products may
 * still be flying, so counts and heights run ahead of what is seen.
 */
namespace Game.Products;

/// <summary>The pile of products on somebody's arms, bottom first.</summary>
public sealed class ProductStack(Node anchor)
{
    private readonly List<ProductView> _products = [];

    public IReadOnlyList<ProductView> Products => _products;
    public int Count => _products.Count;
    public ProductView? Top => Count > 0 ? _products[^1] : null;
    public Node Anchor => anchor;

    public float Height
    {
        get
        {
            var height = 0f;
            foreach (var product in _products)
                height += product.Height;
            return height;
        }
    }

    public int CountOf(ProductType type)
    {
        var count = 0;
        foreach (var product in _products)
            count += product.ProductType == type ? 1 : 0;
        return count;
    }

    public ProductView? TopmostOf(ProductType type)
    {
        for (var i = _products.Count - 1; i >= 0; i--)
        {
            if (_products[i].ProductType == type)
                return _products[i];
        }
        return null;
    }

    /// <summary>Counts the product at once and flies it to the top.</summary>
    public void Push(ProductView product, float flightDuration, Action? onLanded = null)
    {
        // Height must be read before the product is added, or the product would land above its own
        // place. On two products of 0.15 the third lands at 0.30.
        var place = Vector3.UnitY * Height;
        _products.Add(product);
        product.SetParent(anchor);
        product.MoveWithScaleToPosition(place, Quaternion.Identity, onLanded, flightDuration);
    }

    /// <summary>Takes a product out and closes the gap. The caller moves it away.</summary>
    public void Remove(ProductView product)
    {
        _products.Remove(product);
        var height = 0f;
        foreach (var remaining in _products)
        {
            // Removing the bottom of three products of 0.15 moves the others to 0 and 0.15. One
            // still in flight gets its new place on landing.
            remaining.SetLocalPosition(Vector3.UnitY * height);
            height += remaining.Height;
        }
    }
}
