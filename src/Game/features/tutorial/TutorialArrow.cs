namespace Game.Tutorial;

public sealed class TutorialArrow : Component, IDisposable
{
    /// <summary>In the units of the arrow's parent, which is scaled down to make them centimetres.</summary>
    private const float BobHeight = 50;

    public required Node arrowTransform;

    public void SetPosition(Vector3 position)
    {
        Node.Position = position;
        StartAnimation();
    }

    /// <summary>Puts the arrow away, for its pool to hand out again.</summary>
    public void Dispose()
    {
        Node.SetActive(false);
        arrowTransform.KillTweens();
        arrowTransform.LocalPosition = Vector3.Zero;
    }

    private void StartAnimation() =>
        Tween.Sequence(arrowTransform).LocalMoveTo(Vector3.UnitY * BobHeight, 0.4f).Loop(yoyo: true);
}
