namespace Content.Marts;

/// <summary>A model that stands about, and the room it takes if people can get near it.</summary>
internal sealed record Prop(Mesh Mesh, Footprint? Footprint = null);

/// <summary>Things that are shown and hidden together, kept as steps that put them under a node for every new scene.</summary>
internal sealed class Layer
{
    private readonly List<Action<Node>> _steps = [];

    public Node Build(Node parent, string name)
    {
        var node = parent.Add(name);
        foreach (var step in _steps)
            step(node);
        return node;
    }

    /// <summary>Makes a node at a place and lets <paramref name="fill"/> put things on it.</summary>
    public Layer At(string name, Vector3 position, float yaw, Action<Node> fill)
    {
        _steps.Add(parent => fill(parent.Add(name, position, yaw)));
        return this;
    }

    /// <summary>A mesh that is already where it belongs.</summary>
    public Layer Show(Mesh mesh, Surface surface = Surface.Solid) =>
        At("Scenery", default, 0, node => node.ShowStatic(mesh, surface));

    public Layer Put(Mesh mesh, Vector2 place, float yaw = 0) =>
        At("Scenery", place.OnFloor(), yaw, node => node.ShowStatic(mesh));

    /// <summary>A prop that people walk around.</summary>
    public Layer Put(Prop prop, float x, float z, float yaw = 0)
    {
        if (prop.Footprint is { } footprint)
            Block(footprint, new(x, z), yaw);
        return Put(prop.Mesh, new(x, z), yaw);
    }

    /// <summary>Props where nobody comes, which therefore cost the path finder nothing.</summary>
    public Layer Dress(Prop prop, params (float X, float Z, float Yaw)[] places)
    {
        foreach (var (x, z, yaw) in places)
            Put(prop.Mesh, new(x, z), yaw);
        return this;
    }

    /// <summary>Like <see cref="Dress"/>, evenly from one place to another.</summary>
    public Layer Row(Prop prop, int count, Vector2 first, Vector2 last, float yaw = 0)
    {
        for (var i = 0; i < count; i++)
            Put(prop.Mesh, Vector2.Lerp(first, last, i / (count - 1f)), yaw);
        return this;
    }

    /// <summary>Something that rocks on the water.</summary>
    public Layer Float(Mesh mesh, float x, float z, float yaw = 0) =>
        At(
            "Afloat",
            new(x, Grounds.SeaLevel, z),
            yaw,
            node =>
            {
                var hull = node.Add("Hull").Show(mesh);
                node.Attach(new Animator(motion => Rock(hull, motion.Age + x + z)));
            }
        );

    public Layer Block(Footprint footprint, Vector2 place, float yaw = 0) =>
        At("Obstacle", place.OnFloor(), yaw, node => node.Attach(new Obstacle(footprint)));

    public Layer Block(params Patch[] patches)
    {
        foreach (var patch in patches)
            Block(new Footprint(patch.Size), patch.Centre);
        return this;
    }

    private static void Rock(Node hull, float seconds)
    {
        hull.LocalPosition = Vector3.UnitY * 0.05f * MathF.Sin(seconds * 1.3f);
        hull.LocalRotation = Angles.Euler(3 * MathF.Sin(seconds * 0.9f), 0, 1.5f * MathF.Sin(seconds * 1.1f));
    }
}
