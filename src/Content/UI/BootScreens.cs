/*
 * Builds what the player sees while the game loads or cannot go on: a loading canvas, a canvas one
 * order in front of it for popups, and the popups for a forced update and a lost connection. The
 * methods keep no state: they assemble widgets from Kit and pass the parts that change or take
 * presses to an attached view. Neither popup can be closed with its close button or overlay.
 */
using Engine.UI;
using Screens;
using Screens.ForceUpdatePopup;
using Screens.Loading;
using Screens.NoInternetConnectionPopup;
using static Content.UI.Kit;

namespace Content.UI;

public static class BootScreens
{
    private const int LoadingOrder = 100;

    public static ScreenCanvas Loading()
    {
        var backdrop = new Image(Art.Seaside).Floating(Anchors.Center);
        var canvas = new ScreenCanvas { Order = LoadingOrder }.With(
            Layers(
                    backdrop,
                    new Image(Art.Logo).Sized(1000, 500).At(Anchors.Center, y: 330),
                    Column(16, Text("Loading", Styles.Outlined), Meter(0, 1, out var progress, Skin.SunBar, 76))
                        .Sized(820)
                        .At(Anchors.Bottom, y: 170)
                )
                .Stretched()
                .Blocking()
        );
        // The square picture covers a window of any shape.
        canvas.Attach(
            new Animator(_ =>
            {
                // Dividing turns pixels into canvas units, and the longer side becomes both sides
                // of the square: 1080 by 1920 units gives 1920, with 420 cut off left and right.
                var screen = Application.Current.ScreenSize / ScreenCanvas.PixelsPerUnit;
                backdrop.Size = new Vector2(Math.Max(screen.X, screen.Y));
            })
        );
        canvas.Attach(new LoadingScreenView { loadingProgress = progress });
        return canvas;
    }

    public static ScreenCanvas OverLoadingScreen(params Widget[] popups) =>
        new ScreenCanvas { Order = LoadingOrder + 1 }.With(popups);

    public static Widget ForceUpdate() =>
        Popup(
                "UpdateTitle",
                Column(
                    36,
                    Icon(Art.Update, 280),
                    Text("UpdateText"),
                    Button(Skin.Green, Text("UpdateButton"), out var update).Sized(520)
                ),
                closable: false
            )
            .AsScreen(new ForceUpdatePopupView { updateButton = update });

    /// <summary>It has no transitions, as it is shown when game time stands still.</summary>
    public static Widget NoInternetConnection()
    {
        var spinner = Icon(Art.Spinner, 130);
        var body = Column(36, Icon(Art.NoConnection, 280), Text("NoConnectionText"), spinner);
        // Takes the bare root instead of calling AsScreen, which would give the presenter the
        // panel to scale; the presenter here gets no popupTransform.
        var root = Popup("NoConnectionTitle", body, Palette.Coral, closable: false).Root;
        root.Attach(new ScreenPresenter());
        root.Attach(new NoInternetConnectionPopupView { loadingImage = spinner });
        return root;
    }
}
