using System.Runtime.InteropServices;

namespace Engine;

/// <summary>
/// Throws particles from its node, and plays the emitters below that node along with itself. Particles are only for
/// show: they are born and moved when a host is about to draw, and never touch the game's random source.
/// </summary>
public sealed class ParticleEmitter(ParticleEffect effect) : Component
{
    private const int MostParticles = 200;

    /// <summary>Metres in one frame beyond which the emitter was put somewhere else, and leaves no trail.</summary>
    private const float Leap = 2;

    /// <summary>Radians between one particle and the next, so that any number of them spread evenly.</summary>
    private const float GoldenAngle = 2.4f;

    private readonly List<Particle> _particles = [];
    private Random? _random;
    private double _advancedAt;
    private double _burstAt = double.NegativeInfinity;
    private Vector3? _lastOrigin;
    private float _owed;
    private float _bearing;

    /// <summary>The emitters that have, or are about to have, particles to draw.</summary>
    public static Roster<ParticleEmitter> Visible => Application.PerRun<Roster<ParticleEmitter>>();

    public ParticleEffect Effect => effect;

    /// <summary>Plays whenever the node is shown.</summary>
    public bool PlayOnEnable { get; init; }

    /// <summary>Whether a continuous effect is switched on. It stays so while its node is hidden.</summary>
    public bool IsPlaying { get; private set; }

    public ReadOnlySpan<Particle> Particles => CollectionsMarshal.AsSpan(_particles);

    /// <summary>For the host to call before it draws.</summary>
    public static void AdvanceAll()
    {
        foreach (var emitter in Visible)
            emitter.Advance();
    }

    public void Play()
    {
        IsPlaying = effect.Rate > 0 || effect.PerMetre > 0;
        if (IsEnabled)
        {
            _burstAt = Time.Now;
            Wake();
        }
        ForEachBelow(static emitter => emitter.Play());
    }

    /// <summary>Stops emitting; what is in the air flies on.</summary>
    public void Stop()
    {
        IsPlaying = false;
        ForEachBelow(static emitter => emitter.Stop());
    }

    protected override void OnEnable()
    {
        if (PlayOnEnable)
            Play();
        else if (IsPlaying)
            Wake();
    }

    protected override void OnDisable()
    {
        _particles.Clear();
        _burstAt = double.NegativeInfinity;
        _lastOrigin = null;
        Visible.Remove(this);
    }

    private void ForEachBelow(Action<ParticleEmitter> act)
    {
        for (var i = 0; i < Node.Children.Count; i++)
        {
            if (Node.Children[i].Get<ParticleEmitter>() is { } emitter)
                act(emitter);
        }
    }

    private void Wake()
    {
        if (_lastOrigin is null)
            _advancedAt = Time.Now;
        Visible.Add(this);
    }

    private void Advance()
    {
        var seconds = (float)(Time.Now - _advancedAt);
        _advancedAt = Time.Now;
        foreach (ref var particle in CollectionsMarshal.AsSpan(_particles))
            particle.Fly(effect, seconds);

        if (Time.Now - _burstAt < effect.Life.Max)
        {
            for (var i = 0; i < effect.Burst; i++)
                Emit((float)(Time.Now - _burstAt));
        }
        _burstAt = double.NegativeInfinity;
        if (IsPlaying)
            Stream(MathF.Min(seconds, effect.Life.Max));
        _lastOrigin = Node.Position;

        _particles.RemoveAll(static particle => particle.Age >= particle.Life);
        if (!IsPlaying && _particles.Count == 0)
            OnDisable();
    }

    private void Stream(float seconds)
    {
        var moved = Vector3.Distance(Node.Position, _lastOrigin ?? Node.Position);
        _owed += effect.Rate * seconds + (moved < Leap ? effect.PerMetre * moved : 0);
        for (; _owed >= 1; _owed--)
            Emit(Between((0, seconds)));
    }

    private void Emit(float age)
    {
        if (_particles.Count >= MostParticles)
            return;
        var axis = Vector3.Normalize(Vector3.Transform(effect.Direction, Node.Rotation));
        _bearing = (_bearing + GoldenAngle) % MathF.Tau;
        var across = Vector3.Transform(axis.Perpendicular(), Quaternion.CreateFromAxisAngle(axis, _bearing));
        var (sin, cos) = float.SinCosPi(Between(effect.Spread) / 180);
        var particle = new Particle
        {
            Position = Node.Position + across * effect.Radius * MathF.Sqrt(Between((0, 1))),
            Velocity = (axis * cos + across * sin) * Between(effect.Speed),
            Rotation =
                effect.Spin == 0 ? Node.Rotation : Quaternion.CreateFromAxisAngle(AnyDirection(), Between((0, 6))),
            SpinAxis = AnyDirection(),
            Color = effect.Colors[(int)Between((0, effect.Colors.Count)) % effect.Colors.Count],
            Size = Between(effect.Size),
            Life = Between(effect.Life),
        };
        particle.Fly(effect, age);
        _particles.Add(particle);
    }

    private Vector3 AnyDirection()
    {
        var height = Between((-1, 1));
        var (sin, cos) = float.SinCosPi(Between((0, 2)));
        return (new Vector2(sin, cos) * MathF.Sqrt(1 - height * height)).OnFloor(height);
    }

    private float Between((float Min, float Max) range)
    {
        // Seeded by place, so that two machines side by side do not puff in step.
        _random ??= new Random((int)Vector3.Dot(Node.Position, new(7919, 613, 104729)));
        return float.Lerp(range.Min, range.Max, _random.NextSingle());
    }
}
