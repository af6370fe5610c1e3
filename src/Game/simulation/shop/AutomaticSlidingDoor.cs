/*
 * Slides two door leaves apart while a person is in the trigger and together after the last one
 * leaves. OnCreate notes the open positions, shuts the doors at once and then listens to the
 * trigger. Both directions go through Slide, which takes the offset from the open positions.
 */
using Game.Areas;
using Game.Movement;

namespace Game.Shop;

/// <summary>Two leaves that open when anybody comes near. They are built standing open.</summary>
public sealed class AutomaticSlidingDoor : Component
{
    private const float OpenCloseDuration = 1;
    private const float ClosingDelay = 2;

    public required TriggerArea trigger;
    public required Node leftDoor;
    public required Node rightDoor;

    /// <summary>To close, the left leaf slides this far toward -x and the right one toward +x.</summary>
    public float doorOpenDistance = 1.165f;

    private Vector3 _leftOpen;
    private Vector3 _rightOpen;
    private Tween? _opening;

    private Vector3 Travel => Vector3.UnitX * doorOpenDistance;

    protected override void OnCreate()
    {
        (_leftOpen, _rightOpen) = (leftDoor.LocalPosition, rightDoor.LocalPosition);
        // Must come after the open positions are noted, or the closed ones would be taken for
        // them.
        ForceCloseDoor();
        trigger.Occupied(node => node.Get<MovablePerson>() is not null).Subscribe(OnOccupied).AddTo(this);
    }

    private void OnOccupied(bool occupied)
    {
        // Doors still opening are allowed to finish: closing is hung on the end of that slide.
        if (occupied)
            OpenDoor();
        else if (_opening is { IsPlaying: true })
            _opening.OnComplete(CloseDoor);
        else
            CloseDoor();
    }

    private void ForceCloseDoor() =>
        (leftDoor.LocalPosition, rightDoor.LocalPosition) = (_leftOpen - Travel, _rightOpen + Travel);

    private void OpenDoor() => _opening = Slide(0, Vector3.Zero);

    /// <summary>
    /// Nothing moves for the first two seconds, and anybody who comes back in that time cancels the
    /// closing through OpenDoor.
    /// </summary>
    private void CloseDoor() => Slide(ClosingDelay, Travel);

    private Tween Slide(float delay, Vector3 fromOpen)
    {
        // Both leaves move in one sequence that belongs to the left leaf, so killing its tweens
        // stops the right one too.
        leftDoor.KillTweens();
        return Tween
            .Sequence(leftDoor)
            .Wait(delay)
            .LocalMoveTo(_leftOpen - fromOpen, OpenCloseDuration)
            .On(rightDoor)
            .With.LocalMoveTo(_rightOpen + fromOpen, OpenCloseDuration);
    }
}
