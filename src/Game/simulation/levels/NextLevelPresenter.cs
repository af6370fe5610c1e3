using Data.DataProxy.Levels;

namespace Game.Levels;

public sealed class NextLevelPresenter(NextLevelView view, INextLevelDataProxy nextLevel, GameCamera camera)
    : IInitializable
{
    private const float CarArrivalDuration = 2;
    private const float ShowingDuration = 2.3f;
    private const float BoardingDuration = 2;

    public void Initialize() =>
        view
            .InteractionArea.OnPlayerStay(stay =>
            {
                nextLevel.StartAdsTimer();
                view.AnimateInteractionProgress(BoardingDuration);
                stay.OnEnd(nextLevel.StopAdsTimer);
                stay.OnEnd(view.StopProgress);
            })
            .AddTo(view);

    public void SetActive(bool active) => view.SetActive(active);

    public void PlayUnlockingAnimation()
    {
        view.SetActiveCar(false);
        view.SetActiveNextLevelArea(false);
        camera.AddObjectToShowingQueue(view.InteractionArea.Node, ShowingDuration, DriveUp);
    }

    private void DriveUp()
    {
        view.SetActiveCar(true);
        view.SetActiveWheelsParticleSystem(true);
        view.SpawnCarAndMoveToIdlePosition(
            CarArrivalDuration,
            () =>
            {
                view.SetActiveWheelsParticleSystem(false);
                view.SetActiveNextLevelArea(true);
            }
        );
    }
}
