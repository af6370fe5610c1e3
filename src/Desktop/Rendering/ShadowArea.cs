namespace Desktop;

/// <summary>
/// The square of floor that the shadow maps cover. Moving it costs a slow frame, so it is large, and settles in the
/// middle of everywhere that the camera has been.
/// </summary>
internal sealed class ShadowArea
{
    public const int Resolution = 1024;

    /// <summary>How many views wide the area is.</summary>
    private const float Views = 2;

    private Box _visited;
    private Vector2 _centre;
    private float _size;

    /// <summary>x and z of its corner, and one over its size.</summary>
    public Vector3 ForShaders => new(_centre - new Vector2(_size / 2), 1 / _size);

    public Box Bounds => new(_centre.OnFloor(), new Vector2(_size / 2).OnFloor());

    /// <summary>Moves if it no longer suits the floor in view, and says whether it did.</summary>
    public bool Follow(Box view)
    {
        var wanted = MathF.Ceiling(Width(view) * Views);
        var isSized = _size > wanted * 0.85f && _size < wanted * 1.2f;
        _visited = isSized && Width(_visited.With(view)) < _size * 0.98f ? _visited.With(view) : view;
        if (isSized && Width(Bounds.With(view)) < _size + 0.01f)
            return false;

        // By whole texels, so that the shadows do not stir.
        _size = isSized ? _size : wanted;
        _centre = Vector2.Round(_visited.Centre.XZ() * Resolution / _size) * _size / Resolution;
        return true;
    }

    /// <summary>The texel that a point on the floor lies in; it may be off the map.</summary>
    public Vector2 TexelOf(Vector3 point) => Vector2.Round((point - Bounds.Min).XZ() / _size * Resolution);

    private static float Width(Box box) => 2 * Math.Max(box.Extent.X, box.Extent.Z);
}
