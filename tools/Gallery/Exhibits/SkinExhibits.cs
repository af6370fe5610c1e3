/*
 * Shows the interface kit with made-up content: a popup of controls, a popup with a list and a
 * live 3D preview, and signs standing in the world. Each exhibit hands ShootBothWays a function
 * that may add world nodes to the root it is given and returns the widget for the screen canvas.
 * The result is shot at the studio's current size and then narrow, from the same host, so one
 * layout has to serve both. A plain crate serves as both model and icon throughout.
 */
using Content;
using Content.UI;
using Desktop;
using Engine.UI;
using Playtesting;
using static Content.UI.Kit;

namespace Gallery;

public static class SkinExhibits
{
    /// <summary>
    /// The controls need nothing in the world, so the root is ignored.
    /// </summary>
    public static void SkinControls(Studio studio) => ShootBothWays(studio, _ => Popup("Controls", Controls()).Root);

    public static void SkinList(Studio studio) =>
        ShootBothWays(studio, root => Popup("Улучшения", ListWithPreview(root), Palette.Coral, width: 1060).Root);

    public static void SkinInTheWorld(Studio studio) => ShootBothWays(studio, Signs);

    private static Widget Controls()
    {
        // Building the column also fills slider, fill and ring through their out parameters, so
        // their values can be set only once it is complete.
        var body = Column(
            24,
            Text(
                "Text wraps, knows <color=#FF6F59>colours</color>, <size=125%>sizes</size> and <sprite name=\"Crate\"> pictures.",
                Styles.Body with
                {
                    Sprites = _ => CrateIcon,
                }
            ),
            Row(24, Text("Music", Styles.Heading), Slider(0, 1, out var slider)).Wide(),
            Row(24, Text("Haptics", Styles.Heading), Spring(), Icon(Skin.ToggleOff, 180).Sized(180, 100), Toggle(out _))
                .Wide(),
            Progress(out var fill).With(Text("7 / 10", Styles.Caption)),
            Grid(
                    3,
                    16,
                    new[] { Skin.Green, Skin.Violet, Skin.Grey, Skin.Blue, Skin.Coral, Skin.Sun }.Select(skin =>
                        Button(skin, Text(skin.Name), out _).Wide()
                    )
                )
                .Wide(),
            Well(
                    Row(
                        28,
                        IconButton(Skin.Pale, Skin.Knob, out _).With(Dot()),
                        Icon(Skin.Ring, 130).Tinted(Palette.Sea).As(out var ring),
                        Icon(Skin.Rays, 170).Tinted(Palette.Coral),
                        Pill(Text("12.5K"))
                    )
                )
                .Wide(),
            Text("A quiet note at the foot", Styles.Note),
            Button(Skin.Green, Text("Collect"), out _).Sized(460, 150)
        );
        (slider.Value, fill.Fill, ring.Fill, ring.FillMode) = (0.6f, 0.7f, 0.7f, FillMode.Radial);
        return body;
    }

