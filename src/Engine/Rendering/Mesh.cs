namespace Engine;

/// <summary>A corner of a triangle. Its colour is sRGB, and is the only material there is.</summary>
/// <param name="Tintable">1 where a renderer's <see cref="MeshRenderer.BodyColor"/> dyes the colour, 0 where not.</param>
public readonly record struct Vertex(Vector3 Position, Vector3 Normal, Color Color, float Tintable = 0);

/// <summary>
/// Triangles that never change, so one mesh can be shared by any number of renderers and runs. A triangle a, b, c
/// faces the way of Cross(b - a, c - a), and is not drawn from behind.
/// </summary>
public sealed class Mesh
{
    public Mesh(Vertex[] vertices, int[] indices)
    {
        Vertices = vertices;
        Indices = indices;
        Min = Max = vertices.Length > 0 ? vertices[0].Position : default;
        foreach (var vertex in vertices)
        {
            Min = Vector3.Min(Min, vertex.Position);
            Max = Vector3.Max(Max, vertex.Position);
            IsTranslucent |= vertex.Color.A < 1;
        }
    }

    public Vertex[] Vertices { get; }
    public int[] Indices { get; }
    public Vector3 Min { get; }
    public Vector3 Max { get; }
    public bool IsTranslucent { get; }
    public int TriangleCount => Indices.Length / 3;
}
