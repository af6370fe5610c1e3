using System.Runtime.InteropServices;

namespace Desktop;

/// <summary>The user's language. The game runs without culture data, so it asks the system itself.</summary>
public static class SystemLanguage
{
    private static readonly string[] Variables = ["LC_ALL", "LC_MESSAGES", "LANG"];

    /// <summary>Two letters, or empty when the system names none.</summary>
    public static string Code => Locale() is { Length: >= 2 } locale ? locale[..2].ToLowerInvariant() : "";

    private static string? Locale()
    {
        if (!OperatingSystem.IsWindows())
            return Variables
                .Select(Environment.GetEnvironmentVariable)
                .FirstOrDefault(value => value is { Length: > 0 });
        var name = new char[85];
        return new string(name, 0, GetUserDefaultLocaleName(name, name.Length));
    }

    [DllImport("kernel32", CharSet = CharSet.Unicode)]
    private static extern int GetUserDefaultLocaleName([Out] char[] name, int length);
}
