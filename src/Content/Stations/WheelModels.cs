using System.Collections.Concurrent;
using Content.Marts;

namespace Content.Stations;

/// <summary>A toy wheel of fortune on a stand, painted in the colours of its mart. The wheel faces -z.</summary>
internal static class WheelModels
{
    public const float Radius = 0.86f;

    /// <summary>The wheel leans back, so that its face is seen from the camera high above.</summary>
    public const float Lean = 18;

    /// <summary>The middle of the wheel, about which it turns.</summary>
    public static readonly Vector3 Hub = new(0, 1.6f, 0);

    private const int Slices = 12;
    private const float Depth = 0.08f;

    private static readonly ConcurrentDictionary<(string, LevelType), Mesh> Built = new();

    /// <summary>The stand, the plinth and the pointer, which hold still while the wheel turns.</summary>
    public static Mesh Stand(LevelType mart) =>
        Built.GetOrAdd(
            (nameof(Stand), mart),
            _ =>
            {
                var paint = PaintOf(mart);
                return new MeshBuilder()
                    .Box(paint.Stand, 1.36f, 0.16f, 0.76f, 0.06f)
                    .On(0, 0, 0.1f)
                    .Box(paint.Trim, 1.44f, 0.05f, 0.84f, 0.025f)
                    .On(0, 0.14f, 0.1f)
                    .Rod(paint.Stand, 0.055f, new(-0.54f, 0.16f, 0.32f), Hub + new Vector3(-0.07f, 0, 0.22f), sides: 8)
                    .Mirror()
                    .Rod(paint.Trim, 0.04f, new(-0.4f, 0.66f, 0.29f), new(0.4f, 0.66f, 0.29f), sides: 8)
                    .Cylinder(paint.Trim, 0.07f, 0.22f, 0.02f, sides: 10)
                    .Turn(90)
                    .At(Hub + new Vector3(0, 0, 0.16f))
                    .Group(pointer =>
                        pointer
                            .Extrude(Palette.Ink, PointerOutline(1.25f), 0.07f, 0.01f)
                            .Extrude(Color.Hex(0xEE4747), PointerOutline(1), 0.1f, 0.02f)
                            .Gradient(Color.Hex(0xFF8A7A))
                            .Sphere(Palette.Sun, 0.045f, sides: 10)
                            .At(0, 0.1f, -0.06f)
                    )
                    .At(0, Radius + 0.02f, -0.09f)
                    .Turn(Lean)
                    .At(Hub)
                    .Build();
            }
        );

    /// <summary>The turning part, round its own middle: twelve slices, a rim of pegs and a hub.</summary>
    public static Mesh Wheel(LevelType mart) =>
        Built.GetOrAdd(
            (nameof(Wheel), mart),
            _ =>
            {
                var paint = PaintOf(mart);
                return new MeshBuilder()
                    .Cylinder(Palette.Ink, Radius + 0.03f, Depth, sides: 24)
                    .Turn(90)
                    .At(0, 0, 0.02f)
                    .Each(
                        Slices,
                        (slice, i) =>
                            slice
                                .Extrude(paint.Slices[i % paint.Slices.Length], SliceOutline(i), Depth)
                                .Without(p => p.Z > Depth / 2 - 1e-3f)
                                .At(0, 0, -0.02f)
                    )
                    .Each(
                        Slices,
                        (sticker, i) =>
                        {
                            var (sin, cos) = MathF.SinCos(float.DegreesToRadians(90 + i * 360f / Slices));
                            var slice = paint.Slices[i % paint.Slices.Length];
                            sticker
                                .Cylinder(
                                    slice.R + slice.G + slice.B > 2.6f ? paint.Stand : Color.White,
                                    0.055f,
                                    0.02f,
                                    sides: 8
                                )
                                // Its back is sunk in the slice.
                                .Without(p => p.Y > 0.009f)
                                .Turn(90)
                                .At(cos * Radius * 0.62f, sin * Radius * 0.62f, -0.065f);
                        }
                    )
                    // A tube of six sides is round enough for a rim so thin.
                    .Add(new MeshBuilder(detail: 0.75f).Torus(paint.Trim, Radius + 0.01f, 0.045f, sides: 24).Build())
                    .Turn(90)
                    .At(0, 0, -0.02f)
                    .Each(
                        Slices,
                        (peg, i) =>
                        {
                            var (sin, cos) = MathF.SinCos(float.DegreesToRadians(90 + (i + 0.5f) * 360f / Slices));
                            // Only the front half shows out of the rim.
                            peg.Dome(Palette.Sun, 0.04f, 0.04f, sides: 6)
                                .Turn(-90)
                                .At(cos * Radius, sin * Radius, -0.06f);
                        }
                    )
                    .Cylinder(paint.Trim, 0.15f, 0.06f, 0.02f, sides: 12)
                    .Without(p => p.Y > 0.015f)
                    .Turn(90)
                    .At(0, 0, -0.06f)
                    .Dome(Palette.Sun, 0.1f, 0.07f, sides: 10)
                    .Turn(-90)
                    .At(0, 0, -0.09f)
                    .Build();
            }
        );

    /// <summary>One slice, between the hub and the rim, centred on its angle from the top.</summary>
    private static Vector2[] SliceOutline(int index)
    {
        var middle = 90 + index * 360f / Slices;
        var half = 180f / Slices - 0.9f;
        return
        [
            .. Outline.Arc(Vector2.Zero, Radius - 0.02f, middle - half, middle + half, 2),
            .. Outline.Arc(Vector2.Zero, 0.12f, middle + half, middle - half, 1),
        ];
    }

    /// <summary>Points down, at its origin.</summary>
    private static Vector2[] PointerOutline(float scale) =>
        [
            .. (
                (Vector2[])
                    [new(0, -0.1f), new(0.085f, 0.06f), new(0.05f, 0.13f), new(-0.05f, 0.13f), new(-0.085f, 0.06f)]
            ).Select(point => point * scale),
        ];

    private static (Color Stand, Color Trim, Color[] Slices) PaintOf(LevelType mart) =>
        mart switch
        {
            LevelType.Level1 => (Paints.Navy, Paints.Snow, [Paints.Azure, Paints.Snow, Palette.Coral, Paints.Snow]),
            LevelType.Level2 => (Paints.Teal, Palette.Cream, [Palette.Coral, Palette.Cream, Paints.Teal, Palette.Sun]),
            _ => (Paints.Timber, Palette.Sun, [Paints.Vermilion, Palette.Sun, Paints.Vermilion, Palette.Cream]),
        };
}
