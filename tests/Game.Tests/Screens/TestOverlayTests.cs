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
}
