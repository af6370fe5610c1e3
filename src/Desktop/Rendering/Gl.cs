using System.Runtime.InteropServices;
using Raylib_cs;

namespace Desktop;

/// <summary>The little of OpenGL that Raylib-cs does not pass on.</summary>
public static unsafe class Gl
{
    private const uint ReadFramebuffer = 0x8CA8;
    private const uint DrawFramebuffer = 0x8CA9;
    private const int ColorBuffer = 0x4000;
    private const uint RendererName = 0x1F01;

    private static readonly string[] SoftwareRenderers = ["llvmpipe", "softpipe", "Software", "Basic Render"];

    private static readonly nint Library = NativeLibrary.Load(
        OperatingSystem.IsWindows() ? "opengl32.dll"
        : OperatingSystem.IsMacOS() ? "/System/Library/Frameworks/OpenGL.framework/OpenGL"
        : "libGL.so.1"
    );

    private static readonly nint FlushFunction = NativeLibrary.GetExport(Library, "glFlush");
    private static readonly nint FinishFunction = NativeLibrary.GetExport(Library, "glFinish");
    private static bool? _isSoftware;

    /// <summary>Whether the processor does the drawing, for want of a graphics card. Needs an open window.</summary>
    public static bool IsSoftware()
    {
        if (_isSoftware is null)
        {
            var getString = (delegate* unmanaged<uint, sbyte*>)NativeLibrary.GetExport(Library, "glGetString");
            _isSoftware = SoftwareRenderers.Any(new string(getString(RendererName)).Contains);
        }
        return _isSoftware.Value;
    }

    /// <summary>Has the driver start on what it was given so far.</summary>
    public static void Flush() => ((delegate* unmanaged<void>)FlushFunction)();

    /// <summary>Waits until everything given so far is drawn.</summary>
    public static void Finish() => ((delegate* unmanaged<void>)FinishFunction)();

    /// <summary>Copies colours between the same pixels of two framebuffers, and leaves the second one bound.</summary>
    public static void Copy(uint from, uint to, (int X, int Y) min, (int X, int Y) max)
    {
        Rlgl.BindFramebuffer(ReadFramebuffer, from);
        Rlgl.BindFramebuffer(DrawFramebuffer, to);
        Blit(min.X, min.Y, max.X, max.Y, min.X, min.Y, max.X, max.Y, ColorBuffer);
        Rlgl.EnableFramebuffer(to);
    }

    /// <summary>Raylib-cs declares this one without its parameters.</summary>
    [DllImport(Raylib.NativeLibName, EntryPoint = "rlBlitFramebuffer", CallingConvention = CallingConvention.Cdecl)]
    private static extern void Blit(
        int x0,
        int y0,
        int x1,
        int y1,
        int toX0,
        int toY0,
        int toX1,
        int toY1,
        int buffers
    );
}
