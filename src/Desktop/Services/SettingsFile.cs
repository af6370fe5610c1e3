/*
 * Builds the settings for a run in layers: Load reads the file, or takes the defaults if there is
 * none, then puts test mode and the server address from the launch options on top, so that the
 * options win.
 */
using System.Text.Json;
using Services;
using Services.Api;

namespace Desktop;

/// <summary>The build settings beside the executable, with the command line's wishes on top.</summary>
public static class SettingsFile
{
    public static string DefaultPath => Path.Combine(AppContext.BaseDirectory, "buildsettings.json");

    public static BuildSettings Load(string path, LaunchOptions options)
    {
        var settings = Read(path);
        if (options.TestMode)
            settings = settings with { isTestMode = true };
        return options.Server is { } server ? settings.WithServerAt(server) : settings;
    }

    /// <summary>
    /// Changes only the current environment's entry, in a copy of the servers. Uri adds a slash to
    /// a bare host, so the end is trimmed.
    /// </summary>
    public static BuildSettings WithServerAt(this BuildSettings settings, Uri address) =>
        settings with
        {
            servers = new(settings.servers)
            {
                [settings.environment] = settings.GetServer() with { address = address.AbsoluteUri.TrimEnd('/') },
            },
        };

    private static BuildSettings Read(string path)
    {
        if (!File.Exists(path))
            return new BuildSettings();
        try
        {
            // A file holding just the word null parses without error but yields null, so it is
            // refused here.
            return JsonSerializer.Deserialize<BuildSettings>(File.ReadAllText(path), Content.Resources.Strict)
                ?? throw new JsonException("It is empty.");
        }
        catch (Exception error) when (error is JsonException or IOException or UnauthorizedAccessException)
        {
            throw new CannotStartException($"{path}: {error.Message}");
        }
    }
}
