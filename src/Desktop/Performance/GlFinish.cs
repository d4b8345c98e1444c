using System.Runtime.InteropServices;
using Raylib_cs;

namespace Zelvorine.Desktop.Performance;

/// <summary>
/// glFinish, for perf runs that want each phase's GL work charged to that phase: without it, the driver
/// queues commands and the cost shows up wherever it next waits (usually the buffer swap).
/// </summary>
internal static partial class GlFinish
{
    /// <summary>Sends raylib's pending 2D batch, then waits until the GL has done everything asked of it.</summary>
    public static void Now()
    {
        Rlgl.DrawRenderBatchActive();
        glFinish();
    }

    [LibraryImport("libGL.so.1")]
    private static partial void glFinish();
}
