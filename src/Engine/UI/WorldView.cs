namespace Engine.UI;

/// <summary>A window on the world, seen from an eye of its own: a 3D preview inside a panel.</summary>
public sealed class WorldView : Widget
{
    /// <summary>Looks along its z axis. Without one, nothing is shown.</summary>
    public Node? Eye { get; set; }

    /// <summary>Degrees across the shorter side.</summary>
    public float FieldOfView { get; set; } = 30;
}
