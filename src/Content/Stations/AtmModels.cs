/*
 * Models the cash machine as two meshes: the housing, made once for each mart in its colours, and
 * the lights, made once for all marts. Machine picks three colours and passes them to Build, then
 * keeps the result in a shared dictionary. Lights takes no mart, because its glowing screen and
 * banknote look the same everywhere. Both are modelled about the same origin, so they line up only
 * when shown at the same place, and a change to the screen or mouth in Build needs a matching one
 * in Lights.
 */
using System.Collections.Concurrent;

namespace Content.Stations;

/// <summary>A chunky cash machine that faces -z, in the colours of its mart.</summary>
internal static class AtmModels
{
    /// <summary>
    /// Shared by the dark screen in Build and the glowing one in Lights. Both lean by 12 degrees at
    /// this height, and the lit pane sits at z -0.372 against -0.365, just in front of the dark
    /// glass, so that it covers it without flicker.
    /// </summary>
    public const float ScreenHeight = 1.42f;

    private static readonly Color Slate = Color.Hex(0x46567A);
    private static readonly Color DarkGlass = Color.Hex(0x2B4A7A);
    private static readonly Color LitGlass = Color.Hex(0x9CF5B4);
    /// <summary>
    /// Meshes are kept for the life of the program. If two threads ask for a new mart at once, the
    /// factory may run twice, but both get the one mesh that was stored.
    /// </summary>
    private static readonly ConcurrentDictionary<LevelType, Mesh> Machines = new();

    public static Mesh Machine(LevelType mart) =>
        Machines.GetOrAdd(
            mart,
            static mart =>
            {
                // Any level other than the first two takes the last colours, so a new level works
                // but looks like that one until it gets its own case.
                var (body, trim, sign) = mart switch
                {
                    LevelType.Level1 => (Color.Hex(0x2F8FD8), Color.White, Palette.Sun),
                    LevelType.Level2 => (Palette.Coral, Color.Hex(0xFBE6BC), Color.Hex(0x2FC4B2)),
                    _ => (Color.Hex(0xC93A35), Color.Hex(0x6B4430), Palette.Sun),
                };
                return Build(body, trim, sign);
            }
        );

    /// <summary>The screen as it glows while the machine has cash to give, and a note halfway out of its mouth.</summary>
    public static Mesh Lights =>
        field ??= new MeshBuilder()
            .Block(LitGlass, 0.5f, 0.34f, 0.03f)
            .Turn(-12)
            .At(0, ScreenHeight, -0.372f)
            .Block(Palette.Cash.Darker(0.25f), 0.2f, 0.1f, 0.01f)
            .Turn(-12)
            .At(0, ScreenHeight + 0.03f, -0.392f)
            .Group(note =>
                note.Block(Palette.Cash, 0.36f, 0.012f, 0.22f)
                    .Disc(Palette.Cash.Lighter(0.6f), 0.045f, sides: 12)
                    .At(0, 0.007f, 0)
                    .Plate(Palette.Cash.Darker(0.2f), 0.3f, 0.02f)
                    .At(0, 0.007f, -0.07f)
                    .MirrorZ()
            )
            .Turn(-20)
            .At(0, 0.71f, -0.46f)
            .Build();

    /// <summary>
    /// The front is at negative z, so parts meant to show there need a lower z than what they sit
    /// on. Neighbours overlap a little to leave no gaps: the body starts at 0.1 inside a plinth
    /// 0.12 high. The twelve keys fill rows of three, with i / 3 as a whole-number division: key 11
    /// is in column 2, row 3, so x = 0.13 - 0.08 = 0.05 and z = -0.5 + 3 * 0.065 = -0.305.
    /// </summary>
    private static Mesh Build(Color body, Color trim, Color sign) =>
        new MeshBuilder()
            // The plinth and the body, with a rounded strip down each side.
            .Box(Slate, 1.04f, 0.12f, 0.78f, 0.04f)
            .On(0, 0, 0)
            .SoftBox(body, 0.9f, 1.72f, 0.66f, 0.12f)
            .On(0, 0.1f, 0.02f)
            .Box(trim, 0.1f, 1.62f, 0.7f, 0.05f)
            .On(0.46f, 0.14f, 0.02f)
            .Mirror()
            // The head, with a coin on its front.
            .SoftBox(sign, 0.98f, 0.34f, 0.74f, 0.1f)
            .On(0, 1.8f, 0.02f)
            .Block(sign.Darker(0.15f), 0.98f, 0.05f, 0.74f)
            .On(0, 1.78f, 0.02f)
            .Group(coin =>
                // Their backs face the head.
                coin.Cylinder(Palette.Ink, 0.17f, 0.05f)
                    .Without(p => p.Y > 0.024f)
                    .Cylinder(Palette.Sun, 0.14f, 0.07f, 0.02f)
                    .Without(p => p.Y > 0.034f)
                    .Cylinder(Palette.Sun.Darker(0.18f), 0.09f, 0.08f)
                    .Without(p => p.Y > 0.039f)
                    .Block(Palette.Sun.Lighter(0.45f), 0.035f, 0.09f, 0.13f)
            )
            .Turn(90)
            .At(0, 1.97f, -0.36f)
            // The screen in its bezel, leaning back a little.
            .Box(Slate, 0.66f, 0.5f, 0.08f, 0.04f)
            .Turn(-12)
            .At(0, ScreenHeight, -0.33f)
            .Block(DarkGlass, 0.52f, 0.36f, 0.03f)
            .Turn(-12)
            .At(0, ScreenHeight, -0.365f)
            .Block(DarkGlass.Lighter(0.3f), 0.04f, 0.3f, 0.01f)
            .Turn(-12, 0, -20)
            .At(-0.16f, ScreenHeight, -0.383f)
            // The keypad on its shelf, with a card slot beside it.
            .Box(trim, 0.72f, 0.08f, 0.3f, 0.03f)
            .At(0, 1.02f, -0.42f)
            .Each(
                12,
                (keys, i) =>
                    keys.Block(
                            i == 11 ? Palette.Cash
                                : i == 9 ? Palette.Coral
                                : Palette.Cream,
                            0.1f,
                            0.04f,
                            0.06f
                        )
                        .WithoutBottom()
                        .At((i % 3 - 1) * 0.13f - 0.08f, 1.075f, -0.5f + i / 3 * 0.065f)
            )
            .Block(Slate, 0.16f, 0.05f, 0.2f)
            .At(0.24f, 1.08f, -0.44f)
            .Block(Palette.Ink, 0.12f, 0.015f, 0.02f)
            .At(0.24f, 1.107f, -0.5f)
            // The mouth that the notes come out of.
            .Box(Slate, 0.56f, 0.14f, 0.08f, 0.03f)
            .At(0, 0.72f, -0.33f)
            .Block(Palette.Ink, 0.44f, 0.035f, 0.02f)
            .At(0, 0.72f, -0.372f)
            .Block(body.Darker(0.18f), 0.6f, 0.3f, 0.02f)
            .At(0, 0.36f, -0.325f)
            .Build();
}
