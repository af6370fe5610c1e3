namespace Data;

/// <summary>Chooses the background of a hat's card.</summary>
public enum CustomizationRarity
{
    Common = 0,
    Rare = 1,
    Epic = 2,
}
