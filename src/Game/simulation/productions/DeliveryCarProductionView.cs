using Game.Cars;

namespace Game.Productions;

public sealed class DeliveryCarProductionView : ProductionView
{
    public required ProductsCar productsCar;

    public (Vector3 Position, Quaternion Rotation) GetCarProductPoint(int index, float height) =>
        GetProductPoint(productsCar.ProductPosition, index, height);
}
