using Engine.UI;
using Playtesting;
using Services;

namespace Game.Tests.Screens;

public sealed class TestOverlayTests
{
    /// <summary>A slow frame is stepped in slices of at most a thirtieth of a second; the counter counts frames.</summary>
    [Theory]
    [InlineData(60, "60 (60)")]
    [InlineData(31, "31 (31)")]
    [InlineData(20, "20 (20)")]
    [InlineData(8, "8 (8)")]
    public void TheCounterShowsFramesASecond(int framesASecond, string shown)
    {
        using var game = Playtest.Start(prepare: game =>
        {
            game.Platform.Settings = game.Platform.Settings with { isTestMode = true };
            game.FrameLength = 1f / framesASecond;
        });
        game.Step(10);

        Assert.Equal(shown, game.FindAll<TestModeViewer>()[0].counterText.Text);
    }

    /// <summary>
    /// Its sizes are in pixels of a screen 1125 wide and follow the width alone: in a landscape window the canvas's
    /// own scale, set by the height, would make it about half as big.
    /// </summary>
    [Theory]
    [InlineData(1125, 1600)]
    [InlineData(1280, 800)]
    [InlineData(1920, 1080)]
    [InlineData(540, 960)]
    public void ItsSizesFollowTheScreensWidth(int width, int height)
    {
        using var game = Playtest.Start(prepare: game =>
            game.Platform.Settings = game.Platform.Settings with { isTestMode = true }
        );
        game.App.ScreenSize = new(width, height);
        game.Step();
        var viewer = game.FindAll<TestModeViewer>()[0];
        game.Tap(viewer.counter);
        game.Step();

        var s = width / 1125f;
        var counter = viewer.counter.ScreenBounds;
        var info = viewer.infoBox.ScreenBounds;
        Assert.Equal(150 * s, counter.Width, 0.01);
        Assert.Equal(60 * s, counter.Height, 0.01);
        Assert.Equal(width, info.Width, 0.01);
        Assert.Equal(60 * s, info.Height, 0.01);
        foreach (var text in new[] { viewer.counterText, viewer.infoText })
            Assert.Equal(
                Math.Round(40 * s, MidpointRounding.ToEven),
                text.Style.Size * ScreenCanvas.PixelsPerUnit,
                0.01
            );

        // Where they stand is the overlay's own: the counter 30 units from the bottom left, the box at the top.
        Assert.Equal(30 * ScreenCanvas.PixelsPerUnit, counter.Min.X, 0.01);
        Assert.Equal(30 * ScreenCanvas.PixelsPerUnit, counter.Min.Y, 0.01);
        Assert.Equal(height - 40 * ScreenCanvas.PixelsPerUnit, info.Max.Y, 0.01);
    }
}
