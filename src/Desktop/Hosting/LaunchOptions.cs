/*
 * Declares the command line's options, parses the arguments and hands the values to the caller's
 * function as one record. Parsing comes first: an error or a request for help is answered by the
 * library, and the function is then not called.
 */
using System.CommandLine;

namespace Desktop;

/// <summary>What the command line asks for.</summary>
public sealed record LaunchOptions(string DataFolder, bool TestMode, Uri? Server, string? Notification, PixelSize? Size)
{
    /// <summary>Calls <paramref name="play"/> unless the arguments are wrong or only ask for help. Returns the exit code.</summary>
    public static int Run(string[] args, Func<LaunchOptions, int> play)
    {
        var dataFolder = new Option<string>("--data-dir")
        {
            Description = "Where the save, the preferences and the log are kept",
            HelpName = "DIR",
            DefaultValueFactory = _ => DiskFolder.DefaultPath,
        };
        var testMode = new Option<bool>("--test-mode")
        {
            Description = "Play a test build, with its overlay and cheats",
        };
        var server = new Option<Uri?>("--server")
        {
            Description = "Use this game server in place of the built-in one",
            HelpName = "URL",
            CustomParser = result =>
            {
                // The scheme is checked because more than web addresses parse as absolute:
                // "localhost:8080" gives a URL with the scheme "localhost", which is refused.
                if (
                    Uri.TryCreate(result.Tokens[0].Value, UriKind.Absolute, out var url)
                    && url.Scheme is "http" or "https"
                )
                    return url;
                result.AddError("--server takes an http or https address.");
                // Never reaches the game, as the error just added keeps the action from running.
                return null;
            },
        };
        var notification = new Option<string?>("--notification")
        {
            Description = "Start as if from a notification that carries this data",
            HelpName = "DATA",
        };
        var size = new SizeOption("The size of the window");

        var command = new RootCommand($"{GameWindow.Title}: run a seafood store.")
        {
            dataFolder,
            testMode,
            server,
            notification,
            size,
        };
        // The result of play becomes the exit code that Invoke returns. The data folder cannot be
        // null, as its option has a default; the server, notification and size are null when left
        // out.
        command.SetAction(given =>
            play(
                new LaunchOptions(
                    given.GetValue(dataFolder)!,
                    given.GetValue(testMode),
                    given.GetValue(server),
                    given.GetValue(notification),
                    given.GetValue(size)
                )
            )
        );
        // Null turns off the library's own handling of termination signals, which would otherwise
        // compete with QuitSignals.
        return command.Parse(args).Invoke(new InvocationConfiguration { ProcessTerminationTimeout = null });
    }
}
