/*
 * Reads the table of ads and checks it against the purchases of each mart, so those have to be
 * loaded first.
 */
using Data.Balances;

namespace Content.Balances;

internal static class AdsTable
{
    public static AdsBalances Load(PurchasesBalances purchases)
    {
        // The name picks the file and also appears in the message of each failed check below.
        var file = new TableFile("ads");
        var table = file.Read<AdsBalances>();
        file.Require(table.DynamicInterstitialBalances.Count > 0, "dynamicInterstitialBalances", "is empty");
        foreach (var (level, purchase, min, max) in table.DynamicInterstitialBalances)
        {
            var entry = $"{level} {purchase}";
            var graph = purchases.GetPurchaseBalances(level);
            file.Require(graph.Purchases.Contains(purchase), entry, "is not sold in this mart");
            // Both comparisons are strict: 30 and 60 pass, while 0 and 60 or 60 and 60 are
            // refused.
            file.Require(0 < min && min < max, entry, "needs a minimum above 0 and below its maximum");
        }
        return table;
    }
}
