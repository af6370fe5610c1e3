using Game.Products;

namespace Game.Character;

public static class CharacterHandOver
{
    private const float Interval = 0.1f;

    /// <summary>
    /// Passes on, one by one, the products of a type (or of any type) that the player carries at this moment, waiting
    /// whenever there is no room. It ends with the stay, or quietly when the products are gone. False if there are none.
    /// </summary>
    public static bool HandOver(
        this CharacterPresenter character,
        ProductType? type,
        Lifetime stay,
        Func<bool> hasRoom,
        Action<ProductView> receive,
        Action? onFinished = null
    )
    {
        var left = type is { } counted ? character.GetProductsNumber(counted) : character.GetAllProductsNumber();
        if (left == 0)
            return false;

        IDisposable ticks = null!;
        ticks = stay.Every(
            Interval,
            () =>
            {
                if (!hasRoom())
                    return;
                var product = type is { } wanted ? character.ReceiveProduct(wanted) : character.ReceiveLastProduct();
                if (product is not null)
                    receive(product);
                if (product is not null && --left > 0)
                    return;
                ticks.Dispose();
                onFinished?.Invoke();
            }
        );
        return true;
    }
}
