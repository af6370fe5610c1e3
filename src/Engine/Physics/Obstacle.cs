namespace Engine;

/// <summary>Something that bodies cannot enter and paths go around, while its node is active. It must not move meanwhile.</summary>
public sealed class Obstacle(Footprint footprint) : Component
{
    public FloorShape Shape => footprint.At(Node);

    protected override void OnEnable() => Application.Current.Physics.Obstacles.Add(this);

    protected override void OnDisable() => Application.Current.Physics.Obstacles.Remove(this);
}
