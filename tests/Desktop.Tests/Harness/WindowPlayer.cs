namespace Desktop.Tests;

/// <summary>Plays the game in a real window with the real mouse, and follows it by what it writes of itself.</summary>
public sealed class WindowPlayer(Desk desk, GameProcess game)
{
    private string Events => Path.Combine(desk.DataFolder, "events.jsonl");

    /// <summary>Until the loading screen has gone from the place where walks press.</summary>
    public void WaitUntilPlayable(Vector2 press)
    {
        var (x, y) = ((int)press.X, desk.Size.Height - (int)press.Y);
        // The game signs in behind the loading screen, and loads the mart after that.
        game.WaitForLog("INFO Response: ");
        var loading = desk.Look().At(x, y);
        game.WaitForLog("Loaded Level1Scene");
        Patience.Until(() => desk.Look().At(x, y) != loading, "the loading screen to go");
    }

    public void Walk(Twin twin, IEnumerable<Stroke> strokes) => desk.Walk(strokes, twin.PressPoint);

    /// <summary>For what the game shows no sign of, such as something that has just been bought growing into place.</summary>
    public void Pause(double seconds) => Thread.Sleep(TimeSpan.FromSeconds(seconds));

    /// <summary>Until an analytics event of that name has been written.</summary>
    public void WaitForEvent(string name) =>
        Patience.Until(
            () => File.Exists(Events) && ReadShared(Events).Contains($"\"name\":\"{name}\""),
            $"the event {name}"
        );

    private static string ReadShared(string path)
    {
        using var file = new FileStream(path, FileMode.Open, FileAccess.Read, FileShare.ReadWrite | FileShare.Delete);
        return new StreamReader(file).ReadToEnd();
    }
}
