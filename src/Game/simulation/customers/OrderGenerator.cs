namespace Game.Customers;

/// <summary>Writes shopping lists that favour the newest product and full stalls, and avoid what many already wait for.</summary>
public static class OrderGenerator
{
    private const int Crowded = 4;
    private const int NewestIsWantedBelow = 3;

    /// <param name="onSale">The products that have a stall and a production, oldest stall first.</param>
    /// <param name="needCount">How many customers still need a product.</param>
    /// <returns>No lines when every product is in too much demand.</returns>
    public static List<OrderProductInfo> GenerateOrder(
        IReadOnlyList<ProductType> onSale,
        Func<ProductType, int> needCount,
        Func<ProductType, bool> isStallFull
    )
    {
        bool IsNewest(ProductType product) => product == onSale[^1];
        int Threshold(ProductType product) =>
            (IsNewest(product), onSale.Count) switch
            {
                (true, 2) => 3,
                (true, > 2) => 6,
                _ => Crowded,
            };

        var order = new List<OrderProductInfo>();
        var candidates = onSale.Where(product => needCount(product) < Threshold(product)).ToList();
        if (candidates.Count == 0)
            return order;

        var lines = Rand.Range(1, Math.Min(GlobalConstant.MaxOrderSize, candidates.Count) + 1);
        void AddLine(ProductType product) => order.Add(new(product, Rand.Range(1, IsNewest(product) ? 3 : 4)));

        for (var i = candidates.Count - 1; i >= 0 && order.Count < lines; i--)
        {
            var product = candidates[i];
            if (!isStallFull(product) && !(IsNewest(product) && needCount(product) < NewestIsWantedBelow))
                continue;
            AddLine(product);
            candidates.RemoveAt(i);
        }
        while (order.Count < lines)
            AddLine(candidates.GetRandomElementAndRemove());

        order.Shuffle();
        return order;
    }
}
