using System.Runtime.InteropServices;
using Raylib_cs;

namespace Zelvorine.Desktop.Recording;

/// <summary>
/// Copies the frame just drawn (the back buffer, before the swap) into a buffer of ours: one glReadPixels,
/// rows bottom up as GL keeps them. Everything else a recording does with the frame happens off the main loop.
/// </summary>
internal static partial class ScreenReadback
{
    private const uint Rgba = 0x1908;
    private const uint UnsignedByte = 0x1401;
    private const uint PackAlignment = 0x0D05;

    public static unsafe void Read(int width, int height, byte[] into)
    {
        if (into.Length < width * height * 4)
        {
            throw new ArgumentException("The buffer is smaller than the frame.", nameof(into));
        }

        Rlgl.DrawRenderBatchActive();
        glPixelStorei(PackAlignment, 1);
        fixed (byte* pixels = into)
        {
            glReadPixels(0, 0, width, height, Rgba, UnsignedByte, pixels);
        }
    }

    [LibraryImport("libGL.so.1")]
    private static unsafe partial void glReadPixels(int x, int y, int width, int height, uint format, uint type, byte* pixels);

    [LibraryImport("libGL.so.1")]
    private static partial void glPixelStorei(uint name, int value);
}
