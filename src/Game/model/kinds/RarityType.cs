namespace Data;

/// <summary>The tier of a reward on the wheel of fortune.</summary>
public enum RarityType
{
    Common = 0,
    Uncommon = 1,
    Rare = 2,
    Epic = 3,
    Legendary = 4,
}
