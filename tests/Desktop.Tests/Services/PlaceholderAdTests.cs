/*
 * Plays placeholder ads in a headless host and compares the signals they raise, in order, with the
 * expected list. The constructor subscribes before any ad is loaded, so _signals holds the whole
 * sequence. Buttons are found by walking the live node tree and tapped through the host.
 */
using Engine.UI;
using Playtesting;
using Services;
using static Services.AdSignal;

namespace Desktop.Tests;

public sealed class PlaceholderAdTests : IDisposable
{
    private readonly HeadlessHost _host = new();
    private readonly PlaceholderAdNetwork _network = new();
    private readonly List<AdSignal> _signals = [];

    public PlaceholderAdTests() => _network.Signalled += (_, signal) => _signals.Add(signal);

    [Theory]
    [InlineData(AdsType.Rewarded, null, new[] { Loaded, Displayed, RewardReceived, Hidden })]
    [InlineData(AdsType.Rewarded, "Picture", new[] { Loaded, Displayed, Clicked, RewardReceived, Hidden })]
    [InlineData(AdsType.Rewarded, "Close", new[] { Loaded, Displayed, Hidden })]
    [InlineData(AdsType.Interstitial, null, new[] { Loaded, Displayed, Hidden })]
    public void HoldsTheGameStillAndRewardsOnlyAWholeViewing(AdsType type, string? tapped, AdSignal[] signals)
    {
        LoadAndShow(type);
        // Game time must stand still while the ad is up, though the host goes on running.
        var shownAt = Time.Now;
        _host.Run(1);
        Assert.Equal(shownAt, Time.Now);

        if (tapped is not null)
            _host.Tap(Buttons.Single(button => button.Name == tapped));
        // Long enough for an ad that nobody closes to end by itself; afterwards time must have
        // moved on and no button may be left.
        _host.Run(6);

        Assert.Equal(signals, _signals);
        Assert.True(Time.Now > shownAt);
        Assert.Empty(Buttons);
    }

    [Theory]
    [InlineData(0, new[] { LoadFailed, DisplayFailed })]
    [InlineData(1, new[] { Loaded, DisplayFailed })]
    public void TheDebuggerMakesAdsFail(int switchIndex, AdSignal[] signals)
    {
        _network.ShowDebugger();
        _host.Run(0.5);
        // Without Close and Overlay, the buttons left are the switches in tree order: 0 makes
        // loading fail, 1 makes only the display fail.
        _host.Tap(Buttons.Where(button => button.Name is not ("Close" or "Overlay")).ElementAt(switchIndex));
        _host.Tap(Buttons.Single(button => button.Name == "Close"));

        LoadAndShow(AdsType.Rewarded);

        Assert.Equal(signals, _signals);
        // An ad that failed to show must not leave the game's time stopped.
        Assert.NotEqual(0, Time.Delta);
    }

    public void Dispose() => _host.Dispose();

    private IEnumerable<Button> Buttons => Descendants(_host.App.Root).OfType<Button>();

    /// <summary>
    /// Depth first, each child ahead of its own descendants and the starting node left out: a root
    /// with A (holding A1) and B gives A, A1, B.
    /// </summary>
    private static IEnumerable<Node> Descendants(Node node) =>
        node.Children.SelectMany(child => Descendants(child).Prepend(child));

    private void LoadAndShow(AdsType type)
    {
        // Show is called even if loading failed, which is why a LoadFailed is followed by a
        // DisplayFailed.
        _network.Load(type, "");
        _host.Step();
        _network.Show(type);
        _host.Step();
    }
}
