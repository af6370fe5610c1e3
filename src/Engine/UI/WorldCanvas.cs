namespace Engine.UI;

/// <summary>
/// A canvas that stands in the world and faces the camera, over the world and under the screen canvases. It is as large
/// as what it holds. Its own position is in metres; the widgets in it count in canvas units.
/// </summary>
public class WorldCanvas(string name = "") : Canvas(name)
{
    /// <summary>With this many, a widget looks about as large at play distance as it does on the screen canvas.</summary>
    public const float UnitsPerMetre = 100;

    private const float Unbounded = 100_000;

    /// <summary>All zero when the canvas is behind the camera.</summary>
    public override Matrix3x2 ToScreen
    {
        get
        {
            Refresh();
            if (Camera.Main is not { } camera || camera.WorldToScreen(Position) is not { Z: > 0.1f } point)
                return default;
            var scale = camera.FocalLength(Application.Current.ScreenSize) / point.Z * MetresPerUnit;
            return new Matrix3x2(scale, 0, 0, scale, point.X, point.Y);
        }
    }

    /// <summary>Follows the scale of the canvas and of what it hangs on.</summary>
    public float MetresPerUnit => Vector3.TransformNormal(Vector3.UnitX, WorldMatrix).Length() / UnitsPerMetre;

    public override void Refresh() => Resize(Measure(Unbounded));
}
