namespace Game.Movement;

/// <summary>A walking body: a smooth start, a capped turn, and the walk animation. Its node carries a <see cref="Body"/>.</summary>
public class MovablePerson : Component
{
    /// <summary>Metres per second.</summary>
    public const float MovementSpeed = 5;

    /// <summary>How much of the full speed is gained or lost in a second.</summary>
    private const float DeltaSpeedFactor = 5;

    /// <summary>Degrees per second.</summary>
    private const float TurnSpeed = 2000;

    private static readonly int MovingSpeed = Animator.StringToHash("MovingSpeed");
    private static readonly int IsHolding = Animator.StringToHash("IsHolding");
    private static readonly int HasShoppingCart = Animator.StringToHash("HasShoppingCart");

    public required Animator animator;

    private Body? _body;
    private float _speedFactor;

    public float MovementSpeedMultiplier { get; set; } = 1;
    public Vector3 Position => Node.Position;

    private Body Body => _body ??= Node.Get<Body>() ?? throw new InvalidOperationException($"{Node} has no body.");

    /// <summary>One frame of walking over the floor. A shorter direction walks more slowly.</summary>
    public void Move(Vector2 direction)
    {
        var pushed = direction.LengthSquared() > 0.001f;
        if (!pushed && _speedFactor == 0)
            return;

        var delta = Time.Delta;
        _speedFactor = Math.Clamp(_speedFactor + (pushed ? DeltaSpeedFactor : -DeltaSpeedFactor) * delta, 0, 1);
        var speed = _speedFactor * MovementSpeedMultiplier;
        animator.SetFloat(MovingSpeed, speed);
        if (direction == Vector2.Zero)
            return;

        Body.Move(direction.OnFloor() * (speed * MovementSpeed));
        var yaw = Node.Yaw;
        Node.Yaw = yaw + GetTargetStepAngleY(Angles.Delta(yaw, Angles.YawOf(direction.OnFloor())), delta);
    }

    public void SetPosition(Vector3 position) => Body.Teleport(position);

    public void SetIsHolding(bool isHolding) => animator.SetBool(IsHolding, isHolding);

    public void SetIsHasShoppingCart(bool hasCart) => animator.SetBool(HasShoppingCart, hasCart);

    protected override void OnDisable()
    {
        _speedFactor = 0;
        animator.SetFloat(MovingSpeed, 0);
    }

    /// <summary>At full rate from a quarter turn away, slower when nearer, and never past the target.</summary>
    private float GetTargetStepAngleY(float angle, float delta)
    {
        var away = Math.Abs(angle);
        var step = Math.Min(away / 90, 1) * delta * TurnSpeed * MovementSpeedMultiplier;
        return MathF.CopySign(Math.Min(step, away), angle);
    }
}
