/*
 * Shows the price left to pay on a floor mark whose border pulses while the mark is active.
 * OnCreate records the border's scale before OnEnable first uses it, and OnDisable ends the pulse.
 */
using Engine.UI;

namespace Game.Purchases;

/// <summary>The marked spot on the floor where something is paid for.</summary>
public sealed class PurchaseAreaView : Component
{
    public required TriggerArea trigger;
    public required Node border;
    public required Label dollarsText;
    public required Node dollarTargetPosition;

    private Vector3 _defaultBorderScale;

    /// <summary>Where guiding arrows point.</summary>
    public Vector3 Position => Node.Position + Vector3.UnitY * 0.5f;

    public Vector3 DollarTargetPosition => dollarTargetPosition.Position;

    public void SetActive(bool active) => Node.SetActive(active);

    public void SetDollarAmount(long amount) => dollarsText.Text = LargeNumber.ToAlphabetic(amount);

    protected override void OnCreate() => _defaultBorderScale = border.LocalScale;

    protected override void OnEnable()
    {
        // The pulse may have been killed halfway, at up to 1.1 times the size, so each start goes
        // back to the recorded scale.
        border.LocalScale = _defaultBorderScale;
        Tween.Sequence(border).ScaleTo(_defaultBorderScale * 1.1f, 0.5f).ScaleTo(_defaultBorderScale, 0.5f).Loop();
    }

    protected override void OnDisable() => border.KillTweens();
}
