/*
 * Checks the stack of screens in a running game: closing out of order, leaving a mart, waiting for
 * a transition and tapping during one. Each test gets a fresh Playtest, asks for screens through
 * Screens or taps on the HUD, and lets the game run before it looks, since screens come and go
 * over time.
 */
using Playtesting;
using Screens;
using Screens.LanguagesPopup;
using Screens.MainScreen;
using Screens.SettingsPopup;

namespace Game.Tests.Screens;

public sealed class ScreenStackTests : IDisposable
{
    private readonly Playtest _game = Playtest.Start();

    private ScreenNavigationSystem Screens => _game.Get<ScreenNavigationSystem>();

    public void Dispose() => _game.Dispose();

    [Fact]
    public void AScreenClosedUnderAnotherLeavesTheStack()
    {
        var allClosed = 0;
        Screens.OnAllScreensClosed += () => allClosed++;
        Screens.Show<SettingsPopupView>();
        _game.Run(1);
        Screens.Show<LanguagesPopupView>();
        _game.Run(1);

        // Closes the lower of the two, so the upper one must stay on top.
        Screens.Close<SettingsPopupView>();
        _game.Run(1);

        Assert.False(Screens.IsScreenInStack<SettingsPopupView>());
        Assert.IsType<LanguagesPopupView>(_game.TopScreen);
        Screens.Close<LanguagesPopupView>();
        _game.Run(1);
        // One call in total: closing the lower screen must not have raised the event while another
        // was open.
        Assert.Equal((0, 1), (Screens.GetStackCount(), allClosed));
    }

    [Fact]
    public void NoScreenOrTransitionOutlivesItsMart()
    {
        Screens.Show<SettingsPopupView>();
        // Only two steps, so that the mart is left while the popup is still appearing.
        _game.Step(2);

        _game.GoTo(LevelType.Level2);

        Assert.Equal(0, Screens.GetStackCount());
        // A transition left over from the old mart would hold this one up.
        Screens.Show<SettingsPopupView>();
        Assert.IsType<SettingsPopupView>(_game.WaitFor<SettingsPopupView>());
    }

    /// <summary>What the game brings up by itself waits for another screen's transition; a mart that is left takes it along.</summary>
    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void AScreenShownWhenSettledWaitsForTheTransitionAndIsDroppedWithItsMart(bool leaving)
    {
        Screens.Show<SettingsPopupView>();
        _game.Step();

        if (leaving)
            _game.Get<Data.DataProxy.Levels.ILevelsDataProxy>().ChangeLevel(LevelType.Level2);
        // Asked for after the change of mart has begun, so when leaving, it belongs to the mart
        // that goes.
        Screens.ShowWhenSettled<LanguagesPopupView>();
        _game.Run(1);

        if (leaving)
        {
            _game.WaitForMart();
            _game.Run(1);
        }
        // When staying, the settings are joined by the languages on top, which makes 2. When
        // leaving, both are gone.
        Assert.Equal(leaving ? 0 : 2, Screens.GetStackCount());
        Assert.Equal(!leaving, _game.TopScreen is LanguagesPopupView);
    }

    /// <summary>An appearing popup lets taps through to the HUD under it, which must not ask for a second popup.</summary>
    [Fact]
    public void ATapOnTheHudWhileAPopupAppearsIsDropped()
    {
        var hud = _game.Get<MainScreenView>();

        _game.Tap(hud.settingsButton);
        // Follows the first tap with no Run between them, while the settings are still appearing.
        _game.Tap(hud.upgradesButton);
        _game.Run(1);

        Assert.Equal(1, Screens.GetStackCount());
        Assert.IsType<SettingsPopupView>(_game.TopScreen);
    }
}
