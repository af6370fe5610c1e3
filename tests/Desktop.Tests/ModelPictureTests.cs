/*
 * Renders a green ball with a small red one near its surface, then samples single pixels to check
 * the transparent corner, the outline's colour and which way round the model appears.
 */
namespace Desktop.Tests;

public class ModelPictureTests
{
    [Fact]
    public void An_icon_shows_the_front_of_its_model_upright_and_outlined()
    {
        var model = new MeshBuilder()
            .Sphere(new Color(0, 1, 0), 5)
            .Sphere(new Color(1, 0, 0), 1.5f)
            .At(2, 2, 4)
            .Build();

        var pixels = ModelPicture.Render(new ModelSprite("Ball", () => model) { Yaw = 180, Pitch = 0 }, 100, 100);

        Assert.Equal(0, Pixel(2, 2)[3]);
        Assert.Equal([0x22, 0x31, 0x4F, 255], Pixel(50, 3));
        Assert.True(Pixel(32, 32) is [> 200, < 80, _, 255], "the red spot is at the upper left");
        Assert.True(Pixel(68, 32) is [< 80, > 150, _, 255], "the ball is green");

        // Four bytes a pixel and 100 pixels a row: Pixel(50, 3) starts at byte (3 * 100 + 50) * 4
        // = 1400.
        byte[] Pixel(int x, int y) => pixels.AsSpan((y * 100 + x) * 4, 4).ToArray();
    }
}
