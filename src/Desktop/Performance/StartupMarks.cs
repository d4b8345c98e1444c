using System.Diagnostics;

namespace Zelvorine.Desktop.Performance;

/// <summary>Milliseconds from the process start to the first frame on screen and to the first frame that shows the street.</summary>
internal sealed class StartupMarks
{
    private readonly DateTime processStart = Process.GetCurrentProcess().StartTime.ToUniversalTime();

    public double? FirstFrameMs { get; private set; }

    public double? StreetFrameMs { get; private set; }

    /// <summary>Called once a frame has been presented; <paramref name="streetShown"/> tells whether the street was in it.</summary>
    public void FramePresented(bool streetShown)
    {
        if (FirstFrameMs != null && StreetFrameMs != null)
        {
            return;
        }

        var now = (DateTime.UtcNow - processStart).TotalMilliseconds;
        FirstFrameMs ??= now;
        if (streetShown)
        {
            StreetFrameMs ??= now;
        }
    }
}
