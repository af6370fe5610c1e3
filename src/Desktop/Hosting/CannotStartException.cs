namespace Desktop;

/// <summary>Something about the machine keeps the game from starting. The message is one line for the player.</summary>
public sealed class CannotStartException(string message) : Exception(message)
{
    /// <summary>Tells the player, and returns the exit code.</summary>
    public static int Report(string reason)
    {
        Console.Error.WriteLine($"{GameWindow.Title} cannot start. {reason}");
        return 1;
    }
}
