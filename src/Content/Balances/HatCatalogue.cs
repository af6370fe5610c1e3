/*
 * Turns the rows of the hats table into the items of the customization catalogue, on first use.
 * The rows are checked before any item is made, so ToItem can rely on prices and offers that fit.
 */
using Content.Models;

namespace Content.Balances;

/// <summary>Joins the table of hats and prices to the hats' looks.</summary>
public static class HatCatalogue
{
    private static readonly TableFile File = new("hats");

    public static CustomizationsDataSo All => field ??= Load();

    private static CustomizationsDataSo Load()
    {
        var rows = File.Read<Row[]>();
        // Nothing is the choice of no hat, so it needs no row.
        File.RequireOneOfEach(rows.Select(row => row.Id), except: CustomizationId.Nothing);
        foreach (var row in rows)
            Check(row);
        return new CustomizationsDataSo { customizationItems = [.. rows.Select(ToItem)] };
    }

    /// <summary>
    /// The icon is fetched at once, but the model stays behind a function until somebody asks for
    /// it. The default offer is a mere filler for hats that are not sold for real money.
    /// </summary>
    private static CustomizationHatSo ToItem(Row row) =>
        new()
        {
            Id = row.Id,
            Title = row.Id.ToString(),
            Rarity = row.Rarity,
            PurchaseType = row.PurchaseType,
            Price = row.Price,
            Offer = row.Offer ?? default,
            Icon = Hats.Icon(row.Id),
            ModelSource = () => Hats.Model(row.Id),
        };

    private static void Check(Row row)
    {
        var isFree = row.PurchaseType is CustomizationPurchaseType.Unlocked or CustomizationPurchaseType.Wheel;
        File.Require(
            isFree ? row.Price == 0 : row.Price > 0,
            row.Id,
            "has a price that does not fit its purchase type"
        );
        // Compares two booleans, so it refuses a RealMoney hat without an offer as well as an
        // offer on any other hat.
        var needsOffer = row.PurchaseType == CustomizationPurchaseType.RealMoney;
        File.Require(needsOffer == row.Offer.HasValue, row.Id, "must have an offer if, and only if, it is RealMoney");
    }

    private sealed record Row(
        CustomizationId Id,
        CustomizationRarity Rarity,
        CustomizationPurchaseType PurchaseType,
        int Price = 0,
        InAppOfferType? Offer = null
    );
}
