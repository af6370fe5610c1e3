namespace Desktop;

/// <summary>The one light that casts shadows. It stands high, to the left of the viewer.</summary>
internal static class Sun
{
    /// <summary>How far along the floor a shadow falls for each metre of height.</summary>
    public static readonly Vector2 Slant = new(0.44f, 0.27f);

    public static readonly Vector3 Toward = Vector3.Normalize(new Vector3(-Slant.X, 1, -Slant.Y));

    /// <summary>Where a point's shadow meets the floor.</summary>
    public static Vector2 ShadowOf(Vector3 point) => point.XZ() + Slant * point.Y;

    /// <summary>Bounds that also hold the shadow.</summary>
    public static Box WithShadow(Box box) =>
        box.With(new Box(ShadowOf(box.Centre).OnFloor(), (box.Extent.XZ() + Slant * box.Extent.Y).OnFloor()));
}
