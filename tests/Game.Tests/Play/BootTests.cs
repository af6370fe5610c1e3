using Playtesting;
using Screens;
using Screens.ForceUpdatePopup;
using Screens.NoInternetConnectionPopup;
using Shell;

namespace Game.Tests.Play;

public sealed class BootTests : IDisposable
{
    private Playtest? _game;

    private Playtest Game => _game!;
    /// <summary>
    /// Read afresh at each use, so it also holds requests sent since the last look. A URL without
    /// the marker comes through whole.
    /// </summary>
    private IEnumerable<string> Paths => Game.Platform.Server.Requests.Select(each => each.Url.Split("/api/v1/")[^1]);

    [Fact]
    public void AFirstStartSavesSignsInAndOpensTheFirstMartASecondLater()
    {
        _game = Playtest.Launch();
        Game.RunUntil(() => Game.Get<GameStateMachine>().ActiveState is LoadLevelState, withinSeconds: 1);
        Assert.True(Game.Folder.Exists("save.dat"));
        Assert.Equal("test-access-token", PlayerPrefsHelper.AccessToken);

        // Together with the wait that follows, this pins the pause: 0.9 seconds into the load
        // state the boot scene must still be up.
        Game.Run(0.9);
        Assert.Equal($"{SceneNames.BootScene}", Game.App.Scenes.SceneName);
        Game.WaitForMart();

        Assert.Equal($"{SceneNames.Level1Scene}", Game.App.Scenes.SceneName);
        Assert.Equal(["app_opened", "main_scene_loaded"], Game.Platform.Events.Names.Take(2));
        Game.Run(2);
        Assert.Equal("users/sign_in", Paths.First());
        // Sorted, since the two requests after the sign-in may go out in either order.
        Assert.Equal(["users/fcm/token", "users/first_open"], Paths.Skip(1).Order());
    }

    [Fact]
    public void TheBootAsksTheHostToKeepTheScreenAwake()
    {
        _game = Playtest.Launch();
        Assert.Equal(SleepTimeout.SystemSetting, Game.App.SleepTimeout);

        Game.RunUntil(() => Game.Get<GameStateMachine>().ActiveState is LoadLevelState, withinSeconds: 1);
        Assert.Equal(SleepTimeout.Never, Game.App.SleepTimeout);
    }

    /// <summary>The token goes again unless both the server and this device know it was taken.</summary>
    [Theory]
    [InlineData(false, false, false, "users/fcm/token users/first_open")]
    [InlineData(true, false, false, "users/fcm/token users/first_open")]
    [InlineData(false, true, true, "users/fcm/token")]
    [InlineData(true, true, true, "")]
    public void TheBootSendsOnlyWhatTheServerHasNotTaken(
        bool serverHasToken,
        bool tokenPosted,
        bool referrerPosted,
        string sent
    )
    {
        // The callback works on its own parameter, because the field is set only when Start
        // returns.
        _game = Playtest.Start(prepare: game =>
        {
            var reply = game.Platform.Server.SignInReply;
            // The reply is rebuilt with its token and version carried over, so that only the
            // server's token flag differs.
            game.Platform.Server.SignInReply = new()
            {
                access_token = reply.access_token,
                app_version = reply.app_version,
                user = reply.user with { fcm_token_present = serverHasToken },
            };
            PlayerPrefsHelper.IsFirebaseTokenPosted = tokenPosted;
            PlayerPrefsHelper.IsInstallReferrerInfoPosted = referrerPosted;
        });
        Game.Run(2);

        // The first request is dropped as the sign-in. With the server flag false and both device
        // flags true, only "users/fcm/token" is left; with all three true the joined text is
        // empty.
        Assert.Equal(sent, string.Join(" ", Paths.Skip(1).Order()));
    }

    [Fact]
    public void WithoutAConnectionTheNoInternetPopupShowsOnceUntilASignInGetsThrough()
    {
        _game = Playtest.Launch(prepare: game => game.Platform.Server.IsDown = true);
        var screens = Game.Get<ScreenNavigationSystem>();
        var shown = 0;
        // Counts showings rather than presence, so a popup closed and shown again by a retry would
        // give 2.
        screens.ShowingScreen += type => shown += type == typeof(NoInternetConnectionPopupView) ? 1 : 0;

        Game.Run(12);
        Assert.Equal(3, Paths.Count(path => path == "users/sign_in"));
        Assert.Equal(1, shown);
        Assert.True(screens.IsScreenInStack<NoInternetConnectionPopupView>());

        Game.Platform.Server.IsDown = false;
        // Nothing is tapped here: a later sign-in try has to succeed and take the popup away by
        // itself.
        Game.RunUntil(() => !screens.IsScreenInStack<NoInternetConnectionPopupView>(), withinSeconds: 6);
        Game.WaitForMart();
        Assert.Equal(1, shown);
    }

    [Fact]
    public void AServerThatDemandsANewerGameStopsTheBootAtTheUpdatePopup()
    {
        const string update = "market://details?id=test.brineanddime";
        _game = Playtest.Launch(prepare: game =>
        {
            game.Log.Allow("Force update showing");
            game.Platform.Server.SignInReply = new()
            {
                access_token = "fresh-token",
                app_version = 2,
                update_url = update,
            };
        });

        var popup = Game.WaitFor<ForceUpdatePopupView>();
        Assert.Equal("fresh-token", PlayerPrefsHelper.AccessToken);
        Game.Tap(popup.updateButton);
        // Gives the boot time to go on wrongly after the tap, so the checks below prove that it
        // stays put.
        Game.Run(5);

        Assert.Equal([update], Game.Platform.Device.OpenedLinks);
        Assert.IsType<BootstrapState>(Game.Get<GameStateMachine>().ActiveState);
        Assert.Equal($"{SceneNames.BootScene}", Game.App.Scenes.SceneName);
        Assert.DoesNotContain("main_scene_loaded", Game.Platform.Events.Names);
    }

    [Fact]
    public void LosingTheNetworkInAMartFreezesItBehindThePopupUntilTheNetworkIsBack()
    {
        _game = Playtest.Start();
        Game.Platform.Device.IsNetworkReachable = false;
        Game.Run(5.1);
        Assert.IsType<NoInternetConnectionPopupView>(Game.TopScreen);
        Assert.Equal(0, Time.Scale);

        Game.Platform.Device.IsNetworkReachable = true;
        // Time must run again after a single step, while the popup gets another 0.2 seconds to
        // leave the stack.
        Game.Step(1);
        Assert.Equal(1, Time.Scale);
        Game.Run(0.2);
        Assert.False(Game.Get<ScreenNavigationSystem>().IsScreenInStack<NoInternetConnectionPopupView>());
    }

    /// <summary>
    /// The field is still null if launching threw, hence the conditional call.
    /// </summary>
    public void Dispose() => _game?.Dispose();
}
