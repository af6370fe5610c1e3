using System.Runtime;
using System.Runtime.InteropServices;

namespace Desktop;

/// <summary>
/// Keeps the game small in memory over hours of play. Loading a mart leaves much garbage behind, which is collected
/// and handed back at once; the drawing threads' allocations share a couple of the C library's pools, rather than
/// keeping one each; and while the game is played, what both heaps hold free is handed back now and then. Without
/// that, the window's memory grew by a megabyte or two a minute, in room that was free but kept.
/// </summary>
internal static partial class MemoryKeeping
{
    /// <summary>The C library's setting for the most pools.</summary>
    private const int MostArenas = -8;

    /// <summary>A tidy costs a frame of about 15 ms.</summary>
    public static readonly TimeSpan TidyEvery = TimeSpan.FromMinutes(1);

    /// <summary>Call before the window opens, as the drawing threads start with it.</summary>
    public static void Begin() => WithTheCLibrary(() => SetAllocatorOption(MostArenas, 2));

    /// <summary>Call once a scene has been built.</summary>
    public static void AfterLoading() => Compact();

    /// <summary>Compacts the heap and hands back to the system the pages that both heaps hold free.</summary>
    public static void Tidy()
    {
        Compact();
        WithTheCLibrary(() => TrimAllocator(0));
    }

    private static void Compact()
    {
        GCSettings.LargeObjectHeapCompactionMode = GCLargeObjectHeapCompactionMode.CompactOnce;
        GC.Collect(GC.MaxGeneration, GCCollectionMode.Aggressive, blocking: true, compacting: true);
    }

    /// <summary>Calls on the GNU C library, where there is one.</summary>
    private static void WithTheCLibrary(Action call)
    {
        if (!OperatingSystem.IsLinux())
            return;
        try
        {
            call();
        }
        catch (Exception error) when (error is DllNotFoundException or EntryPointNotFoundException)
        {
            // Another C library, with its own ways.
        }
    }

    [LibraryImport("libc.so.6", EntryPoint = "mallopt")]
    private static partial int SetAllocatorOption(int option, int value);

    [LibraryImport("libc.so.6", EntryPoint = "malloc_trim")]
    private static partial int TrimAllocator(nuint keep);
}
