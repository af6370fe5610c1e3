/*
 * Checks which addresses reach the device, first by calling Utils.OpenUrl directly and then by
 * tapping through to the settings popup of a running game. Both tests read the fake device's list
 * of opened links, so a refused address shows up as an empty list. In the direct test the fake
 * platform has to be installed before OpenUrl runs, or the call would not be recorded there.
 */
using Playtesting;
using Screens.MainScreen;
using Screens.SettingsPopup;

namespace Game.Tests;

public sealed class LinkTests
{
    /// <summary>"{game}" stands for the game's own folder as a file address.</summary>
    [Theory]
    [InlineData("https://example.org/new", true)]
    [InlineData("market://details?id=x", true)]
    [InlineData("mailto:?subject=Technical%20Support", true)]
    [InlineData("{game}/privacy.html", true)]
    [InlineData("{game}/privacy.html?x=1", false)]
    [InlineData("{game}/privacy.html#top", false)]
    [InlineData("{game}/buildsettings.json", false)]
    [InlineData("{game}/../privacy.html", false)]
    [InlineData("file:///tmp/privacy.html", false)]
    [InlineData("file:///bin/sh", false)]
    [InlineData("/bin/sh", false)]
    [InlineData("--help", false)]
    [InlineData("", false)]
    public void OnlyWebMailAndStoreAddressesAndThePrivacyPageAreOpened(string address, bool opened)
    {
        using var host = new HeadlessHost();
        var outside = new FakePlatform();
        outside.Install();
        // The folder's address ends in a slash, which is trimmed so that "{game}/privacy.html"
        // holds a single slash where the two parts meet.
        address = address.Replace("{game}", new Uri(AppContext.BaseDirectory).AbsoluteUri.TrimEnd('/'));

        Utils.OpenUrl(address);

        Assert.Equal(opened ? [address] : [], outside.Device.OpenedLinks);
    }

    [Theory]
    [InlineData("", null)]
    [InlineData("https://example.org/privacy", "https://example.org/privacy")]
    public void ThePrivacyButtonOpensTheConfiguredPageOrElseTheShippedOne(string configured, string? opened)
    {
        using var game = Playtest.Start(
            Saves.BuiltUpTo(PurchaseType.TunaPond1, then: Saves.TasksDoneUpTo()),
            prepare: game => game.Platform.Settings = game.Platform.Settings with { privacyPolicyUrl = configured }
        );
        game.Tap(game.Get<MainScreenView>().settingsButton);

        game.Tap(game.WaitFor<SettingsPopupView>().privacyPolicy);

        var page = new Uri(Path.Combine(AppContext.BaseDirectory, "privacy.html")).AbsoluteUri;
        // The row with the empty setting passes null, which falls back to the address of the page
        // in the program's own folder.
        Assert.Equal([opened ?? page], game.Platform.Device.OpenedLinks);
    }
}
