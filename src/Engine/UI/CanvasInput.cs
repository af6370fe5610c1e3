/*
 * Follows one press from Press through Drag to Release, with _held as the control that receives
 * it. A press on a button inside a scrollable list can pass to the list on the way, and a control
 * that goes inactive or a cancelled pointer ends it off target.
 */
namespace Engine.UI;

/// <summary>Hands the pointer to the control that it went down on, until it comes up again.</summary>
internal sealed class CanvasInput
{
    /// <summary>Canvas units that a press may wander before it scrolls the list it is in.</summary>
    private const float ScrollThreshold = 20;

    private Control? _held;
    private ScrollList? _list;
    private Vector2 _pressedAt;

    public void Read(Pointer pointer)
    {
        if (pointer.Wheel != 0)
            CanvasStack.WidgetAt(pointer.Position)?.Enclosing<ScrollList>()?.Wheel(pointer.Wheel);

        if (pointer.WentDown)
            Press(pointer.Position);
        else if (_held is null)
            return;
        else if (!_held.IsActive || pointer.WasCancelled)
            Release(onTarget: false);
        else if (pointer.IsHeld)
            Drag(pointer.Position);
        else
            Release(CanvasStack.WidgetAt(pointer.Position)?.Enclosing<Control>() == _held);
    }

    private void Press(Vector2 pixel)
    {
        _pressedAt = pixel;
        _held = CanvasStack.WidgetAt(pixel)?.Enclosing<Control>();
        // Remembered only for a button; any other control keeps its press however far the pointer
        // wanders.
        _list = (_held as Button)?.Enclosing<ScrollList>();
        _list?.Halt();
        _held?.Press(pixel);
    }

    private void Drag(Vector2 pixel)
    {
        // Only vertical travel counts: at 2 pixels per unit the pointer must move more than 40
        // pixels.
        if (
            _list is { CanScroll: true } list
            && Math.Abs(pixel.Y - _pressedAt.Y) > ScrollThreshold * ScreenCanvas.PixelsPerUnit
        )
        {
            // Off target, so the button does not click. The list is then pressed at the original
            // point, which keeps the distance already travelled in its drag.
            Release(onTarget: false);
            _held = list;
            list.Press(_pressedAt);
        }
        _held!.Drag(pixel);
    }

    private void Release(bool onTarget)
    {
        // Both fields are emptied before the call, so whatever a click sets off finds no press in
        // progress.
        var held = _held!;
        (_held, _list) = (null, null);
        held.Release(onTarget);
    }
}
