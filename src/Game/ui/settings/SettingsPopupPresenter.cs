/*
 * Connects the settings dialog to the sound volumes, the haptics preference, the language screen
 * and the contact links. Initialize attaches the handlers once, and OnShow reloads the controls
 * from the stored values at each showing. Changes are applied at once, with no confirming step,
 * and are reported to analytics.
 */
using System.Globalization;
using Engine.UI;
using Screens.LanguagesPopup;
using Services;

namespace Screens.SettingsPopup;

public sealed class SettingsPopupPresenter(
    SettingsPopupView view,
    SoundsManager sounds,
    ScreenNavigationSystem screens,
    BuildSettings settings
) : IInitializable
{
    public void Initialize()
    {
        view.GetScreenPresenter().OnShowCallback = _ => OnShow();
        view.SetAppVersion(Platform.Current.App.Version);
        OnMoved(view.musicVolume, DevToDevKeys.music, volume => sounds.MusicVolume = volume);
        OnMoved(view.soundsVolume, DevToDevKeys.sound, volume => sounds.SoundsVolume = volume);
        OnTap(view.language, () => screens.Show<LanguagesPopupView>());
        OnTap(view.haptics, ToggleHaptics);
        OnTap(view.privacyPolicy, OpenPrivacyPolicy);
        OnTap(view.contactUs, ContactUs);
    }

    private void OpenPrivacyPolicy() =>
        Utils.OpenUrl(settings.privacyPolicyUrl is "" ? Utils.PrivacyPage.AbsoluteUri : settings.privacyPolicyUrl);

    private static void ContactUs()
    {
        DevToDevManager.SetEventWith(DevToDevKeys.contact_us);
        Utils.SendEmail();
    }

    private void OnShow()
    {
        DevToDevManager.SetEventWith(DevToDevKeys.settings_opened);
        // Read afresh at each showing, so the controls match the current values even if they
        // changed elsewhere.
        view.musicVolume.Value = sounds.MusicVolume;
        view.soundsVolume.Value = sounds.SoundsVolume;
        view.UpdateHapticsButtonState(PlayerPrefsHelper.IsVibrationsOn);
    }

    private void ToggleHaptics()
    {
        // The chained assignment stores the flipped value and keeps it in isOn, so the report and
        // the label both use the new state.
        var isOn = PlayerPrefsHelper.IsVibrationsOn = !PlayerPrefsHelper.IsVibrationsOn;
        DevToDevManager.SetEventWithParams(DevToDevKeys.vibration, (isOn ? DevToDevKeys.on : DevToDevKeys.off, ""));
        view.UpdateHapticsButtonState(isOn);
    }

    private void OnMoved(Slider slider, DevToDevKeys report, Action<float> store) =>
        slider
            .ValueChanged.Subscribe(volume =>
            {
                // Runs on each value the slider gives, so one drag can store and report many
                // volumes. The invariant culture keeps a point as the decimal mark in reports,
                // whatever the player's locale.
                store(volume);
                DevToDevManager.SetEventWithParams(
                    report,
                    (DevToDevKeys.volume, volume.ToString(CultureInfo.InvariantCulture))
                );
            })
            .AddTo(view);

    /// <summary>
    /// Joins two delegates into one that runs in order: the sound first, then the action.
    /// </summary>
    private void OnTap(Button button, Action action) =>
        view.OnTap(button, (() => sounds.PlaySound(NativeAudioKey.Open)) + action);
}
