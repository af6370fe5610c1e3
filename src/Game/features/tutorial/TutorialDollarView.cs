/*
 * Animates one dollar of the starting money and reports when the player walks into it. SetActive
 * restarts the spin and the bob, and StopAnimation ends both. The position captured in OnCreate is
 * the base for the bob and for the reset.
 */
using Game.Areas;
using Game.Dollars;

namespace Game.Tutorial;

/// <summary>One spinning dollar of the starting money.</summary>
public sealed class TutorialDollarView : DollarView
{
    public required TriggerArea trigger;
    public required Node dollarTransform;

    private Vector3 _defaultDollarLocalPosition;

    public Observable<TutorialDollarView> CharacterEnteredTrigger => trigger.PlayerEntered().Select(_ => this);

    public void SetActive(bool active)
    {
        Node.SetActive(active);
        StopAnimation();
        if (active)
            StartAnimation();
    }

    public void StopAnimation()
    {
        dollarTransform.KillTweens();
        dollarTransform.LocalPosition = _defaultDollarLocalPosition;
    }

    protected override void OnCreate() => _defaultDollarLocalPosition = dollarTransform.LocalPosition;

    private void StartAnimation()
    {
        // The yaw turns from 0 to 360 on top of the rotation found here, so the loop closes
        // without a jump.
        var rest = dollarTransform.LocalRotation;
        Tween
            .Sequence(dollarTransform)
            .Value(0, 360, 3.5f, yaw => dollarTransform.LocalRotation = Angles.Yaw(yaw) * rest, Ease.Linear)
            .Loop();
        Tween
            .Sequence(dollarTransform)
            .LocalMoveTo(_defaultDollarLocalPosition + Vector3.UnitY * 0.2f, 1, Ease.InOutQuad)
            .Loop(yoyo: true);
    }
}
