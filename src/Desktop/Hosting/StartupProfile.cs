using System.Runtime;

namespace Desktop;

/// <summary>
/// Notes which methods a start of the game compiles, in the data folder, so that the next start compiles them ahead on
/// other cores while the first frames are still being made.
/// </summary>
public static class StartupProfile
{
    public const string FileName = "startup.jit";

    public static void Begin(IDataFolder folder)
    {
        ProfileOptimization.SetProfileRoot(Path.GetDirectoryName(folder.PathOf(FileName))!);
        ProfileOptimization.StartProfile(FileName);
    }
}
