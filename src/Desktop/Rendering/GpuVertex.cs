/*
 * Packs a vertex into 12 + 16 + 4 = 32 bytes, in the order that GpuBuffer.Load describes to
 * OpenGL, so the two must change together.
 */
using System.Runtime.InteropServices;

namespace Desktop;

/// <summary>A vertex as the shaders read it.</summary>
[StructLayout(LayoutKind.Sequential)]
internal readonly struct GpuVertex(Vector3 position, Vector3 normal, Color color, float tintable)
{
    public readonly Vector3 Position = position;
    public readonly Vector4 NormalAndTintable = new(normal, tintable);
    public readonly uint Rgba = Byte(color.R) | Byte(color.G) << 8 | Byte(color.B) << 16 | Byte(color.A) << 24;

    /// <summary>
    /// Adding a half rounds to the nearest: 0.5 gives 127.5 + 0.5 = 128.
    /// </summary>
    private static uint Byte(float channel) => (uint)(Math.Clamp(channel, 0, 1) * 255 + 0.5f);
}
