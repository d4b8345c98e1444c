using Zelvorine.Engine.UI.Widgets;
using Zelvorine.Game.Platform;
using Zelvorine.Game.State;

namespace Zelvorine.Game.Frontend;

/// <summary>
/// The game's reminders over the device's notification service. Delays are in seconds from now on the
/// device's local clock; a repeat is added on the wall clock, so a daily reminder keeps its hour.
/// </summary>
public static class LocalNotification
{
    public const string SmallIcon = "notify_icon_small";

    public static void SendNotification(int id, long delay, string title, string message, Color32 bgColor, bool sound, bool vibrate, bool lights, string bigIcon, NotificationExecuteMode executeMode)
    {
        // Every mode is kept to the second where the service can; the desktop's is exact.
        _ = executeMode;
        Modules.notifications.Schedule(Build(id, delay, TimeSpan.Zero, title, message, bgColor, sound, vibrate, lights, bigIcon));
    }

    /// <summary>First after <paramref name="delay"/> seconds, then every <paramref name="timeout"/> seconds of the wall clock.</summary>
    public static void SendRepeatingNotification(int id, long delay, long timeout, string title, string message, Color32 bgColor, bool sound, bool vibrate, bool lights, string bigIcon)
    {
        Modules.notifications.Schedule(Build(id, delay, TimeSpan.FromSeconds(Math.Max(timeout, 1)), title, message, bgColor, sound, vibrate, lights, bigIcon));
    }

    public static void CancelNotification(int id) => Modules.notifications.Cancel(id);

    private static ScheduledNotification Build(int id, long delay, TimeSpan repeat, string title, string message, Color32 bgColor, bool sound, bool vibrate, bool lights, string bigIcon)
    {
        var now = Modules.device.LocalNow;
        // Whole seconds, as the delay was counted from the clock's whole seconds.
        var due = now.AddTicks(-(now.Ticks % TimeSpan.TicksPerSecond)).AddSeconds(delay);
        return new ScheduledNotification(id, due, repeat, title, message)
        {
            Color = bgColor,
            Sound = sound,
            Vibrate = vibrate,
            Lights = lights,
            BigIcon = bigIcon,
            SmallIcon = SmallIcon,
        };
    }
}
