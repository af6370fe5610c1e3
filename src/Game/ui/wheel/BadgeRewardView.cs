using Engine.UI;

namespace Screens.WheelOfFortuneScreen;

/// <summary>A booster's picture that pops up on the wheel and flies to its badge on the HUD. Hidden, it is free again.</summary>
public sealed class BadgeRewardView : Component
{
    public required Image image;

    private Tween? _sequence;

    public void Fly(Sprite sprite, Vector3 target)
    {
        image.Sprite = sprite;
        _sequence?.Kill();
        Node.LocalPosition = Vector3.Zero;
        Node.LocalScale = Vector3.Zero;
        _sequence = Tween
            .Sequence(Node)
            .ScaleTo(1, 0.2f)
            .Wait(1)
            .MoveTo(target, 0.8f)
            .ScaleTo(0, 0.2f)
            .OnComplete(Dispose);
    }

    public void Dispose() => Node.SetActive(false);
}
