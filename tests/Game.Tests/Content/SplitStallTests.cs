using Game.Products;
using Game.Stalls;
using Playtesting;
using static Data.PurchaseType;

namespace Game.Tests;

/// <summary>
/// The stalls that lay their products out in two pieces: the fish hall scoops each tin of caviar out onto its ice, the
/// beach shack tips each bucket of mussels out onto its leaves, and both fill them again when they sell.
/// </summary>
public sealed class SplitStallTests
{
    [Theory]
    [InlineData(LevelType.Level1, CaviarChef, Stall6, ProductType.Caviar)]
    [InlineData(LevelType.Level2, MusselFarm1, Stall4, ProductType.Mussel)]
    public void AProductPutOnTheStallLeavesItsContentsBesideItAndGoesHomeFull(
        LevelType mart,
        PurchaseType production,
        PurchaseType stallType,
        ProductType product
    )
    {
        using var game = Playtest.Start(Saves.BuiltUpTo(production, mart));
        var view = game.View<SplitProductStallView>(stallType);
        var stall = game.Get<StallsController>().GetStall(stallType)!;
        var container = (SplitProductView)
            game.Get<ProductFactories>()
                .Create(
                    product,
                    new(view.Node.Position + new Vector3(0, 1.5f, 1.5f), Quaternion.Identity, view.productsRoot)
                );
        Assert.True(container.filledState.IsActive);

        // As a shelver hands it over.
        Assert.True(stall.TrySendProduct(container));
        game.Run(0.5);

        Assert.False(container.filledState.IsActive);
        Assert.True(container.emptyState.IsActive);
        var contents = view.productParts.MinBy(part => Vector3.Distance(part.Node.Position, container.Node.Position))!;
        Assert.True(contents.Node.IsActive);
        Assert.Equal(Vector3.One, contents.Node.LocalScale);
        Assert.InRange(Vector3.Distance(contents.Node.Position, container.Node.Position), 0.15f, 0.5f);
        Assert.Equal(stall.StallDataProxy.ProductsNumber.CurrentValue, ShownParts(view));

        game.RunUntil(() => container.Node.Parent != view.productsRoot, withinSeconds: 240);
        game.Run(0.15);

        Assert.True(container.filledState.IsActive);
        Assert.False(container.emptyState.IsActive);
        Assert.False(contents.Node.IsActive);
        Assert.Equal(stall.StallDataProxy.ProductsNumber.CurrentValue, ShownParts(view));
    }

    private static int ShownParts(SplitProductStallView view) => view.productParts.Count(part => part.Node.IsActive);
}
