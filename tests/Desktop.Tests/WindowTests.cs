/*
 * Checks drawing, input and focus from outside: the tests play frames of a headless app in a real
 * window, then read the desk's picture or send it mouse and window commands. The constructor
 * builds a scene with a tilted camera, a sand-coloured floor and one first frame, to which each
 * test adds its own nodes. Whatever takes an unknown number of frames goes through PlayUntil, and
 * colours are looked up by world position through ColorAt.
 */
using Content;
using Engine.UI;
using Playtesting;

namespace Desktop.Tests;

/// <summary>Small scenes in a real window. A process can have only one, so all tests that open their own belong here.</summary>
public sealed class WindowTests : IDisposable
{
    private static readonly Color Sand = Color.Hex(0xE0D0B0);

    private readonly Desk _desk = new();
    private readonly GameWindow _window;
    private readonly HeadlessHost _host = new();
    private readonly Node _scene;

    public WindowTests()
    {
        _desk.Adopt();
        _window = new GameWindow(_desk.Size);
        _scene = _host.App.Root.Add("Scene");
        _scene
            .Add("View")
            .Attach(
                new VirtualCamera
                {
                    Pitch = 50,
                    Yaw = -15,
                    Distance = 26,
                }
            );
        _scene.Add("Camera").Attach(new Camera());
        _scene.Add("Floor").ShowStatic(new MeshBuilder().Plate(Sand, 300, 300).Build(), Surface.Ground);
        _window.PlayFrame(_host.App);
    }

    [Fact]
    public void TheRealMouseClicksAButtonAndTurnsTheWheel()
    {
        var button = new Button { Sprite = Image.Solid, Tint = Palette.Coral };
        _scene.Add(new ScreenCanvas().With(button.Sized(400, 200).At(Anchors.TopLeft, 0, 0)));
        var clicks = 0;
        using var counting = button.Clicked.Subscribe(_ => clicks++);
        // The button must be on the screen before the mouse can hit it.
        PlayUntil(() => _desk.Look().At(40, 20) == Palette.Coral);

        _desk.MoveMouse(40, 20);
        _desk.Press();
        // A frame has to see the button down before it is released; the quick click below covers
        // the case where none does.
        PlayUntil(() => button.IsPressed);
        _desk.Release();
        PlayUntil(() => clicks == 1);

        // All within one frame.
        _desk.Click(40, 20);
        _desk.MoveMouse(600, 400);
        // The pointer has already left the button when the frame is played, so the click must
        // count where it was made and not where the pointer is now.
        PlayUntil(() => clicks == 2);

        var turned = 0f;
        _scene.Lifetime.EveryFrame(() => turned += _host.App.Pointer.Wheel);
        // Button 4 is one notch of the wheel upwards in X11.
        _desk.Xdotool("click 4");
        PlayUntil(() => turned == 1);
    }

    [Fact]
    public void WithoutTheFocusTheGameStandsStill()
    {
        var window = _desk.Xdotool("search --name Dime");
        _desk.Xdotool($"windowfocus --sync {window}");
        // Ends Run even if the focus never comes back, so that the test fails instead of hanging.
        using var quit = new CancellationTokenSource(Patience.Limit);
        var frames = new List<(bool HasFocus, long Frame)>();
        using var watching = _host.App.FocusChanged.Subscribe(hasFocus =>
        {
            frames.Add((hasFocus, Time.Frame));
            if (hasFocus)
                quit.Cancel();
            else
                _desk.Xdotool($"windowmap --sync {window} windowfocus {window}");
        });

        _desk.Xdotool($"windowunmap --sync {window}");
        _window.Run(_host.App, quit.Token);

        // Gaining the focus cancels the token, so the last loss is the one reported as Run winds
        // up.
        Assert.Equal([false, true, false], frames.Select(change => change.HasFocus));
        // Losing and regaining the focus carry the same frame number: no frame went by in between.
        Assert.Equal(frames[0].Frame, frames[1].Frame);
    }

