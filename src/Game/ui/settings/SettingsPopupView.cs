/*
 * Holds the controls of the settings dialog and words its two changing labels;
 * SettingsPopupPresenter supplies the values and handles the input.
 */
using Engine.UI;

namespace Screens.SettingsPopup;

public sealed class SettingsPopupView : ProtoScreenView
{
    /// <summary>In decibels.</summary>
    public required Slider musicVolume;
    public required Slider soundsVolume;
    public required Button language;
    public required Button haptics;
    public required Label hapticsText;
    public required Button privacyPolicy;
    public required Button contactUs;
    public required Label appVersion;

    /// <summary>
    /// Sets a translation key, not finished text.
    /// </summary>
    public void UpdateHapticsButtonState(bool isOn) => hapticsText.Term = isOn ? "HapticsOn" : "HapticsOff";

    /// <summary>
    /// The lambda looks the word up each time it is run, so the translation is not fixed here.
    /// </summary>
    public void SetAppVersion(string version) => appVersion.Bind(() => $"{"Version".GetTranslation()} {version}");
}
