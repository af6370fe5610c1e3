/*
 * Builds a single node that carries the game camera, with the rendering camera and four virtual
 * ones beneath it. The virtual cameras share their pitch, yaw, aim offset and softness and differ
 * in target, distance and priority, so a change in the local Add function reaches all four.
 */
namespace Content.Marts;

public static class CameraRig
{
    /// <summary>
    /// Public because MartScene also turns the player by it.
    /// </summary>
    public const float Yaw = -15;
    private const float Pitch = 50;

    /// <summary>Puts some 14 m of floor across the shorter side of the window.</summary>
    private const float Distance = 26;

    /// <param name="driveThrough">What the drive-through's own camera looks at.</param>
    public static GameCamera Build(Node player, Node driveThrough)
    {
        var root = new Node("Cameras");
        VirtualCamera Add(string name, Node? follow, float distance, int priority = 0)
        {
            var node = root.Add(name);
            // The player's camera starts active; the two without a target compare null with the
            // player and start switched off, as does the drive-through's.
            node.SetActive(follow == player);
            return node.Attach(
                new VirtualCamera
                {
                    Follow = follow,
                    AimOffset = new Vector3(0, 0.8f, 0),
                    Pitch = Pitch,
                    Yaw = Yaw,
                    Distance = distance,
                    Softness = 0.14f,
                    Priority = priority,
                }
            );
        }
        // The distances come out at 26 m for the player, 20.8 m for the drive-through and 22.1 m
        // for the two shows.
        return root.Attach(
            new GameCamera
            {
                rig = root.Add("Eye").Attach(new Camera { BlendTime = 0.8f }),
                transposerCamera = Add("Follow", player, Distance),
                driveOrderCamera = Add("Drive-through", driveThrough, Distance * 0.8f, priority: 1).Node,
                firstUnlockingCamera = Add("Show", null, Distance * 0.85f, priority: 2),
                secondUnlockingCamera = Add("Show next", null, Distance * 0.85f, priority: 2),
            }
        );
    }
}
