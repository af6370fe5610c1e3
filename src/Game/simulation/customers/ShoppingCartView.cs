using Game.Productions;
using Game.Products;

namespace Game.Customers;

public sealed class ShoppingCartView : Component
{
    public required Node productsParentTransform;
    public required IReadOnlyList<Node> productFirstLayerPoints;

    public Node ProductsParentTransform => productsParentTransform;

    /// <summary>Local to <see cref="ProductsParentTransform"/>. The cart fills layer by layer.</summary>
    public Vector3 GetProductPosition(int index) =>
        productsParentTransform.ToLocal(
            ProductionView.GetProductPoint(productFirstLayerPoints, index, ProductView.DefaultHeight).Position
        );
}
