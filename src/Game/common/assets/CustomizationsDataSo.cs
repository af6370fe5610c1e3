namespace Common;

/// <summary>The hat catalogue.</summary>
public sealed class CustomizationsDataSo
{
    public required IReadOnlyList<CustomizationItemSo> customizationItems;
}

public class CustomizationItemSo
{
    public required CustomizationId Id { get; init; }
    public CustomizationType Type { get; init; }
    public required CustomizationRarity Rarity { get; init; }

    /// <summary>The translation term of its name.</summary>
    public required string Title { get; init; }
    public required CustomizationPurchaseType PurchaseType { get; init; }

    /// <summary>Dollars, or tickets and ads, as <see cref="PurchaseType"/> says.</summary>
    public long Price { get; init; }

    /// <summary>The shop offer that grants it, for the hats that one does.</summary>
    public InAppOfferType Offer { get; init; }
    public required Sprite Icon { get; init; }

    /// <summary>Builds or fetches the mesh, so that a hat costs nothing until someone wears it.</summary>
    public required Func<Mesh> ModelSource { private get; init; }
    public Mesh Model => field ??= ModelSource();
    public Color Color { get; init; } = Color.White;
}

public sealed class CustomizationHatSo : CustomizationItemSo;
