/*
 * Fills a dialog with two options from one info record and reports which option was tapped.
 * ConfigureView writes the texts, icons and button backgrounds, while OnCreate wires both buttons
 * to events. The view neither runs the record's callbacks nor closes itself on a tap; that is left
 * to whoever subscribes to the events.
 */
using Engine.UI;

namespace Screens.Dialogs;

/// <summary>A title over two ways of doing something, each a button with a hint beneath it.</summary>
public sealed class PurchaseHelperDialogView : ProtoScreenView
{
    public required Label titleText;
    public required Button firstOptionButton;
    public required Button secondOptionButton;
    public required Image firstOptionButtonIcon;
    public required Image secondOptionButtonIcon;
    public required Label firstOptionButtonText;
    public required Label secondOptionButtonText;
    public required Label firstOptionHintText;
    public required Label secondOptionHintText;

    public event Action? FirstOptionClicked;
    public event Action? SecondOptionClicked;

    public void ConfigureView(PurchaseHelperDialogViewInfo info)
    {
        titleText.Text = info.Title;
        firstOptionButtonText.Text = info.FirstOptionText;
        secondOptionButtonText.Text = info.SecondOptionText;
        firstOptionHintText.Text = info.FirstHint;
        secondOptionHintText.Text = info.SecondHint;
        SetIcon(firstOptionButtonIcon, info.FirstOptionIcon);
        SetIcon(secondOptionButtonIcon, info.SecondOptionIcon);
        SetFirstOptionBackground(info.FirstOptionBackground);
        secondOptionButton.Sprite = info.SecondOptionBackground;
    }

    /// <summary>
    /// Callable apart from ConfigureView, so this background can change while the other contents
    /// stay as they are.
    /// </summary>
    public void SetFirstOptionBackground(Sprite background) => firstOptionButton.Sprite = background;

    protected override void OnCreate()
    {
        base.OnCreate();
        OnTap(firstOptionButton, () => FirstOptionClicked?.Invoke());
        OnTap(secondOptionButton, () => SecondOptionClicked?.Invoke());
    }

    private static void SetIcon(Image icon, Sprite? sprite)
    {
        // Set both ways, so an icon hidden by one configuration comes back when a later one brings
        // a sprite.
        icon.SetActive(sprite is not null);
        if (sprite is not null)
            icon.Sprite = sprite;
    }
}
