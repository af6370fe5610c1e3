namespace Engine.UI;

/// <summary>
/// A canvas painted on the floor, hidden by whatever stands on it. Its top points along the node's z axis, and it takes
/// no touches.
/// </summary>
public sealed class FloorCanvas(string name = "") : WorldCanvas(name)
{
    private const float Unit = 1 / UnitsPerMetre;
    private static readonly Matrix4x4 LieDown = new(Unit, 0, 0, 0, 0, 0, Unit, 0, 0, Unit, 0, 0, 0, 0, 0, 1);

    /// <summary>From canvas units to metres in the world.</summary>
    public Matrix4x4 ToFloor => LieDown * WorldMatrix;
}
