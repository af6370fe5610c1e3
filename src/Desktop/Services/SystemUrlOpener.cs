using System.ComponentModel;
using System.Diagnostics;
using Services;

namespace Desktop;

/// <summary>Hands an address to the system's opener as its one argument. No shell ever sees it.</summary>
public sealed class SystemUrlOpener(Application app, string? program = null) : IUrlOpener
{
    private static string SystemProgram =>
        OperatingSystem.IsWindows() ? "explorer.exe"
        : OperatingSystem.IsMacOS() ? "open"
        : "xdg-open";

    public void Open(Uri address)
    {
        Log.Info($"Opening {address.AbsoluteUri}");
        Task.Run(async () =>
        {
            if (await Run(address) is { } problem)
                app.Post(() => Log.Warn($"Could not open {address.AbsoluteUri}: {problem}"));
        });
    }

    /// <summary>Returns what went wrong, if anything.</summary>
    private async Task<string?> Run(Uri address)
    {
        try
        {
            using var opener = Process.Start(program ?? SystemProgram, [address.AbsoluteUri]);
            await opener.WaitForExitAsync();
            // The opener on Windows reports failure even when it succeeds.
            return opener.ExitCode == 0 || OperatingSystem.IsWindows() ? null : "nothing here opens such an address";
        }
        catch (Win32Exception error)
        {
            return error.Message;
        }
    }
}
