namespace Content.Marts;

/// <summary>A mart's architecture. Walls and fences run along x, centred on the origin, with the inside toward -z.</summary>
internal abstract class MartStyle
{
    public abstract Color Trim { get; }
    public abstract Paving Floor { get; }

    /// <summary>The ground of a room that is still a building site.</summary>
    public abstract Paving SiteGround { get; }

    /// <param name="variant">0 and 1 take turns along a wall.</param>
    public abstract Mesh TallWall(float length, int variant);

    /// <inheritdoc cref="TallWall"/>
    public abstract Mesh LowWall(float length, int variant);

    /// <summary>What stands between two lengths of wall.</summary>
    public abstract Mesh Post(bool isTall);

    /// <summary>What stands around the doors, facing the street at -z.</summary>
    public abstract Mesh Portal(float width);

    /// <summary>A length of fence, with the post at its -x end.</summary>
    public abstract Mesh Fence(float length);
}
