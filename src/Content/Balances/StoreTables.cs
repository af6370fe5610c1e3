/*
 * Reads purchases and products from JSON, mart by mart, checks that their references stay inside
 * one mart, and reshapes the rows into the balance types. The private records mirror the layout of
 * the files and do not leave this class.
 */
using Data.Balances;

namespace Content.Balances;

/// <summary>What each mart sells, and what can be built in it.</summary>
internal static class StoreTables
{
    public static PurchasesBalances LoadPurchases()
    {
        var file = new TableFile("purchases");
        var marts = file.Read<Dictionary<LevelType, MartPurchases>>();
        // Each level must have its mart, so later lookups by level find one.
        file.RequireOneOfEach(marts.Keys);
        foreach (var (level, mart) in marts)
        {
            foreach (var (type, row) in mart.Purchases)
            {
                // A cost of 0 is allowed, for what is free to unlock.
                file.Require(row.UnlockCost >= 0, $"{level} {type}", "has a negative cost");
                file.Require(
                    row.NextPurchases.All(mart.Purchases.ContainsKey),
                    $"{level} {type}",
                    "opens what is not listed"
                );
            }
        }
        return new PurchasesBalances(
            marts.ToDictionary(
                mart => mart.Key,
                mart => new LevelPurchaseBalances(
                    mart.Value.FirstPurchase,
                    mart.Value.LastMandatoryPurchase,
                    mart.Value.Purchases
                )
            )
        );
    }

    public static (ProductionBalances Recipes, ProductBalances Prices) LoadProducts()
    {
        var file = new TableFile("products");
        var marts = file.Read<Dictionary<LevelType, Dictionary<ProductType, Product>>>();
        // The products of all marts are counted together, so one product can belong to one mart
        // only. The flat price dictionary below depends on it, as ToDictionary throws on a
        // repeated key.
        file.RequireOneOfEach(marts.Values.SelectMany(mart => mart.Keys));
        foreach (var mart in marts.Values)
        {
            foreach (var (type, row) in mart)
            {
                file.Require(
                    row is { Price: > 0, Speed: > 0, Capacity: > 0 },
                    type,
                    "needs a price, a speed and a capacity"
                );
                // Ingredients have to come from the same mart.
                file.Require(row.Incoming.All(mart.ContainsKey), type, "is made of a product of another mart");
            }
        }

        // Recipes stay grouped by mart, while prices are looked up by product alone.
        var recipes = marts.ToDictionary(
            mart => mart.Key,
            mart => mart.Value.ToDictionary(row => row.Key, row => row.Value.Recipe)
        );
        var prices = marts
            .Values.SelectMany(mart => mart)
            .ToDictionary(row => row.Key, row => (row.Value.Price, row.Value.DriveOrderPrice));
        return (new ProductionBalances(recipes), new ProductBalances(prices));
    }

    /// <summary>
    /// The ordered dictionary keeps the purchases in the order in which the file lists them.
    /// </summary>
    private sealed record MartPurchases(
        PurchaseType FirstPurchase,
        PurchaseType LastMandatoryPurchase,
        OrderedDictionary<PurchaseType, PurchaseBalance> Purchases
    );

    private sealed record Product(int Price, int DriveOrderPrice, float Speed, int Capacity, ProductType[] Incoming)
    {
        /// <summary>
        /// Leaves out the prices, which go into their own table.
        /// </summary>
        public ProductionBalance Recipe => new(new(Speed), new(Capacity), Incoming);
    }
}
