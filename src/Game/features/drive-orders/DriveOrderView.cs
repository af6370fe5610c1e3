using Game.Areas;
using Game.Cars;

namespace Game.DriveOrders;

/// <summary>The drive-through lane of a mart: the car at the window, its trunk, and the area where it is loaded.</summary>
public sealed class DriveOrderView : Component
{
    private static readonly int IsOpened = Animator.StringToHash("IsOpened");

    /// <summary>Hidden until a car waits.</summary>
    public required InteractionAreaView interactionArea;
    public required DriveOrderMindCloud driveOrderMindCloud;
    public required ProductsCar car;

    /// <summary>Opens and closes the trunk, on the bool "IsOpened".</summary>
    public required Animator animator;

    /// <summary>The car's body, whose tintable paint takes the car's colour.</summary>
    public required MeshRenderer carRenderer;

    /// <summary>A new car comes in one of these, drawn evenly.</summary>
    public required IReadOnlyList<Color> carColors;

    public void SetCarColor(Color color) => carRenderer.BodyColor = color;

    public void SetIsOpenedCarTrunk(bool opened) => animator.SetBool(IsOpened, opened);

    /// <summary>Where the product of this number goes, in the trunk's own space. Beyond the last slot they start again.</summary>
    public Vector3 GetProductLocalPosition(int index)
    {
        var slots = car.ProductPosition;
        return car.ProductsParentTransform.ToLocal(slots[index % slots.Count].Position);
    }
}
