namespace Zelvorine.Desktop.Tests.Support;

/// <summary>A window test that needs ffmpeg too: skipped on a developer machine without them, never on CI.</summary>
[AttributeUsage(AttributeTargets.Method)]
public sealed class FfmpegFactAttribute : FactAttribute
{
    public FfmpegFactAttribute()
    {
        if ((!XvfbServer.Installed || !File.Exists("/usr/bin/ffmpeg")) && !XvfbServer.Required)
        {
            Skip = "Xvfb or ffmpeg is not installed (apt-get install xvfb xauth ffmpeg); set CI=true to make this a failure.";
        }
    }
}
