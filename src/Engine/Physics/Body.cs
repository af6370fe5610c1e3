namespace Engine;

/// <summary>A walking person. Bodies pass through one another, slide along obstacles and set off trigger areas.</summary>
public sealed class Body : Component
{
    public const float Radius = 0.3f;

    /// <summary>Walks for one frame at a velocity in metres per second.</summary>
    public void Move(Vector3 velocity)
    {
        var physics = Application.Current.Physics;
        var position = Node.Position;
        var way = velocity.XZ() * Time.Delta;
        // Steps shorter than the body cannot jump a thin wall.
        var steps = (int)(way.Length() / (Radius * 0.75f)) + 1;
        var point = position.XZ();
        for (var i = 0; i < steps; i++)
        {
            if (physics.TrySlide(point + way / steps, out var reached))
                point = reached;
        }
        Node.Position = point.OnFloor(position.Y);
    }

    /// <summary>Puts the body on a spot, or on the nearest free one.</summary>
    public void Teleport(Vector3 position) =>
        Node.Position = Application.Current.Physics.NearestFree(position.XZ()).OnFloor(Node.Position.Y);

    protected override void OnEnable() => Application.Current.Physics.Bodies.Add(this);

    protected override void OnDisable() => Application.Current.Physics.Bodies.Remove(this);
}
