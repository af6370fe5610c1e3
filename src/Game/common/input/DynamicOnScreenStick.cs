/*
 * Turns the pointer into a movement direction that TouchInputHandler passes on. Update handles a
 * press first and then drags or releases, so a press that is still held is already dragged in the
 * frame it begins.
 */
using Engine.UI;

namespace Common;

/// <summary>The stick appears under a press that misses the interface, and follows a drag that goes beyond its rim.</summary>
public sealed class DynamicOnScreenStick : Component, IUpdatable
{
    private const float FadeDuration = 0.5f;

    public required Widget stickParent;
    public required Widget stickCenter;

    /// <summary>In canvas units.</summary>
    public float movementRange = 100;

    public bool IsDragging { get; private set; }
    public Vector2 MovementDirection { get; private set; }

    public void Update()
    {
        var pointer = Pointer.Current;
        // The interface is checked at the press alone, so a drag may pass over it without ending.
        if (pointer.WentDown && !CanvasStack.Covers(pointer.Position))
            Press(pointer.Position);
        if (IsDragging && pointer.IsHeld)
            Drag(pointer.Position);
        else if (IsDragging)
            Release();
    }

    protected override void OnStart() => stickParent.Alpha = 0;

    private void Press(Vector2 position)
    {
        IsDragging = true;
        FadeTo(1);
        stickParent.ScreenPosition = position;
    }

    private void Drag(Vector2 position)
    {
        var pull = stickParent.ScreenToLocal(position);
        // Shortens the pull to the range at most. With a range of 100, a pull of 300 gives a reach
        // of 100, moves the parent by the other 200 and yields a direction of length 1; a pull of
        // 50 is kept whole and yields 0.5. The maximum also prevents a division by zero at the
        // centre.
        var reach = pull * (movementRange / Math.Max(pull.Length(), movementRange));
        stickCenter.LocalPosition = new Vector3(reach, 0);
        stickParent.LocalPosition += new Vector3(pull - reach, 0);
        MovementDirection = reach / movementRange;
    }

    private void Release()
    {
        IsDragging = false;
        FadeTo(0);
        stickCenter.LocalPosition = Vector3.Zero;
        MovementDirection = Vector2.Zero;
    }

    private void FadeTo(float alpha)
    {
        // A fade still running from the last press or release would otherwise compete with the new
        // one over the alpha.
        stickParent.KillTweens();
        Tween.Sequence(stickParent).FadeTo(alpha, FadeDuration);
    }
}
