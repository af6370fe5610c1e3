/*
 * Numbers the hats so that the value is two above the number in the name: Hat0 is 2 and Hat25 is
 * 27. Nothing is the default of a new slot.
 */
namespace Data;

/// <summary>An item of the hat catalogue.</summary>
public enum CustomizationId
{
    Nothing = 0,
    DefaultHat = 1,
    Hat0 = 2,
    Hat1 = 3,
    Hat2 = 4,
    Hat3 = 5,
    Hat4 = 6,
    Hat5 = 7,
    Hat6 = 8,
    Hat7 = 9,
    Hat8 = 10,
    Hat9 = 11,
    Hat10 = 12,
    Hat11 = 13,
    Hat12 = 14,
    Hat13 = 15,
    Hat14 = 16,
    Hat15 = 17,
    Hat16 = 18,
    Hat17 = 19,
    Hat18 = 20,
    Hat19 = 21,
    Hat20 = 22,
    Hat21 = 23,
    Hat22 = 24,
    Hat23 = 25,
    Hat24 = 26,
    Hat25 = 27,
}
