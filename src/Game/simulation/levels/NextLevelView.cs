using Engine.UI;
using Game.Areas;
using Game.Purchases;

namespace Game.Levels;

/// <summary>The van to the next mart, and the area beside it where the player boards.</summary>
public sealed class NextLevelView : PurchaseBehaviour
{
    public required Node car;
    public required Node spawnPoint;
    public required IReadOnlyList<Node> wheelsParticleSystems;
    public required Image progress;
    public required Node nextLevelArea;

    private Vector3 _idlePosition;

    public required InteractionAreaView InteractionArea { get; init; }

    public void SetActiveCar(bool active) => car.SetActive(active);

    public void SetActiveNextLevelArea(bool active) => nextLevelArea.SetActive(active);

    public void SetActiveWheelsParticleSystem(bool active)
    {
        foreach (var effect in wheelsParticleSystems)
            effect.SetActive(active);
    }

    public void AnimateInteractionProgress(float duration) =>
        Tween.Sequence(progress).Value(0, 1, duration, UpdateProgress, Ease.Linear);

    public void StopProgress()
    {
        progress.KillTweens();
        UpdateProgress(0);
    }

    public void SpawnCarAndMoveToIdlePosition(float duration, Action callback)
    {
        car.KillTweens();
        car.Position = spawnPoint.Position;
        Tween.Sequence(car).MoveTo(_idlePosition, duration, Ease.OutCubic).OnComplete(callback);
    }

    protected override void OnCreate()
    {
        _idlePosition = car.Position;
        SetActiveWheelsParticleSystem(false);
        UpdateProgress(0);
    }

    private void UpdateProgress(float fill) => progress.Fill = fill;
}
