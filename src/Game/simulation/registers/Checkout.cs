/*
 * Runs the packing at one register as a timed routine on the view's lifetime. Serve starts Pack,
 * which sends the products into a new box one by one. The landing of the last one calls Wrap,
 * which closes the box, disposes of the products and later sends the box to the customer. Payment
 * comes at the very end, through the callback given to Serve.
 */
using Game.Customers;
using Game.Products;

namespace Game.CashRegisters;

/// <summary>Packs one customer's products into a box, wraps it and hands it over.</summary>
internal sealed class Checkout(CashRegisterView view, ProductsBoxFactory boxes, SoundsManager sounds)
{
    private const float SendingInBoxDuration = 0.17f;
    private const float ProductCalculationInterval = 0.5f;
    private const float ProductBoxWrappingDuration = 1;
    private const float ProductBoxJumpingDuration = 0.5f;

    /// <summary>What every duration of the checkout is multiplied by.</summary>
    public static float BoosterFactor => PlayerPrefsHelper.IsCashRegisterBoosterActive ? 2f / 3 : 1;

    public void Serve(CustomerStateMachine customer, Action<ProductType[]> pay) =>
        view.Lifetime.Run(Pack(customer, pay));

    private IEnumerator<Wait> Pack(CustomerStateMachine customer, Action<ProductType[]> pay)
    {
        var box = boxes.Create(view.productsBoxPositionTransform.Position);
        box.SetParent(view.productsBoxPositionTransform);
        box.Node.LocalRotation = Quaternion.Identity;
        sounds.PlaySound(AudioKey.BagOpen);

        var products = customer.ReceiveProducts();
        // The list is packed from its end, and place counts from 0 in that reversed order. At
        // least one product is needed, because only the last landing leads on to Wrap and to
        // payment.
        foreach (var (place, product) in products.Reverse().Index())
        {
            // Read anew for each product, so a booster that starts or ends midway counts from the
            // next product on.
            var factor = BoosterFactor;
            var isLast = place == products.Count - 1;
            product.SetParent(box.ProductsParentTransform);
            if (isLast)
                customer.HideHandOrShoppingCart();
            product.JumpToLocalPosition(
                box.GetProductLocalPosition(place),
                jumpPower: 1,
                product.ReducedProductScale,
                isLast ? () => Wrap(box, products, customer, factor, pay) : null,
                SendingInBoxDuration * factor
            );
            // Jump and interval share one factor, 0.17 s against 0.5 s or about 0.11 s against
            // 0.33 s, so each product lands before the next one leaves.
            yield return Wait.Seconds(ProductCalculationInterval * factor);
        }
    }

    private void Wrap(
        ProductsBoxView box,
        IReadOnlyList<ProductView> products,
        CustomerStateMachine customer,
        float factor,
        Action<ProductType[]> pay
    )
    {
        // The types are copied out first, because pay runs only after the products have been
        // disposed of.
        ProductType[] sold = [.. products.Select(product => product.ProductType)];
        box.SetIsWrapped(true);
        foreach (var product in products)
            product.Dispose();

        void PayShortly() => view.Lifetime.After(ProductBoxJumpingDuration * BoosterFactor, () => pay(sold));
        view.Lifetime.After(
            ProductBoxWrappingDuration * factor,
            () =>
            {
                customer.SendProductsBox(box, PayShortly, ProductBoxJumpingDuration * factor);
                sounds.PlaySound(AudioKey.BagTravel);
            }
        );
    }
}
