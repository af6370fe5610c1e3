/*
 * Gives every slot of a stall a display part that stands for the contents of the product there.
 * The base class calls the three hooks when a product is stocked, arrives or leaves, and each
 * works on the part with the same slot number while the container is switched between filled and
 * empty.
 */
using Data.DataProxy.Stalls;
using Game.Character;
using Game.Products;

namespace Game.Stalls;

/// <summary>A stall that lays a product's contents out in its display, beside the emptied container.</summary>
public sealed class SplitProductStall : Stall
{
    private readonly IReadOnlyList<StallSplitProductPart> _parts;

    public SplitProductStall(
        SplitProductStallView view,
        IStallDataProxy state,
        CharacterPresenter character,
        ProductFactories factories
    )
        : base(view, state, character, factories)
    {
        _parts = view.productParts;
        foreach (var part in _parts)
            part.Node.SetActive(false);
    }

    protected override void OnCreatedProduct(ProductView product, int slot)
    {
        _parts[slot].Node.SetActive(true);
        SetFilled(product, false);
    }

    /// <summary>
    /// The container is emptied only when its contents start to move, a third of the way into the
    /// duration.
    /// </summary>
    protected override void OnMovingAddedProduct(ProductView product, int slot) =>
        _parts[slot]
            .MoveProductPartToDefaultPosition(
                ProductView.FastMovingDuration,
                product.Node,
                () => SetFilled(product, false)
            );

    /// <summary>
    /// The container counts as filled again only once the part has reached it.
    /// </summary>
    protected override void OnSendingProduct(ProductView product, int slot) =>
        _parts[slot]
            .MoveProductPartToProduct(ProductView.MovingDuration / 3, product.Node, () => SetFilled(product, true));

    /// <summary>
    /// Products of any other view type have no such state and are left alone.
    /// </summary>
    private static void SetFilled(ProductView product, bool filled) => (product as SplitProductView)?.SetState(filled);
}
