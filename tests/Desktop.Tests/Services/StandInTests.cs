/*
 * Covers what the desktop build supplies around the game: the settings file with its command-line
 * overrides, the opener for web addresses and the privacy page. The settings tests write JSON to a
 * temporary file and load it with Plain, or with a changed copy of it. The other two need no
 * settings.
 */
using Playtesting;
using Services;
using Services.Api;

namespace Desktop.Tests;

public sealed class StandInTests : IDisposable
{
    /// <summary>
    /// Options that override nothing, so a failure with them comes from the file alone.
    /// </summary>
    private static readonly LaunchOptions Plain = new(
        "",
        TestMode: false,
        Server: null,
        Notification: null,
        Size: null
    );

    /// <summary>
    /// GetTempFileName creates the file at once, so Dispose has one to delete even in tests that
    /// never write to it.
    /// </summary>
    private readonly string _file = Path.GetTempFileName();

    [Fact]
    public void TheCommandLineOverridesTheSettingsButKeepsTheirCredentials()
    {
        File.WriteAllText(
            _file,
            """{ "environment": "Dev", "servers": { "Dev": { "address": "https://a", "clientId": "id" } } }"""
        );

        var settings = SettingsFile.Load(_file, Plain with { TestMode = true, Server = new Uri("http://b:8/") });

        Assert.True(settings.isTestMode);
        // The server address from the command line replaces the one in the file and loses its
        // final slash, while the client id stays.
        Assert.Equal(new ServerSettings("http://b:8", "id"), settings.GetServer());
    }

    [Theory]
    [InlineData("""{ "environment": "Moon" }""", "environment")]
    [InlineData("""{ "isTestMod": true }""", "isTestMod")]
    [InlineData("""{ "ads": null }""", "ads")]
    public void BrokenSettingsStopTheStartAndNameTheEntry(string json, string entry)
    {
        File.WriteAllText(_file, json);

        // The message must name the faulty entry, be it a bad value, an unknown key or a null.
        Assert.Contains(entry, Assert.Throws<CannotStartException>(() => SettingsFile.Load(_file, Plain)).Message);
    }

    [Theory]
    [InlineData("no-such-opener")]
    [InlineData("false")]
    public void AnAddressThatNothingOpensIsOnlyLogged(string opener)
    {
        // One opener does not exist and the other starts but exits with a failure; both must end
        // in the same warning.
        using var host = new HeadlessHost();

        new SystemUrlOpener(host.App, opener).Open(new Uri("market://details?id=x"));

        Patience.Until(() =>
        {
            // The warning turns up while the host is stepped, so the wait has to do the stepping.
            host.Step();
            return host.Log.Lines.Any(line => line.StartsWith("WARN Could not open market:"));
        });
    }

    /// <summary>The page that the settings' privacy button opens when no other is configured.</summary>
    [Fact]
    public void ThePrivacyPageShipsBesideTheGameAndNamesEveryFileOfTheDataFolder()
    {
        var page = Utils.PrivacyPage.LocalPath;

        Assert.Equal(Path.GetDirectoryName(typeof(GameWindow).Assembly.Location), Path.GetDirectoryName(page));
        var text = File.ReadAllText(page);
        // A new file in the data folder needs an entry both here and on the page; names come from
        // the constants where there is one, so a renamed file fails until the page follows.
        string[] kept =
        [
            BinarySaveSystem.FileName,
            Prefs.FileName,
            GameLog.FileName,
            "events.jsonl",
            PendingNotifications.FileName,
            StartupProfile.FileName,
        ];
        Assert.All(kept, name => Assert.Contains($"<code>{name}</code>", text));
    }

    public void Dispose() => File.Delete(_file);
}
