/*
 * Turns a press and a release on the same button into a click.
 */
namespace Engine.UI;

public class Button(Sprite? sprite = null) : Control(sprite)
{
    private readonly Subject<Unit> _clicked = new();

    public Observable<Unit> Clicked => _clicked;
    public bool IsPressed { get; private set; }

    /// <summary>Whether it is drawn pushed in while it is pressed.</summary>
    public bool Sinks { get; set; } = true;

    internal override void Press(Vector2 pixel) => IsPressed = Interactable;

    internal override void Release(bool onTarget)
    {
        // Interactable is tested again, so switching the button off during the press prevents the
        // click.
        var clicked = onTarget && IsPressed && Interactable;
        // Cleared first, so that subscribers to Clicked already see the button as released.
        IsPressed = false;
        if (clicked)
            _clicked.OnNext(Unit.Default);
    }
}
