/*
 * Handles the three ways out of the rating dialog and reports each to analytics. Both answer
 * buttons go through Answer, which reports and then closes the view, while the close button only
 * needs its report.
 */
using Services;

namespace Screens.RateUsPopup;

/// <summary>Nothing opens this dialog at present: the milestones ask the platform's review service instead.</summary>
public sealed class RateUsPopupPresenter(RateUsPopupView view) : IInitializable
{
    public void Initialize()
    {
        view.OnTap(view.yesButton, Rate);
        view.OnTap(view.notReallyButton, () => Answer(DevToDevKeys.not_really));
        view.OnClickCloseButton += () => Report(DevToDevKeys.close);
    }

    private static void Report(DevToDevKeys result) =>
        DevToDevManager.SetEventWithParams(DevToDevKeys.rate_us, (DevToDevKeys.rate_result, $"{result}"));

    private void Rate()
    {
        Utils.RateApp();
        PlayerPrefsHelper.LastSavedAppVersion = Platform.Current.App.Version;
        // Saved along with the app version only when the player agrees to rate; declining or
        // closing leaves both preferences untouched.
        PlayerPrefsHelper.CanShowRateUs = false;
        Answer(DevToDevKeys.yes);
    }

    private void Answer(DevToDevKeys result)
    {
        Report(result);
        view.Close();
    }
}
