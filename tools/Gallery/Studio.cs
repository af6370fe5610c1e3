using Desktop;
using Playtesting;

namespace Gallery;

/// <summary>Takes the pictures of one exhibit. A suffix tells several pictures apart.</summary>
public sealed class Studio
{
    public const float GamePitch = 50;
    public const float GameYaw = -15;

    /// <summary>The narrowest window the game is laid out for.</summary>
    public static readonly PixelSize Narrow = new(450, 800);

    private readonly Darkroom _darkroom;
    private readonly string _name;

    internal Studio(Darkroom darkroom, string name, PixelSize size) =>
        (_darkroom, _name, Size) = (darkroom, name, size);

    /// <summary>The size of the pictures from here on.</summary>
    public PixelSize Size { get; set; }

    /// <summary>Meshes side by side on a floor.</summary>
    public void Sheet(IEnumerable<(string Name, Mesh Mesh)> models, SheetStyle? style = null, string suffix = "") =>
        Sheet(models.Select(model => new Node(model.Name).Show(model.Mesh)), style, suffix);

    /// <summary>Nodes side by side on a floor, each above its name. They come to life in an application of their own.</summary>
    public void Sheet(IEnumerable<Node> models, SheetStyle? style = null, string suffix = "")
    {
        using var host = new HeadlessHost();
        host.App.ScreenSize = Size.AsVector;
        var sheet = new ContactSheet(host, models, style ?? new SheetStyle());
        Develop(suffix, sheet.Draw);
    }

    /// <summary>What the player of a running game sees. The game moves on by two frames, to lay itself out for the size.</summary>
    public void Shoot(HeadlessHost host, string suffix = "")
    {
        host.App.ScreenSize = Size.AsVector;
        host.Step(2);
        Develop(suffix, painter => painter.Draw());
        foreach (var complaint in Proofreader.Complaints())
            Console.WriteLine($"  label {complaint}");
    }

    /// <summary>
    /// The running game in each of its languages, wide and then narrow, named "<paramref name="name"/>-ru-narrow" and
    /// so on. It is left in the first language, wide.
    /// </summary>
    /// <param name="show">Runs after each change of language: opens the screen, or waits for it.</param>
    /// <param name="arrange">Runs once the game is laid out for each size, such as to scroll a list.</param>
    public void ShootInEveryLanguage(HeadlessHost game, string name = "", Action? show = null, Action? arrange = null)
    {
        var prefix = name.Length > 0 ? $"{name}-" : "";
        foreach (var language in Translation.Languages)
        {
            Translation.Language = language;
            show?.Invoke();
            foreach (var (size, suffix) in new[] { (PixelSize.Default, ""), (Narrow, "-narrow") })
            {
                Size = size;
                if (arrange is not null)
                {
                    game.App.ScreenSize = size.AsVector;
                    game.Step(2);
                    arrange();
                }
                Shoot(game, $"{prefix}{language}{suffix}");
            }
        }
        Translation.Language = Translation.Languages[0];
        Size = PixelSize.Default;
    }

    /// <summary>The running game's world without its screens, <paramref name="span"/> metres across the shorter side.</summary>
    public void Overview(
        Vector3 centre,
        float span,
        string suffix = "",
        float pitch = GamePitch,
        float yaw = GameYaw
    ) => Develop(suffix, painter => painter.DrawWorld(Viewpoint.LookingAt(centre, span, pitch, yaw)));

    private void Develop(string suffix, Action<FramePainter> draw) =>
        _darkroom.Develop(suffix.Length > 0 ? $"{_name}-{suffix}" : _name, Size, draw);
}
