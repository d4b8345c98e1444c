namespace Zelvorine.Desktop.Tests.Support;

/// <summary>A test that needs dbus-daemon: skipped on a developer machine without it, never on CI.</summary>
[AttributeUsage(AttributeTargets.Method)]
public sealed class BusFactAttribute : FactAttribute
{
    public BusFactAttribute()
    {
        if (!PrivateBus.Installed && !XvfbServer.Required)
        {
            Skip = "dbus-daemon is not installed (apt-get install dbus-daemon); set CI=true to make this a failure.";
        }
    }
}
