namespace Data;

/// <summary>How a short-term task is measured.</summary>
public enum ShortTermTaskGroupType
{
    ObjectPurchase = 0,
    Upgrades = 1,
    ProductsDelivery = 2,
    CashCollection = 3,
}
