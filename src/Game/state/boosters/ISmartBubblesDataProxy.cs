namespace Data.DataProxy.Boosters;

/// <summary>The boosters that are offered at a spot in the store.</summary>
public interface ISmartBubblesDataProxy
{
    ReadOnlyReactiveProperty<bool> AreOpened { get; }

    /// <summary>Withdraws the offers left in the save. It touches the records only.</summary>
    void HideAvailableBubbles();

    IBoosterDataProxy GetBubbleDataProxy(SmartBubbleType type);

    /// <summary>Saved with the next change.</summary>
    void SetSmartBubblesOpened();

    /// <summary>Offers a bubble if bubbles are open, it is hidden, and its last offer was long enough ago.</summary>
    void TryToMakeAvailable(SmartBubbleType type);
}
