namespace Game.Tutorial;

public sealed class TutorialView : Component
{
    public required Func<TutorialArrow> tutorialWorldArrowTemplate;
    public required Func<TutorialMoneyAreaView> tutorialMoneyAreaViewTemplate;

    private Pool<TutorialArrow> _arrows = null!;

    /// <summary>A bobbing arrow over a place in the world. Dispose it, once, to put it away.</summary>
    public TutorialArrow CreateNewArrow(Vector3 position)
    {
        var arrow = _arrows.Create();
        arrow.SetPosition(position + Vector3.UnitY);
        return arrow;
    }

    public TutorialMoneyAreaView CreateMoneyArea(Vector3 position)
    {
        var area = tutorialMoneyAreaViewTemplate();
        Node.Add(area.Node).Position = position;
        return area;
    }

    protected override void OnCreate() => _arrows = new Pool<TutorialArrow>(0, tutorialWorldArrowTemplate, Node);
}
