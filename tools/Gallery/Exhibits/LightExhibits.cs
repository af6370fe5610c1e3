/*
 * Builds a table, a jointless figure and simple solids in code and puts them on one sheet, so that
 * static, moving, water, glass and unlit surfaces can be compared in the same light. Node names
 * serve as the captions.
 */
using Content;

namespace Gallery;

/// <summary>Plain shapes that show what the renderer does to each kind of surface.</summary>
public static class LightExhibits
{
    public static void Surfaces(Studio studio)
    {
        // The heights depend on each other: legs of 0.7 reach the underside of the top, which is
        // 0.12 thick, so the disc on it stands at 0.82. One leg is mirrored twice to make four.
        var table = new MeshBuilder()
            .Box(Palette.Cream, 1.8f, 0.12f, 1.2f)
            .On(0, 0.7f, 0)
            .Group(legs => legs.Box(Palette.Sea, 0.14f, 0.7f, 0.14f).On(0.75f, 0, 0.45f).Mirror())
            .MirrorZ()
            .Cylinder(Palette.Coral, 0.2f, 0.5f, 0.04f)
            .On(-0.3f, 0.82f, 0)
            .Build();
        // Its parts are separate child nodes put up with Show, not ShowStatic, so it goes the
        // moving way through the renderer.
        var figure = new Node("Moving");
        figure.Add("Head").Show(new MeshBuilder().Sphere(Color.Hex(0xFFCFA3), 0.33f).At(0, 1.27f, 0).Build());
        figure.Add("Body").Show(new MeshBuilder().Capsule(Palette.Coral, 0.25f, 0.75f).At(0, 0.68f, 0).Build());
        foreach (var side in (float[])[-1, 1])
            figure.Add("Leg").Show(new MeshBuilder().Capsule(Palette.Ink, 0.1f, 0.5f).On(side * 0.13f, 0, 0).Build());

        // The water is raised by 0.01 to stay clear of the floor, and the glass gets its
        // transparency from the colour's alpha of 0.35.
        studio.Sheet([
            new Node("Static").ShowStatic(table),
            figure,
            new Node("White").ShowStatic(
                new MeshBuilder().Box(Color.White, 1.2f, 1.2f, 1.2f, 0.1f).On(0, 0, 0).Build()
            ),
            new Node("Moving box").Show(new MeshBuilder().Box(Palette.Sun, 1.6f, 0.9f, 1, 0.1f).On(0, 0, 0).Build()),
            new Node("Round").ShowStatic(new MeshBuilder().Sphere(Palette.Cash, 0.7f).On(0, 0, 0).Build()),
            new Node("Water").ShowStatic(
                new MeshBuilder().Plate(Palette.Sea, 2.6f, 2.2f, 0.5f).At(0, 0.01f, 0).Build(),
                Surface.Water
            ),
            new Node("Glass").ShowStatic(
                new MeshBuilder().Box(Palette.Sea.WithAlpha(0.35f), 1.5f, 1.2f, 0.1f).On(0, 0, 0).Build()
            ),
            new Node("Unlit").Show(new MeshBuilder().Sphere(Palette.AdViolet, 0.5f).On(0, 0, 0).Build(), Surface.Unlit),
        ]);
    }
}
