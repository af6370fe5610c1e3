/*
 * Starts the game and turns its outcome into an exit code: 0 when the application recorded no
 * failure, 1 when it did, or what CannotStartException.Report returns. The tables and the platform
 * load on other threads while this one opens the window, and both are awaited before the
 * application is made.
 */
using Content;
using Desktop;

return LaunchOptions.Run(args, Play);

static int Play(LaunchOptions options)
{
    try
    {
        MemoryKeeping.Begin();
        using var signals = new QuitSignals();
        using var host = new DesktopHost(options.DataFolder);
        StartupProfile.Begin(host.DataFolder);
        // The tables and the built-in server take a moment each, which opening the window hides.
        var tables = Task.Run(GameContent.ReadTables);
        var starting = Task.Run(() => new DesktopPlatform(options, host.DataFolder));
        using var window = new GameWindow(options.Size);
        // GetResult rethrows the task's own exception, where Result would wrap it in an
        // AggregateException that the catch below would miss.
        using var platform = starting.GetAwaiter().GetResult();
        tables.GetAwaiter().GetResult();
        // Disposal runs in reverse order of declaration, so the application goes before the
        // platform and the window.
        using var app = new Application(host) { ScreenSize = window.Size.AsVector };
        Log.Info("Opened a window");
        platform.InstallIn(app);
        using var speakers = new Speakers(app);

        GameContent.Start(SystemLanguage.Code);

        window.Run(app, signals.Token);
        if (app.Failure is null)
            return 0;
        Console.Error.WriteLine(app.Failure);
        return 1;
    }
    catch (CannotStartException error)
    {
        return CannotStartException.Report(error.Message);
    }
}
