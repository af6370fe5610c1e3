using Rlgl = Raylib_cs.Rlgl;

namespace Desktop;

/// <summary>
/// Where the world is drawn before it goes to the window with its edges smoothed. A graphics card draws it at twice
/// the size. Software cannot afford that, nor multisampling, which doubles its work: there the edges are blurred along
/// their own direction.
/// </summary>
internal sealed class SmoothPicture(bool supersample) : IDisposable
{
    /// <summary>Past this, pixels are small enough for the cheap way.</summary>
    private const int MostPixelsToDouble = 2560 * 1600;

    private readonly Filter _shrink = new("filter", "SHRINK");
    private readonly Filter _smooth = new("filter", "SMOOTH");
    private DrawTarget? _target;
    private PixelSize _window;

    public void Enter(PixelSize window)
    {
        if (_target is null || _window != window)
        {
            _target?.Dispose();
            var scale = supersample && window.Width * window.Height <= MostPixelsToDouble ? 2 : 1;
            _target = new DrawTarget(new PixelSize(window.Width * scale, window.Height * scale), withDepth: true);
            _window = window;
        }
        _target.Enter();
    }

    public void Show()
    {
        Rlgl.DisableFramebuffer();
        Rlgl.Viewport(0, 0, _window.Width, _window.Height);
        (_target!.Size == _window ? _smooth : _shrink).Apply(_target);
        Gl.Flush();
    }

    public void Dispose()
    {
        _target?.Dispose();
        _shrink.Dispose();
        _smooth.Dispose();
    }
}
