namespace Data.DataProxy.Customers;

public interface ICustomersDataProxy
{
    /// <summary>The most customers in the mart at once, as of the last <see cref="UpdateCustomersCount"/>.</summary>
    ReadOnlyReactiveProperty<int> CustomersCount { get; }

    ReadOnlyReactiveProperty<float> MovementSpeedMultiplier { get; }

    void UpdateMovementSpeedMultiplier(bool isBoosted);

    void UpdateCustomersCount();
}
