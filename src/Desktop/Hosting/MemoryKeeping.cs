using System.Runtime;
using System.Runtime.InteropServices;

namespace Desktop;

/// <summary>
/// Keeps the game small in memory over hours of play. Loading a mart leaves much garbage behind, which is collected
/// and handed back at once; and the drawing threads' allocations share a couple of the C library's pools, rather than
/// keeping one each.
/// </summary>
internal static partial class MemoryKeeping
{
    /// <summary>The C library's setting for the most pools.</summary>
    private const int MostArenas = -8;

    /// <summary>Call before the window opens, as the drawing threads start with it.</summary>
    public static void Begin()
    {
        if (!OperatingSystem.IsLinux())
            return;
        try
        {
            SetAllocatorOption(MostArenas, 2);
        }
        catch (Exception error) when (error is DllNotFoundException or EntryPointNotFoundException)
        {
            // Another C library, with its own ways.
        }
    }

    /// <summary>Call once a scene has been built.</summary>
    public static void AfterLoading()
    {
        GCSettings.LargeObjectHeapCompactionMode = GCLargeObjectHeapCompactionMode.CompactOnce;
        GC.Collect(GC.MaxGeneration, GCCollectionMode.Aggressive, blocking: true, compacting: true);
    }

    [LibraryImport("libc.so.6", EntryPoint = "mallopt")]
    private static partial int SetAllocatorOption(int option, int value);
}
