/*
 * Checks on a headless host that a virtual camera steers the real one: the followed node projects
 * to the middle of the screen, with x to the right and y upwards, and a newly added virtual camera
 * takes over gradually.
 */
using Playtesting;

namespace Engine.Tests;

public sealed class CameraTests
{
    [Fact]
    public void The_camera_keeps_its_target_in_the_middle_and_blends_to_the_next()
    {
        using var host = new HeadlessHost();
        var root = host.App.Root;
        Node near = root.Add("Near"),
            far = root.Add("Far", new Vector3(20, 0, 0));
        root.Add("Follow").Attach(new VirtualCamera { Follow = near });
        var camera = root.Add("Camera").Attach(new Camera { BlendTime = 1 });
        host.Step();
        var middle = host.App.ScreenSize / 2;

        Assert.True(Vector2.Distance(middle, camera.WorldToScreen(near.Position).XY()) < 0.1f);
        var upRight = camera.WorldToScreen(new Vector3(1, 0, 1));
        Assert.True(upRight.X > middle.X && upRight.Y > middle.Y);

        root.Add("Show").Attach(new VirtualCamera { Follow = far });
        host.Run(0.5);
        // Half of the one-second blend covers half of the 20 units.
        Assert.Equal(10, camera.Node.Position.X, 0.5f);
        host.Run(0.6);
        Assert.Equal(20, camera.Node.Position.X, 0.001f);
    }
}