    /// <summary>
    /// Adds the previewed crate and its camera to the root as a side effect, and returns only the
    /// popup's body.
    /// </summary>
    private static Widget ListWithPreview(Node root)
    {
        // Crate and eye both hang from the stage, 50 below the origin, so the stage can be moved
        // without changing the preview.
        var stage = root.Add("Stage", new Vector3(0, -50, 0));
        stage.Add("Crate", yaw: 30).Show(Crate());
        var eye = stage.Add("Eye", new Vector3(0, 2.2f, -3.4f));
        // From 2.2 up and 3.4 back, a pitch of 27 degrees meets the stage's axis about 0.47 up,
        // near the middle of a crate 1 high.
        eye.LocalRotation = Angles.Euler(27, 0, 0);
        // Nine cards make the list long. Even levels get a violet button and odd ones a green one,
        // priced at 250 a level, so level 3 is green and reads 750. Only level 2 carries the
        // selection frame, to show it between plain neighbours.
        var cards = Enumerable
            .Range(1, 9)
            .Select(level =>
                Card(
                        Row(
                                20,
                                Icon(CrateIcon, 150),
                                Column(
                                        0,
                                        Text("Fischverkäufer", Styles.Heading.Left).Wide(),
                                        Text($"Level {level}", Styles.Note.Left).Wide()
                                    )
                                    .Wide(),
                                Button(level % 2 == 0 ? Skin.Violet : Skin.Green, Text($"{level * 250}"), out _)
                            )
                            .Wide()
                    )
                    .Wide()
                    .With(level == 2 ? [new Image(Skin.Selection).Backdrop().Spaced(-6)] : [])
            );
        var body = Column(
            20,
            Well(new WorldView { Eye = eye }.Sized(400, 260)).Wide(),
            Row(12, Tab(Text("Workers"), out var first), Tab(Text("Machines"), out _), Tab(Text("You"), out _)).Wide(),
            List(Column(16, cards), out _)
        );
        // No tab logic runs here, so the first tab is given its selected look by hand.
        first.Sprite = Skin.TabOn;
        return body;
    }

    /// <summary>
    /// Fills the root with a field of signs, seen at the game's own pitch and yaw, and returns a
    /// separate pill that stays in the corner of the screen.
    /// </summary>
    private static Widget Signs(Node root)
    {
        var view = Viewpoint.LookingAt(Vector3.Zero, 14, Studio.GamePitch, Studio.GameYaw);
        var eye = root.Add("Camera", view.Position).Attach(new Camera()).Node;
        eye.LocalRotation = view.Rotation;
        for (var i = 0; i < 60; i++)
        {
            // Ten spots to a row and six rows, by remainder and whole division: i = 37 is column
            // 7, row 3, at x 6.2 and z 1.6.
            var spot = root.Add("Spot", new Vector3(i % 10 * 2.6f - 12, 0, i / 10 * 3.2f - 8));
            // The kind goes by i % 3: floor sign with crate, bubble, then pill. As a row holds
            // ten, each row starts one kind further on and the kinds run diagonally.
            if (i % 3 == 0)
            {
                spot.Add(
                    new FloorCanvas().With(
                        Plate(Skin.Rounded, Column(0, Icon(CrateIcon, 110), Text($"{i * 35}", Styles.Number)))
                            .Tinted(Palette.Sea)
                            .Padded(20)
                    )
                );
                spot.Add("Crate", new Vector3(0.9f, 0, -1)).Show(Crate());
                continue;
            }
            // The bubble's count cycles with i % 4, so spot 4 reads 0/4 and spot 7 reads 3/4.
            var sign =
                i % 3 == 1 ? Bubble(Icon(CrateIcon, 72), Text($"{i % 4}/4")) : Pill(Text($"{i}/60", Styles.Caption));
            // Raised by 1 so that the sign hovers over its spot.
            spot.Add(new WorldCanvas { LocalPosition = Vector3.UnitY }.With(sign));
        }
        return Plate(Skin.LightPill, Text("1.25M", Styles.Heading)).Sized(320, 100).At(Anchors.TopRight, -30, -30);
    }

    /// <summary>
    /// Made once and shared by every icon, whereas Crate() builds a new mesh on each call.
    /// </summary>
    private static Sprite CrateIcon { get; } = new ModelSprite("Crate", Crate);

    private static Mesh Crate() => new MeshBuilder().Box(Palette.Coral, 1, 1, 1, 0.1f).On(0, 0, 0).Build();

    /// <summary>
    /// The build function runs before the root joins the host, so it can't count on anything that
    /// needs a running app. The studio's size is left narrow afterwards.
    /// </summary>
    private static void ShootBothWays(Studio studio, Func<Node, Widget> build)
    {
        using var host = new HeadlessHost();
        var root = new Node();
        root.Add(new ScreenCanvas().With(build(root)));
        host.App.Root.Add(root);
        studio.Shoot(host);
        studio.Size = new PixelSize(450, 800);
        studio.Shoot(host, "narrow");
    }
}
