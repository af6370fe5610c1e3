using Game.Products;

namespace Playtesting;

public sealed partial class Playtest
{
    /// <summary>A product from the mart's own pool, lying at the centre of the floor, for a test to hand to somebody.</summary>
    public ProductView MakeProduct(ProductType type) =>
        Get<ProductFactories>()
            .Create(type, new ProductViewInfo(Vector3.Zero, Quaternion.Identity, App.Scenes.Scene!.Root));
}