    [Theory]
    [InlineData(true, 1)]
    [InlineData(true, -1)]
    [InlineData(false, 1)]
    [InlineData(false, -1)]
    public void AThingShowsItsOwnColourAndTakesItsShadowAlong(bool isStatic, float mirror)
    {
        var mesh = new MeshBuilder().Block(Color.White, 2, 2, 2).On(0, 0, 0).Tintable().Build();
        var crate = _scene.Add("Crate");
        crate.LocalScale = new Vector3(mirror, 1, 1);
        crate.Attach(new MeshRenderer(mesh) { IsStatic = isStatic, BodyColor = Palette.Sea });
        // The block reaches from -1 to 1 in x and from 0 to 2 in y. So the first point is the
        // middle of its top, and the second lies on the floor half a unit from its side, where the
        // shadow falls.
        var (top, beside, aside) = (new Vector3(0, 2, 0), new Vector3(1.5f, 0, 0), new Vector3(-5, 0, 0));

        PlayUntil(() => Shows(top, Palette.Sea) && IsShaded(beside));
        crate.Position = aside;
        // The old place must be plain sand again, so a shadow left behind fails, for a static
        // renderer too.
        PlayUntil(() => Shows(aside + top, Palette.Sea) && IsShaded(aside + beside) && Shows(beside, Sand));
        for (var frame = 0; frame < 20; frame++)
            _window.PlayFrame(_host.App);
        Assert.True(Shows(aside + top, Palette.Sea) && IsShaded(aside + beside), "once it has come to rest");
        crate.SetActive(false);
        PlayUntil(() => Shows(aside + top, Sand) && Shows(aside + beside, Sand));
    }

    [Fact]
    public void ShadowsFollowTheCameraAndAHugeMeshIsDrawnWhole()
    {
        var far = new Vector3(90, 0, 0);
        // Even with only eight vertices each, 9000 blocks make 72,000, more than a 16-bit index
        // can reach. The coral block comes last, so it is the one to vanish if indices are cut
        // short.
        var mesh = new MeshBuilder().Block(Palette.Ink, 0.1f, 0.1f, 0.1f).At(0, 0, 5).Repeat(9000, 0, 0, 0);
        _scene.Add("Far", far).ShowStatic(mesh.Block(Palette.Coral, 2, 2, 2).On(0, 0, 0).Build());
        for (var frame = 0; frame < 20; frame++)
            _window.PlayFrame(_host.App);

        _scene.FindAll<VirtualCamera>()[0].Node.Position = far;

        PlayUntil(() => Shows(far + new Vector3(0, 2, 0), Palette.Coral) && IsShaded(far + new Vector3(1.5f, 0, 0)));
    }

    public void Dispose()
    {
        _window.Dispose();
        _desk.Dispose();
        _host.Dispose();
    }

    private void PlayUntil(
        Func<bool> condition,
        [System.Runtime.CompilerServices.CallerArgumentExpression(nameof(condition))] string what = ""
    ) =>
        Patience.Until(
            () =>
            {
                // The frame comes first, so the condition judges a fresh picture. Its source text
                // is passed on as the description of what was awaited.
                _window.PlayFrame(_host.App);
                return condition();
            },
            what
        );

    private Vector3 ColorAt(Vector3 point)
    {
        var pixel = Camera.Main!.WorldToScreen(point);
        // WorldToScreen counts y upwards from the bottom edge, the desk's picture downwards from
        // the top.
        var color = _desk.Look().At((int)pixel.X, _desk.Size.Height - (int)pixel.Y);
        return new Vector3(color.R, color.G, color.B);
    }

    private bool Shows(Vector3 point, Color color) =>
        Vector3.Distance(ColorAt(point), new Vector3(color.R, color.G, color.B)) < 0.02f;

    /// <summary>
    /// Compares red with the floor's own: lit sand gives about 1, and anything under 0.6 is too
    /// dark to be sand in shadow.
    /// </summary>
    private bool IsShaded(Vector3 point) => ColorAt(point).X / Sand.R is > 0.6f and < 0.85f;
}
