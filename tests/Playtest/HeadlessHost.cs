using Microsoft.Extensions.Logging;

namespace Playtesting;

/// <summary>Runs the engine with no window: a seeded random source, a clock to set and a pointer to script.</summary>
public class HeadlessHost : IHost, IDisposable
{
    public static readonly DateTimeOffset DefaultStart = new(2030, 5, 6, 12, 0, 0, TimeSpan.Zero);

    private DateTimeOffset _clockBase;
    private double _secondsStepped;

    public HeadlessHost(int seed = 1, MemoryFolder? folder = null, DateTimeOffset? start = null)
    {
        Seed = seed;
        Random = new Random(seed);
        Folder = folder ?? new MemoryFolder();
        _clockBase = start ?? DefaultStart;
        App = new Application(this);
    }

    public Application App { get; }
    public int Seed { get; }
    public Random Random { get; }
    public MemoryFolder Folder { get; }
    public RecordingLogger Log { get; } = new();
    public float FrameLength { get; set; } = 1 / 60f;

    /// <summary>Moves on with the frames, and can be set to any time.</summary>
    public DateTimeOffset UtcNow
    {
        get => _clockBase.AddSeconds(_secondsStepped);
        set => (_clockBase, _secondsStepped) = (value, 0);
    }

    /// <summary>After every frame, for whatever watches a whole run.</summary>
    public event Action? Stepped;

    ILogger IHost.Logger => Log;
    IDataFolder IHost.DataFolder => Folder;

    public void Step(int frames = 1)
    {
        for (var i = 0; i < frames; i++)
        {
            _secondsStepped += FrameLength;
            App.Step(FrameLength);
            Log.ThrowOnErrors();
            Stepped?.Invoke();
        }
    }

    public void Run(double seconds) => Step((int)Math.Ceiling(seconds / FrameLength - 1e-3));

    /// <summary>Plays until something is true, and fails when that takes too long. Returns the seconds it took.</summary>
    public double RunUntil(
        Func<bool> condition,
        double withinSeconds,
        [System.Runtime.CompilerServices.CallerArgumentExpression(nameof(condition))] string what = ""
    )
    {
        var waited = 0.0;
        for (; !condition(); waited += FrameLength)
        {
            if (waited > withinSeconds)
                throw new TimeoutException($"Not within {withinSeconds} s (seed {Seed}): {what}");
            Step();
        }
        return waited;
    }

    public void Press(Vector2 screenPoint)
    {
        App.Pointer.Move(screenPoint);
        App.Pointer.SetButton(true);
        Step();
    }

    public void DragTo(Vector2 screenPoint)
    {
        App.Pointer.Move(screenPoint);
        Step();
    }

    public void Release()
    {
        App.Pointer.SetButton(false);
        Step();
    }

    public void Tap(Vector2 screenPoint)
    {
        Press(screenPoint);
        Release();
    }

    public virtual void Dispose()
    {
        App.Dispose();
        GC.SuppressFinalize(this);
        Log.ThrowOnErrors();
    }
}
