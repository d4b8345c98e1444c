using Zelvorine.Engine.Core;
using Zelvorine.Game.Frontend;

namespace Zelvorine.Game.Content.Main;

/// <summary>The come-back reminder of the main scene: any weekday, in the evening after work and school, late morning at weekends.</summary>
public static class ReminderDays
{
    public static CallNotifications AddTo(GameObject holder)
    {
        ArgumentNullException.ThrowIfNull(holder);
        var reminder = holder.AddComponent<CallNotifications>();
        string[] names = ["Sunday", "Monday", "Tuesday", "Wednesday", "Thursday", "Friday", "Saturday"];
        for (var day = 0; day < names.Length; day++)
        {
            var weekend = day is 0 or 6;
            reminder.dayOfWeek.Add(new Frontend.DayOfWeek { dayName = names[day], alowRemind = true, time = weekend ? "11:00" : "19:30" });
        }

        return reminder;
    }
}
