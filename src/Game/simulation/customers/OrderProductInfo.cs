namespace Game.Customers;

/// <summary>One line of a customer's shopping list.</summary>
public sealed class OrderProductInfo(ProductType productType, int desiredNumber)
{
    public ProductType ProductType => productType;
    public int DesiredNumber => desiredNumber;
    public int ActualNumber { get; private set; }

    public void AddToActualNumber() =>
        ActualNumber = ActualNumber < DesiredNumber ? ActualNumber + 1 : throw new InvalidOperationException();
}
