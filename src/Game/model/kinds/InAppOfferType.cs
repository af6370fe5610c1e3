/*
 * Gives each shop offer an explicit number, so reordering the members here leaves their values
 * alone. CommonOffer is also the default value.
 */
namespace Data;

/// <summary>An offer of the shop.</summary>
public enum InAppOfferType
{
    CommonOffer = 0,
    RareOffer = 1,
    EpicOffer = 2,
    FantasticDeal = 3,
    CashBundle1 = 4,
    CashBundle2 = 5,
    CashBundle3 = 6,
    TicketsBundle1 = 7,
    TicketsBundle2 = 8,
    TicketsBundle3 = 9,
    RainbowBeret = 10,
    TurkishHat = 11,
    SombreroHat = 12,
    KnightHelmet = 13,
    DinosaurHat = 14,
    JokerHat = 15,
}
