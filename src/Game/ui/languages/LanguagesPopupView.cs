/*
 * Holds the language buttons and marks those whose code matches the given one, ignoring case; an
 * unknown code leaves all unselected.
 */
namespace Screens.LanguagesPopup;

public sealed class LanguagesPopupView : ProtoScreenView
{
    public required IReadOnlyList<LanguageButton> languageButtons;

    public void SelectLanguageButton(string language)
    {
        foreach (var button in languageButtons)
            button.SetIsOn(button.language.Equals(language, StringComparison.OrdinalIgnoreCase));
    }
}
