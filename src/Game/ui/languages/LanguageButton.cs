/*
 * Pairs a language code with a button whose sprite shows whether that language is selected; its
 * node must be a Button.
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
