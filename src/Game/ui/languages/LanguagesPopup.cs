/*
 * Lets the player pick a language from a list of buttons. A tap goes to Choose, which sets
 * Translation.Language; the highlight is not touched there but follows from LanguageChanged, which
 * calls SelectLanguageButton.
 */
using Engine.UI;

namespace Screens.LanguagesPopup;

public sealed class LanguageButton : Component
{
    /// <summary>The language's code.</summary>
    public required string language;
    public required Sprite selectedSprite;
    public required Sprite unselectedSprite;

    public Button Button => (Button)Node;

    public void SetIsOn(bool isOn) => Button.Sprite = isOn ? selectedSprite : unselectedSprite;
}

public sealed class LanguagesPopupView : ProtoScreenView
{
    public required IReadOnlyList<LanguageButton> languageButtons;

    public void SelectLanguageButton(string language)
    {
        // Every button is set, so the previous choice is switched off in the same pass. Case is
        // ignored: "EN" matches "en".
        foreach (var button in languageButtons)
            button.SetIsOn(button.language.Equals(language, StringComparison.OrdinalIgnoreCase));
    }
}

public sealed class LanguagesPopupPresenter(LanguagesPopupView view, SoundsManager sounds) : IInitializable
{
    public void Initialize()
    {
        // Bound to the view, so the subscription ends with it.
        Translation.LanguageChanged.Subscribe(view.SelectLanguageButton).AddTo(view);
        foreach (var button in view.languageButtons)
            view.OnTap(button.Button, () => Choose(button.language));
    }

    private void Choose(string language)
    {
        sounds.PlaySound(NativeAudioKey.Open);
        Translation.Language = language;
    }
}
