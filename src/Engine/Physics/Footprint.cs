namespace Engine;

/// <summary>A shape on the floor around a node: a rectangle whose corners may be rounded, up to a full circle.</summary>
public readonly record struct Footprint(Vector2 Size, float CornerRadius = 0)
{
    public static Footprint Box(float width, float depth) => new(new Vector2(width, depth));

    public static Footprint Circle(float radius) => new(new Vector2(radius * 2), radius);

    /// <summary>The shape under a node. Scale is left out, so something that pops in has its full size at once.</summary>
    public FloorShape At(Node node)
    {
        var center = Vector3.Zero;
        for (var each = node; each is not null; each = each.Parent)
            center = Vector3.Transform(center, each.LocalRotation) + each.LocalPosition;
        return new FloorShape(center.XZ(), node.Yaw, this);
    }
}
