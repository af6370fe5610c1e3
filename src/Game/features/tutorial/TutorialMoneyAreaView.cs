/*
 * Holds the pickups and the place that TutorialMoneyArea works with.
 */
namespace Game.Tutorial;

public sealed class TutorialMoneyAreaView : Component
{
    public required IReadOnlyList<TutorialDollarView> tutorialDollarViews;

    public Vector3 Position => Node.Position;
}
