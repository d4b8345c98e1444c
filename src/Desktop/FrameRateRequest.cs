using Raylib_cs;
using Zelvorine.Engine.Time;

namespace Zelvorine.Desktop;

/// <summary>
/// Follows the game's request for a frame rate and for waiting on the display's refresh. A run for a
/// fixed number of frames (screenshots, tests) ignores it and goes as fast as it can.
/// </summary>
internal sealed class FrameRateRequest
{
    private readonly bool free;
    private int appliedRate = -1;
    private bool? appliedSync;

    public FrameRateRequest(bool runAsFastAsPossible) => free = runAsFastAsPossible;

    public void Apply(GameTime time)
    {
        if (free)
        {
            return;
        }

        var rate = time.TargetFrameRate > 0 ? time.TargetFrameRate : 60;
        if (rate != appliedRate)
        {
            appliedRate = rate;
            Raylib.SetTargetFPS(rate);
        }

        if (appliedSync != time.WaitForVerticalSync)
        {
            appliedSync = time.WaitForVerticalSync;
            if (time.WaitForVerticalSync)
            {
                Raylib.SetWindowState(ConfigFlags.VSyncHint);
            }
            else
            {
                Raylib.ClearWindowState(ConfigFlags.VSyncHint);
            }
        }
    }
}
