namespace Content.Models;

public static class Money
{
    public static readonly Vector3 Size = new(0.2f, 0.07f, 0.38f);

    /// <summary>A banded wad of notes. Two hundred can be in sight, so it is very plain.</summary>
    public static Mesh Wad => field ??= new MeshBuilder()
        .Block(Palette.Cash, Size.X, Size.Y, Size.Z).On(0, 0, 0)
        .Plate(Palette.Cash.Lighter(0.4f), 0.14f, 0.31f, 0).At(0, Size.Y + 0.003f, 0)
        .Plate(Palette.Cream, Size.X, 0.09f, 0).At(0, Size.Y + 0.007f, 0)
        .Build();

    /// <summary>The same wad, large and rounded, for lying on the floor.</summary>
    public static Mesh Pickup => field ??= new MeshBuilder()
        .Box(Palette.Cash, 0.56f, 0.13f, 0.32f, 0.03f).On(0, 0, 0)
        .Plate(Palette.Cash.Lighter(0.4f), 0.46f, 0.22f, 0.04f).At(0, 0.134f, 0)
        .Box(Palette.Cream, 0.15f, 0.15f, 0.335f, 0.015f).On(0, -0.005f, 0)
        .Disc(Palette.Sun, 0.055f).At(0, 0.15f, 0)
        .Build();
}
