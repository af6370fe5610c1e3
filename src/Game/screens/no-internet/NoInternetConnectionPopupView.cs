/*
 * Turns the loading image round and round while the popup is shown, and stops it on hiding.
 */
using Engine.UI;

namespace Screens.NoInternetConnectionPopup;

public sealed class NoInternetConnectionPopupView : ProtoScreenView
{
    public required Widget loadingImage;

    protected override void OnCreate()
    {
        base.OnCreate();
        WhileShown((_, showing) => showing.OnEnd(() => loadingImage.KillTweens()));
        GetScreenPresenter().OnShowCallback += _ => Spin();
    }

    private void Spin()
    {
        loadingImage.KillTweens();
        // InternetConnectionController sets Time.Scale to 0 behind this popup, so the spin runs in
        // real time.
        Tween
            .Sequence(loadingImage)
            .Value(loadingImage.Roll, loadingImage.Roll - 360, 1.5f, roll => loadingImage.Roll = roll, Ease.Linear)
            .Loop()
            .InRealTime();
    }
}
