namespace Data;

public sealed class FantasticDealModel
{
    /// <summary>Seconds left of the offer's window.</summary>
    public int timeLeft;
    public bool isOfferAvailable;

    /// <summary>UTC seconds.</summary>
    public int lastReminderTime;
}
