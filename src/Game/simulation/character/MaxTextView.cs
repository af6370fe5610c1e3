/*
 * Shows a label above the carried stack while its count equals the capacity, scaling it between 0
 * and 1.
 */
using Game.Products;

namespace Game.Character;

/// <summary>The label that floats over a full stack.</summary>
public sealed class MaxTextView : Component
{
    private const float GapAboveStack = 0.3f;

    public void Follow(ProductStack stack, int capacity)
    {
        if (stack.Count == capacity)
            SetPosition(stack.Anchor.ToWorld(Vector3.UnitY * (stack.Height + GapAboveStack)));
        // With a capacity of 5, a count of 5 shows the label and 4 hides it, while 6 leaves it as
        // it was.
        if (stack.Count <= capacity)
            ShowHideMaxText(stack.Count == capacity);
    }

    public void ShowHideMaxText(bool show)
    {
        Node.KillTweens();
        Tween.Sequence(Node).ScaleTo(show ? 1 : 0, 0.1f);
    }

    public void SetPosition(Vector3 position) => Node.Position = position;

    protected override void OnCreate() => Node.LocalScale = Vector3.Zero;
}
