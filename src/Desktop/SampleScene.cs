/*
 * Loads a scene called "Sample" from a factory that builds it in code: a root node with a floor
 * plate, a crate, a camera and a virtual camera that sets the view.
 */
using Content;

namespace Desktop;

/// <summary>Something to look at until the game has scenes of its own.</summary>
public static class SampleScene
{
    public static void Open(Application app) =>
        app.Scenes.Load(
            "Sample",
            () =>
            {
                var root = new Node();
                // Names the ground surface explicitly, where the crate below leaves the surface to
                // ShowStatic's default.
                root.Add("Floor").ShowStatic(new MeshBuilder().Plate(Palette.Cream, 99, 99).Build(), Surface.Ground);
                root.Add("Crate").ShowStatic(new MeshBuilder().Box(Palette.Coral, 1, 1, 1).On(0, 0, 0).Build());
                root.Add("Camera").Attach(new Camera());
                root.Add("View")
                    .Attach(
                        new VirtualCamera
                        {
                            Pitch = 50,
                            Yaw = -15,
                            Distance = 26,
                        }
                    );
                return root;
            }
        );
}
