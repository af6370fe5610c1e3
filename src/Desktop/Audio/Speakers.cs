using System.Runtime.CompilerServices;
using System.Runtime.InteropServices;
using Raylib_cs;

namespace Desktop;

/// <summary>Plays an application's sound on the process's one sound device. Without a device the game stays silent.</summary>
public sealed unsafe class Speakers : IDisposable
{
    private static readonly TimeSpan LongestWaitAtExit = TimeSpan.FromMilliseconds(400);

    /// <summary>Static, as Raylib's callback carries no state.</summary>
    private static VoiceMixer? _playing;

    private readonly TaskCompletionSource _opened = new();
    private readonly IDisposable _focusWatch;
    private readonly Task _opening;
    private AudioStream _stream;

    public Speakers(Application app)
    {
        var voices = new VoiceMixer(_opened.Task);
        AudioMixer.Current.Output = _playing = voices;
        _focusWatch = app.FocusChanged.Subscribe(hasFocus => voices.IsPaused = !hasFocus);
        // Finding a device takes a moment that the first picture need not wait for.
        _opening = Task.Run(() => Open(app));
    }

    public void Dispose()
    {
        _focusWatch.Dispose();
        _playing = null;
        if (!_opening.Wait(LongestWaitAtExit) || !_opened.Task.IsCompleted)
            return;
        Raylib.UnloadAudioStream(_stream);
        Raylib.CloseAudioDevice();
    }

    private void Open(Application app)
    {
        HushAlsa();
        Raylib.InitAudioDevice();
        if (!Raylib.IsAudioDeviceReady())
        {
            app.Post(() => Log.Info("No sound device; playing silently"));
            return;
        }
        _stream = Raylib.LoadAudioStream(AudioClip.SampleRate, sampleSize: 32, channels: 1);
        Raylib.SetAudioStreamCallback(_stream, &Fill);
        Raylib.PlayAudioStream(_stream);
        _opened.SetResult();
    }

    [UnmanagedCallersOnly(CallConvs = [typeof(CallConvCdecl)])]
    private static void Fill(void* samples, uint count) => _playing?.Fill(new Span<float>(samples, (int)count));

    /// <summary>On a Linux machine with no sound card, ALSA would print a screenful of complaints.</summary>
    private static void HushAlsa()
    {
        if (
            NativeLibrary.TryLoad("libasound.so.2", out var alsa)
            && NativeLibrary.TryGetExport(alsa, "snd_lib_error_set_handler", out var setHandler)
        )
            ((delegate* unmanaged[Cdecl]<delegate* unmanaged[Cdecl]<void>, int>)setHandler)(&Ignore);

        [UnmanagedCallersOnly(CallConvs = [typeof(CallConvCdecl)])]
        static void Ignore() { }
    }
}
