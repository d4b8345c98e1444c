namespace Zelvorine.Desktop.Tests.Support;

/// <summary>A table of cases that needs a virtual display: skipped on a developer machine without Xvfb, never on CI.</summary>
[AttributeUsage(AttributeTargets.Method)]
public sealed class XvfbTheoryAttribute : TheoryAttribute
{
    public XvfbTheoryAttribute()
    {
        if (!XvfbServer.Installed && !XvfbServer.Required)
        {
            Skip = "Xvfb is not installed (apt-get install xvfb xauth); set CI=true to make this a failure.";
        }
    }
}
