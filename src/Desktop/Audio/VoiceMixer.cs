namespace Desktop;

/// <summary>
/// Adds up the voices that are playing. The game starts and stops them while the sound card's thread asks for samples.
/// Every change of volume is a short ramp, as a jump would click.
/// </summary>
/// <param name="deviceOpened">Nothing is synthesised, and so nothing played, until this has ended.</param>
public sealed class VoiceMixer(Task deviceOpened) : IAudioOutput
{
    public const int MostVoices = 16;

    /// <summary>From full volume to silence in 10 ms.</summary>
    private const float RampStep = 100f / AudioClip.SampleRate;

    /// <summary>Above this level the sum is bent so that it never passes full scale.</summary>
    public const float Knee = 0.7f;

    private readonly Lock _lock = new();
    private readonly List<Voice> _voices = [];
    private readonly Dictionary<AudioClip, Task<short[][]>> _recordings = [];
    private readonly Dictionary<AudioClip, int> _takesPlayed = [];
    private readonly float[] _gains = [.. Enum.GetValues<AudioGroup>().Select(_ => 1f)];
    private Task _synthesis = deviceOpened;

    /// <summary>While set, the voices are silent and keep their places.</summary>
    public bool IsPaused { get; set; }

    /// <summary>Ends when every clip asked for so far can be played.</summary>
    public Task Prepared => _synthesis;

    public void Prepare(AudioClip clip) => RecordingOf(clip);

    public IDisposable Play(AudioClip clip, AudioGroup group, float volume, bool loop)
    {
        var recording = RecordingOf(clip);
        // Music may come in late, but an effect would be out of step with the picture.
        if (!loop && !recording.IsCompleted)
            return Disposable.Empty;

        var take = _takesPlayed[clip] = (_takesPlayed.GetValueOrDefault(clip, -1) + 1) % clip.Takes;
        var voice = new Voice(recording, take, group, volume, loop);
        lock (_lock)
        {
            // Two copies in step are no richer, only twice as loud.
            if (!loop && _voices.Exists(other => other.IsAboutToPlay(recording)))
                return Disposable.Empty;
            if (_voices.Count(other => !other.IsStopped) >= MostVoices)
                _voices.Find(other => !other.IsStopped && !other.Loops)?.Dispose();
            // An effect starts from silence, but a loop starts wherever its end left off, so it fades in.
            voice.Level = loop ? 0 : volume * _gains[(int)group];
            _voices.Add(voice);
        }
        return voice;
    }

    public void SetGain(AudioGroup group, float gain) => _gains[(int)group] = gain;

    public void Fill(Span<float> samples)
    {
        samples.Clear();
        lock (_lock)
        {
            foreach (var voice in _voices)
                voice.AddTo(samples, _gains[(int)voice.Group], IsPaused);
            _voices.RemoveAll(static voice => voice.IsOver);
        }
        foreach (ref var sample in samples)
        {
            if (Math.Abs(sample) - Knee is > 0 and var excess)
                sample = MathF.CopySign(Knee + (1 - Knee) * MathF.Tanh(excess / (1 - Knee)), sample);
        }
    }

    /// <summary>Clips are synthesised one after another in the background, and kept at 16 bits to save memory.</summary>
    private Task<short[][]> RecordingOf(AudioClip clip)
    {
        if (!_recordings.TryGetValue(clip, out var recording))
            _synthesis =
                _recordings[clip] =
                recording =
                    _synthesis.ContinueWith(
                        _ =>
                            Enumerable
                                .Range(0, clip.Takes)
                                .Select(take =>
                                    Array.ConvertAll(clip.Render(take), sample => (short)(sample * short.MaxValue))
                                )
                                .ToArray(),
                        TaskScheduler.Default
                    );
        return recording;
    }

    private sealed class Voice(Task<short[][]> recording, int take, AudioGroup group, float volume, bool loops)
        : IDisposable
    {
        private int _position;

        public AudioGroup Group => group;
        public bool Loops => loops;
        public float Level { get; set; }
        public bool IsStopped { get; private set; }
        public bool IsOver { get; private set; }

        public bool IsAboutToPlay(Task<short[][]> other) => other == recording && _position == 0 && !IsStopped;

        public void Dispose() => IsStopped = true;

        public void AddTo(Span<float> output, float gain, bool paused)
        {
            if (!recording.IsCompletedSuccessfully)
            {
                IsOver = IsStopped || recording.IsFaulted;
                return;
            }
            var samples = recording.Result[take];
            var halts = paused || IsStopped;
            var target = halts ? 0 : volume * gain;
            for (var i = 0; i < output.Length && _position < samples.Length && !(halts && Level == 0); i++)
            {
                Level = Math.Clamp(target, Level - RampStep, Level + RampStep);
                output[i] += samples[_position] * Level / short.MaxValue;
                if (++_position == samples.Length && loops)
                    _position = 0;
            }
            IsOver = _position == samples.Length || IsStopped && Level == 0;
        }
    }
}
