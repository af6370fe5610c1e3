namespace Data;

public sealed class DriveOrdersModel
{
    public bool isAvailable;

    /// <summary>Seconds that the waiting car still waits.</summary>
    public int collectOrderTimeLeft;
    public DriveOrderInfo? driveOrderInfo;

    /// <summary>The order's lines, with the amounts delivered so far.</summary>
    public DriveOrderInfo? collectedOrderInfo;
    public bool isCollected;

    /// <summary>"#RRGGBBAA".</summary>
    public string? carHexColor;

    public Color CarColor
    {
        get => Color.TryParse(carHexColor, out var color) ? color : ColorsHelper.DriveOrderCarDefaultColor;
        set => carHexColor = value.ToHex();
    }
}

public sealed class DriveOrderInfo
{
    public List<DriveOrderPositionInfo> products = [];

    /// <summary>Dollars for the whole order.</summary>
    public long reward;
}

public sealed class DriveOrderPositionInfo(ProductType productType = default, int amount = 0)
{
    public ProductType ProductType = productType;
    public int Amount = amount;
}
