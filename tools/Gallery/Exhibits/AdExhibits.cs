/*
 * Pictures the placeholder ads and the test overlay without starting a game. Each exhibit hands
 * Shoot a callback that opens what it wants to show; Shoot sets up the host, the texts and loaded
 * ads, calls it, lets time run and takes the pictures.
 */
using Content;
using Content.UI;
using Desktop;
using Playtesting;
using Services;

namespace Gallery;

public static class AdExhibits
{
    public static void RewardedAd(Studio studio) => Shoot(studio, ads => ads.Show(AdsType.Rewarded));

    public static void InterstitialAd(Studio studio) => Shoot(studio, ads => ads.Show(AdsType.Interstitial));

    public static void AdDebuggerAndTestOverlay(Studio studio) =>
        Shoot(
            studio,
            ads =>
            {
                // Built inside the callback, because the overlay is added to the current
                // application's root and Shoot creates its host first.
                var overlay = TestOverlay.Build();
                Application.Current.Root.Add(overlay);
                var viewer = overlay.FindAll<TestModeViewer>()[0];
                // Fixed build details keep the picture the same from run to run.
                viewer.Construct(
                    new()
                    {
                        isTestMode = true,
                        buildTime = "2030-05-06 12:00",
                        versionInfo = "1.0.0",
                        commitShortHash = "a1b2c3d",
                    }
                );
                viewer.infoBox.SetActive(true);
                ads.FailsDisplays = true;
                ads.ShowDebugger();
            }
        );

    private static void Shoot(Studio studio, Action<PlaceholderAdNetwork> open)
    {
        using var host = new HeadlessHost();
        Translation.Install(Texts.Table, "en");
        var ads = new PlaceholderAdNetwork();
        // Both kinds are loaded, whichever the callback shows, so that one setup serves all
        // exhibits.
        ads.Load(AdsType.Rewarded, "");
        ads.Load(AdsType.Interstitial, "");
        host.Step();
        open(ads);
        host.Run(1.6);
        studio.ShootInEveryLanguage(host);
    }
}
