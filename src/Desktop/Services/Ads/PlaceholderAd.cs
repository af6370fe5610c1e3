/*
 * Opens a panel that runs for five seconds for a rewarded ad and three for any other, then reports
 * how it ended. One tween drives the progress bar and countdown and closes the panel at its end;
 * the close button ends it early. Separately, an animator on the picture moves the fish, coins,
 * bubbles and rays. Clicking the picture reports an ad click and makes the fish turn over, but
 * leaves the panel open.
 */
using Content;
using Content.UI;
using Engine.UI;
using Services;
using static Content.UI.Kit;

namespace Desktop;

/// <summary>The few seconds that take an ad's place: a fish swims by, and the panel closes by itself.</summary>
internal static class PlaceholderAd
{
    private const float RewardedSeconds = 5;
    private const float InterstitialSeconds = 3;
    private static readonly Vector2 PictureSize = new(860, 640);
    private static readonly Color DeepWater = Color.Hex(0x1F74C4);
    private static readonly int Poked = Animator.StringToHash("Poked");

    /// <param name="onClosed">Told whether the ad ran to its end.</param>
    public static void Open(AdsType type, Action onClicked, Action<bool> onClosed)
    {
        var isRewarded = type == AdsType.Rewarded;
        var frame = Popup(
            "PlaceholderAd",
            Column(
                26,
                Well(Picture(out var picture, out var fish)),
                Text("PlaceholderAdSlogan", Styles.Heading),
                Progress(out var progress, Skin.SunBar, 72).With(Value(out var countdown, Styles.Caption.Sized(42))),
                Text(isRewarded ? "PlaceholderAdStay" : "PlaceholderAdLeave", Styles.Note)
            ),
            Palette.AdViolet,
            width: 1012
        );
        var layer = AdLayer.Open(nameof(PlaceholderAd), frame);
        var seconds = isRewarded ? RewardedSeconds : InterstitialSeconds;

        // Fills in the bar and the text before the tween takes its first step.
        ShowTime(0);
        // Runs in real time because AdLayer.Open has paused the game's time; reaching the end is
        // what counts as watched.
        Tween
            .Sequence(layer)
            .Value(0, seconds, seconds, ShowTime, Ease.Linear)
            .InRealTime()
            .OnComplete(() => Close(true));
        frame.Close.Clicked.Subscribe(_ => Close(false)).AddTo(layer.Lifetime);
        picture.Clicked.Subscribe(_ => Poke()).AddTo(layer.Lifetime);

        void ShowTime(float elapsed)
        {
            progress.Fill = elapsed / seconds;
            // Rounds up, so that 0.2 seconds into a five-second ad it still says 5, and zero
            // appears only at the very end.
            countdown.Text = Utils.GenerateTimeText((int)MathF.Ceiling(seconds - elapsed));
        }

        void Poke()
        {
            fish.SetTrigger(Poked);
            onClicked();
        }

        void Close(bool watched)
        {
            // The panel is destroyed before the caller hears of it, so the callback does not run
            // with the layer still to be taken down.
            layer.Destroy();
            onClosed(watched);
        }
    }

    private static Button Picture(out Button picture, out Animator motion)
    {
        var rays = Icon(Skin.Rays, 1150).Tinted(Color.White.WithAlpha(0.3f)).Floating(Anchors.Center);
        var fish = Icon(Art.Fish, 400).Floating(Anchors.Center);
        Widget[] bubbles = [.. Enumerable.Range(0, 9).Select(Bubble)];
        Widget[] coins = [.. Enumerable.Range(0, 6).Select(_ => Icon(Art.Coin, 104).Floating(Anchors.Center))];
        picture = new Button(Image.Solid) { Sinks = false, Clips = true }
            .Tinted(DeepWater)
            .Sized(PictureSize.X, PictureSize.Y)
            .Named("Picture")
            .With([rays, .. bubbles, .. coins, fish]);
        motion = picture.Attach(new Animator(Swim) { UsesRealTime = true });
        return picture;

        void Swim(Animator animator)
        {
            var age = animator.Age;
            // Goes from 0 to 1 in the 0.6 seconds after a poke and then stays at 1.
            var somersault = float.Min(1, animator.Since(Poked) / 0.6f);
            rays.Roll = age * 10;
            // The turn starts fast and slows down: halfway through, 0.5 * 1.5 gives 0.75, or 270
            // degrees. It ends at 360, which looks the same as no turn, so the swaying goes on
            // without a jump.
            fish.Roll = 8 * MathF.Cos(age * 3) + 360 * somersault * (2 - somersault);
            fish.LocalPosition = new Vector3(24 * MathF.Sin(age * 1.3f), 22 * MathF.Sin(age * 3), 0);
            for (var i = 0; i < coins.Length; i++)
            {
                // Spaces the six coins 60 degrees apart on an ellipse; a round takes about nine
                // seconds.
                var (sin, cos) = MathF.SinCos(age * 0.7f + i * MathF.Tau / coins.Length);
                coins[i].LocalPosition = new Vector3(330 * cos, 235 * sin, 0);
            }
            for (var i = 0; i < bubbles.Length; i++)
            {
                // The share of the climb done, wrapping from 1 to 0. The remainder of i by 3 gives
                // speeds of 0.16, 0.21 or 0.26 a second, and i * 0.37 staggers the starts: bubble
                // 4 begins at 0.48. The extra 90 in the height below puts the wrap 45 beyond the
                // picture's edge, where clipping hides it.
                var risen = (age * (0.16f + i % 3 * 0.05f) + i * 0.37f) % 1;
                bubbles[i].LocalPosition = new Vector3(
                    14 * MathF.Sin(age * 2 + i),
                    (risen - 0.5f) * (PictureSize.Y + 90),
                    0
                );
            }
        }
    }

    /// <summary>
    /// Sizes vary without randomness: index 3 gives 51 % 40 = 11, so 45. The offsets run from -384
    /// to 384.
    /// </summary>
    private static Widget Bubble(int index) =>
        Icon(Skin.Ring, 34 + index * 17 % 40)
            .Tinted(Color.White.WithAlpha(0.6f))
            .Floating(Anchors.Center, (index - 4) * 96);
}
