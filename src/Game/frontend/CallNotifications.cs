using System.Globalization;
using Zelvorine.Engine.Core;
using Zelvorine.Engine.UI.Widgets;
using Zelvorine.Game.State;

namespace Zelvorine.Game.Frontend;

/// <summary>
/// The come-back reminder, replaced each time the main scene starts: the one pending reminder (identifier 1)
/// is cancelled and a new one falls at least <see cref="minDate"/> days later, on the first weekday from
/// then on that allows reminders, at that weekday's time. A repeating reminder comes back daily at that same
/// time of day (not every <see cref="timeDelay"/> seconds, which would move it to another hour).
/// </summary>
public sealed class CallNotifications : Component
{
    public const int NotificationId = 1;
    public const long SecondsPerDay = 86400;
    public static readonly Color32 ReminderColor = new(255, 68, 68, 255);

    /// <summary>The seven weekdays, Sunday first.</summary>
    public List<DayOfWeek> dayOfWeek = new();

    /// <summary>The fewest days between a start of the game and the reminder.</summary>
    public int minDate = 4;

    /// <summary>The delay in seconds last computed.</summary>
    public long timeDelay = 10;

    public bool loopRemind = true;

    protected override void Start() => ScheduleReminder();

    public void ScheduleReminder()
    {
        LocalNotification.CancelNotification(NotificationId);
        var now = Modules.device.LocalNow;
        if (!ChooseDay((int)now.DayOfWeek, out var days, out var record))
        {
            World.Log.Info("No weekday allows a reminder; none is scheduled.");
            return;
        }

        var time = ParseTime(record.time);
        timeDelay = days * SecondsPerDay + (time.Hours - now.Hour) * 3600L + (time.Minutes - now.Minute) * 60L + (time.Seconds - now.Second);
        // With fewer than a day to wait, a time already gone today means the next such day.
        while (timeDelay <= 0)
        {
            timeDelay += SecondsPerDay;
        }

        var title = AllLanguages.Current(AllLanguages.notifiTitle);
        var message = AllLanguages.Current(AllLanguages.notifiContent);
        if (loopRemind)
        {
            LocalNotification.SendRepeatingNotification(NotificationId, timeDelay, SecondsPerDay, title, message, ReminderColor, true, true, true, "app_icon");
        }
        else
        {
            LocalNotification.SendNotification(NotificationId, timeDelay, title, message, ReminderColor, true, true, true, "app_icon", NotificationExecuteMode.Inexact);
        }
    }

    /// <summary>The first weekday at or after <paramref name="today"/> + <see cref="minDate"/>, going round the week, whose record allows reminders.</summary>
    private bool ChooseDay(int today, out int days, out DayOfWeek record)
    {
        var first = Math.Max(minDate, 0);
        for (var ahead = first; ahead < first + 7; ahead++)
        {
            var weekday = (today + ahead) % 7;
            if (weekday < dayOfWeek.Count && dayOfWeek[weekday] is { alowRemind: true } allowed)
            {
                days = ahead;
                record = allowed;
                return true;
            }
        }

        days = 0;
        record = new DayOfWeek();
        return false;
    }

    /// <summary>A time of day such as "19:30" or "19:30:00"; anything else reads as midnight.</summary>
    public static TimeSpan ParseTime(string? text)
    {
        string[] forms = ["h\\:mm", "hh\\:mm", "h\\:mm\\:ss", "hh\\:mm\\:ss"];
        return TimeSpan.TryParseExact(text?.Trim(), forms, CultureInfo.InvariantCulture, out var time) && time < TimeSpan.FromDays(1) ? time : TimeSpan.Zero;
    }
}
