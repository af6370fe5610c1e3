namespace Engine;

public enum Surface
{
    /// <summary>Lit by the sun, and casts a shadow.</summary>
    Solid,

    /// <summary>Lit, and takes shadows but casts none: floors and the marks on them.</summary>
    Ground,

    /// <summary>Like ground, with moving ripples and glints.</summary>
    Water,

    /// <summary>Its own colours, whatever the light; no shadow.</summary>
    Unlit,
}

/// <summary>Draws a mesh at its node while the node is active.</summary>
public sealed class MeshRenderer(Mesh mesh) : Component, IFadable
{
    /// <summary>The renderers to draw.</summary>
    public static Roster<MeshRenderer> Visible => Application.PerRun<Roster<MeshRenderer>>();

    public Mesh Mesh { get; set; } = mesh;
    public Surface Surface { get; init; }

    /// <summary>
    /// A hint that the node hardly ever moves or changes, so that the host can merge it with its like and keep its
    /// shadow. It may still be shown, hidden or popped in, at the price of merging again.
    /// </summary>
    public bool IsStatic { get; init; }

    /// <summary>Multiplies the colour of the mesh's tintable vertices.</summary>
    public Color BodyColor { get; set; } = Color.White;

    public float Alpha { get; set; } = 1;

    protected override void OnEnable() => Visible.Add(this);

    protected override void OnDisable() => Visible.Remove(this);
}

public static class NodeMeshes
{
    /// <summary>Puts a mesh that may move on a node, and returns the node.</summary>
    public static Node Show(this Node node, Mesh mesh, Surface surface = Surface.Solid) =>
        node.Attach(new MeshRenderer(mesh) { Surface = surface }).Node;

    /// <summary>Puts a mesh that stands still on a node, and returns the node.</summary>
    public static Node ShowStatic(this Node node, Mesh mesh, Surface surface = Surface.Solid) =>
        node.Attach(new MeshRenderer(mesh) { Surface = surface, IsStatic = true }).Node;
}
