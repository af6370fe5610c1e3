namespace Data;

/// <summary>Seven products to a mart, in the order of the stalls that sell them.</summary>
public enum ProductType
{
    Tuna = 0,
    CannedTuna = 1,
    Fillet = 2,
    Salmon = 3,
    Steak = 4,
    Caviar = 5,
    Sushi = 6,
    Shrimp = 7,
    FrozenShrimp = 8,
    GrilledShrimp = 9,
    Mussel = 10,
    BoiledMussel = 11,
    MusselJar = 12,
    SeaSalad = 13,
    Crab = 14,
    CrabStick = 15,
    Rice = 16,
    Nigiri = 17,
    Squid = 18,
    GrilledSquid = 19,
    Paella = 20,
}
