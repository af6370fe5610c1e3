/*
 * Checks the mesh builder by measuring what it builds, not by comparing vertices. Solids pairs
 * each shape with its volume from geometry, and one theory turns, moves and integrates them all.
 * Two further tests measure the area of a flat concave outline and the reach of modifiers in a
 * chain.
 */
namespace Engine.Tests;

public class ModellingTests
{
    private static readonly Color Paint = Color.White;

    // Concave, and wound clockwise.
    private static readonly Vector2[] Ell = [new(0, 0), new(0, 2), new(1, 2), new(1, 1), new(2, 1), new(2, 0)];

    /// <summary>
    /// The volumes show how sizes are read: the ellipsoid takes radii (4/3 x 1 x 2 x 3 = 8 times
    /// pi), and the capsule's 4 includes both caps. The cup is 8 pi less a hollow of 1 pi, and the
    /// mirrored group is 1 + 3, doubled.
    /// </summary>
    private static readonly Dictionary<string, (Action<MeshBuilder> Shape, float Volume)> Solids = new()
    {
        ["block"] = (mesh => mesh.Block(Paint, 1, 2, 3), 6),
        ["box"] = (mesh => mesh.Box(Paint, 1, 2, 3), 6),
        ["soft box"] = (mesh => mesh.Box(Paint, 1, 2, 3, bevel: 0.1f), 6),
        ["ellipsoid"] = (mesh => mesh.Ellipsoid(Paint, 1, 2, 3), 8 * MathF.PI),
        ["capsule"] = (mesh => mesh.Capsule(Paint, 1, 4), 10 * MathF.PI / 3),
        ["cone"] = (mesh => mesh.Cone(Paint, 1, 0, 3), MathF.PI),
        ["bevelled cylinder"] = (mesh => mesh.Cylinder(Paint, 1, 2, bevel: 0.05f), MathF.Tau),
        ["cup"] = (
            mesh => mesh.Lathe(Paint, [new(0, 0), new(2, 0), new(2, 2), new(1, 2), new(1, 1), new(0, 1)]),
            7 * MathF.PI
        ),
        ["torus"] = (mesh => mesh.Torus(Paint, 2, 0.5f), MathF.PI * MathF.PI),
        ["tube"] = (mesh => mesh.Tube(Paint, 0.5f, [default, new(0, 9, 0), new(3, 18, 0)]), 14.7f),
        ["concave extrusion"] = (mesh => mesh.Extrude(Paint, Ell, 1, bevel: 0.05f), 3),
        ["mirrored group"] = (
            mesh => mesh.Group(g => g.Block(Paint, 1, 1, 1).Slab(Paint, Ell, 1).At(0, 3, 0)).At(2, 0, 0).Mirror(),
            8
        ),
        ["warped and repainted"] = (
            mesh => mesh.Block(Paint, 1, 1, 1).Warp(p => p with { X = p.X + p.Y }).PaintFaces(_ => Color.Black),
            1
        ),
    };

    /// <summary>
    /// Shapes are delegates, so a test case carries only the name and looks its shape up.
    /// </summary>
    public static TheoryData<string> SolidNames => [.. Solids.Keys];

    [Theory]
    [MemberData(nameof(SolidNames))]
    public void A_solid_is_closed_and_faces_outward(string name)
    {
        // Away from the origin, a hole or a face turned inward throws the volume far out.
        var mesh = new MeshBuilder().Group(Solids[name].Shape).Turn(20, 30, 40).At(30, 20, 10).Build();

        var volume = 0f;
        foreach (var corners in mesh.Indices.Select(index => mesh.Vertices[index]).Chunk(3))
        {
            var facing = Vector3.Cross(
                corners[1].Position - corners[0].Position,
                corners[2].Position - corners[0].Position
            );
            // The signed volume of the tetrahedron between the triangle and the origin. Over a
            // closed surface the parts outside the solid cancel out.
            volume += Vector3.Dot(corners[0].Position, facing) / 6;
            // Also fails for a triangle without area, whose facing is zero.
            Assert.All(corners, corner => Assert.True(Vector3.Dot(corner.Normal, facing) > 0));
        }
        // Flat facets and bevels cut a little off the ideal volume, hence the wider margin below.
        Assert.InRange(volume / Solids[name].Volume, 0.92f, 1.01f);
    }

    [Fact]
    public void A_concave_outline_is_filled_without_spilling_over()
    {
        var mesh = new MeshBuilder().Polygon(Paint, Outline.Star(2, 1, points: 6)).Build();

        var area = mesh
            .Indices.Select(index => mesh.Vertices[index].Position)
            .Chunk(3)
            .Sum(p => Vector3.Cross(p[1] - p[0], p[2] - p[0]).Length() / 2);
        // A star has the area n x R x r x sin(pi / n), here 6 x 2 x 1 x 0.5 = 6. Areas are summed
        // without sign, so triangles that overlap or spill over cannot cancel out.
        Assert.Equal(6, area, 1e-4f);
    }

    [Fact]
    public void Modifiers_change_only_the_last_shape_in_the_order_written()
    {
        var mesh = new MeshBuilder()
            .Block(Paint, 1, 1, 1)
            .Block(Paint, 2, 2, 2)
            .On(0, 3, 5)
            .Turn(0, 90)
            .Tintable()
            .Build();

        // The second block first sits at z 4 to 6, and the quarter turn about the origin then
        // swings it to x 4 to 6. Turned before being moved, it would have stayed at z 5. The small
        // block keeps its corner at -0.5.
        Assert.Equal(0, Vector3.Distance(new(-0.5f, -0.5f, -1), mesh.Min), 1e-4f);
        Assert.Equal(0, Vector3.Distance(new(6, 5, 1), mesh.Max), 1e-4f);
        Assert.All(mesh.Vertices, vertex => Assert.Equal(vertex.Position.Y > 1, vertex.Tintable == 1));
    }
}
