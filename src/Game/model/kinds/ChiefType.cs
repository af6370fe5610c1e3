namespace Data;

/// <summary>A chef station. The first three make the fillet, caviar and sushi of the first mart.</summary>
public enum ChiefType
{
    Chief_1 = 0,
    Chief_2 = 1,
    Chief_3 = 2,
    MusselBoilChief = 3,
    SeaSaladChief = 4,
    NigiriChef = 5,
    PaellaChief = 6,
}
