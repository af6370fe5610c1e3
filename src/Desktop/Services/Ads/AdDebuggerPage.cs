/*
 * Builds a popup over the game with two lamps that read the ad network's readiness and two
 * switches that set its failure flags. Lamps and switches both end in Following, whose animator
 * asks the network for its state, so nothing here keeps a copy of it.
 */
using Content;
using Content.UI;
using Engine.UI;
using Services;
using static Content.UI.Kit;

namespace Desktop;

/// <summary>Shows what is loaded, and lets a tester make ads fail.</summary>
internal static class AdDebuggerPage
{
    public static void Open(PlaceholderAdNetwork network)
    {
        var frame = Popup(
            "AdDebugger",
            Column(
                20,
                Line("AdDebuggerRewarded", Lamp(() => network.IsReady(AdsType.Rewarded))),
                Line("AdDebuggerInterstitial", Lamp(() => network.IsReady(AdsType.Interstitial))),
                Line("AdDebuggerFailLoads", Switch(() => network.FailsLoads, on => network.FailsLoads = on)),
                Line("AdDebuggerFailDisplays", Switch(() => network.FailsDisplays, on => network.FailsDisplays = on))
            ),
            Palette.AdViolet
        );
        var layer = AdLayer.Open(nameof(AdDebuggerPage), frame);
        // The close button and the backdrop do the same; the subscription belongs to the layer and
        // ends with it.
        frame.Close.Clicked.Merge(frame.Overlay.Clicked).Subscribe(_ => layer.Destroy()).AddTo(layer.Lifetime);
    }

    private static Widget Line(string term, Widget control) =>
        Card(Row(20, Text(term, Styles.Body.Left).Wide(), control).Wide()).Wide();

    private static Image Lamp(Func<bool> isOn) => Following(Icon(null, 100), isOn, Art.Check, Art.Cross);

    private static Image Switch(Func<bool> isOn, Action<bool> set)
    {
        // A click only writes the opposite value. Turning on FailsLoads, for example, also empties
        // the loaded ads, so both lamps change to crosses by themselves.
        Toggle(out var toggle).Clicked.Subscribe(_ => set(!isOn())).AddTo(toggle.Lifetime);
        return Following(toggle, isOn, Skin.ToggleOn, Skin.ToggleOff);
    }

    private static Image Following(Image image, Func<bool> isOn, Sprite on, Sprite off)
    {
        image.Attach(new Animator(_ => image.Sprite = isOn() ? on : off));
        return image;
    }
}
