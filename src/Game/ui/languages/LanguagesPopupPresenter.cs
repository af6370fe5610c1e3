/*
 * Connects taps on the language buttons to Translation.Language, and its LanguageChanged back to
 * the view's highlight, so a change made elsewhere is shown too.
 */
namespace Screens.LanguagesPopup;

public sealed class LanguagesPopupPresenter(LanguagesPopupView view, SoundsManager sounds) : IInitializable
{
    public void Initialize()
    {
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
