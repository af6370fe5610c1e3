using Game.Products;
using Game.Stalls;
using Playtesting;
using static Data.PurchaseType;

namespace Game.Tests;

/// <summary>The caviar stall of the fish hall, which scoops each tin out onto its ice and fills it again when it sells.</summary>
public sealed class SplitStallTests
{
    [Fact]
    public void ATinPutOnTheStallLeavesItsRoeBesideItAndGoesHomeFull()
    {
        using var game = Playtest.Start(Saves.BuiltUpTo(CaviarChef));
        var view = game.View<SplitProductStallView>(Stall6);
        var stall = game.Get<StallsController>().GetStall(Stall6)!;
        var tin = (SplitProductView)
            game.Get<ProductFactories>()
                .Create(
                    ProductType.Caviar,
                    new(view.Node.Position + new Vector3(0, 1.5f, 1.5f), Quaternion.Identity, view.productsRoot)
                );
        Assert.True(tin.filledState.IsActive);

        // As a shelver hands it over.
        Assert.True(stall.TrySendProduct(tin));
        game.Run(0.5);

        Assert.False(tin.filledState.IsActive);
        Assert.True(tin.emptyState.IsActive);
        var roe = view.productParts.MinBy(part => Vector3.Distance(part.Node.Position, tin.Node.Position))!;
        Assert.True(roe.Node.IsActive);
        Assert.Equal(Vector3.One, roe.Node.LocalScale);
        Assert.InRange(Vector3.Distance(roe.Node.Position, tin.Node.Position), 0.15f, 0.5f);
        Assert.Equal(stall.StallDataProxy.ProductsNumber.CurrentValue, ShownParts(view));

        game.RunUntil(() => tin.Node.Parent != view.productsRoot, withinSeconds: 240);
        game.Run(0.15);

        Assert.True(tin.filledState.IsActive);
        Assert.False(tin.emptyState.IsActive);
        Assert.False(roe.Node.IsActive);
        Assert.Equal(stall.StallDataProxy.ProductsNumber.CurrentValue, ShownParts(view));
    }

    private static int ShownParts(SplitProductStallView view) => view.productParts.Count(part => part.Node.IsActive);
}
