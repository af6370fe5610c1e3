/*
 * Holds a ticket balance, an ad count and a popup flag.
 */
namespace Data;

public sealed class TicketsModel
{
    public long tickets;
    public int watchedRewardedAdsNumber;
    public bool showedTicketsPopup;
}
