namespace Engine;

/// <summary>What an emitter throws and how it flies. Lengths are in metres, times in seconds, angles in degrees.</summary>
public sealed record ParticleEffect(Mesh Mesh)
{
    public Surface Surface { get; init; } = Surface.Unlit;

    /// <summary>Each particle takes one, which dyes the mesh's tintable vertices.</summary>
    public IReadOnlyList<Color> Colors { get; init; } = [Color.White];

    /// <summary>Particles thrown at once by each <see cref="ParticleEmitter.Play"/>.</summary>
    public int Burst { get; init; }

    /// <summary>Particles a second, until the emitter is stopped.</summary>
    public float Rate { get; init; }

    /// <summary>Particles for each metre that the emitter moves, until it is stopped.</summary>
    public float PerMetre { get; init; }

    public (float Min, float Max) Life { get; init; } = (0.5f, 0.8f);
    public (float Min, float Max) Speed { get; init; } = (1, 2);

    /// <summary>The mesh's scale. A particle pops in at birth and shrinks away at the end.</summary>
    public (float Min, float Max) Size { get; init; } = (0.1f, 0.2f);

    /// <summary>How many times larger a particle gets over its life.</summary>
    public float Growth { get; init; } = 1;

    /// <summary>In the emitter's own axes.</summary>
    public Vector3 Direction { get; init; } = Vector3.UnitY;

    /// <summary>The angle between a particle's flight and <see cref="Direction"/>: (90, 90) makes a ring.</summary>
    public (float Min, float Max) Spread { get; init; } = (0, 30);

    /// <summary>How far from the emitter, across <see cref="Direction"/>, a particle may be born.</summary>
    public float Radius { get; init; }

    /// <summary>Downward acceleration; below 0 particles rise.</summary>
    public float Gravity { get; init; }

    /// <summary>The rate, per second, at which the air slows a particle.</summary>
    public float Drag { get; init; }

    /// <summary>Tumbling per second. At 0 a particle keeps the emitter's rotation.</summary>
    public float Spin { get; init; }
}
