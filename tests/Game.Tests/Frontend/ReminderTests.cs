using Zelvorine.Engine.Storage;
using Zelvorine.Game.Frontend;
using Zelvorine.Game.Platform;
using Zelvorine.Game.State;
using Zelvorine.Game.Tests.MainPage;
using Zelvorine.Game.Tests.TestSupport;

namespace Zelvorine.Game.Tests.Frontend;

/// <summary>The come-back reminder: one pending, replaced at every start, on its weekday's time, repeating daily at that time.</summary>
public sealed class ReminderTests
{
    /// <summary>Wednesday 23 December 2026, 10:00:00 on the local clock.</summary>
    private static readonly DateTime Wednesday10 = new(2026, 12, 23, 10, 0, 0, DateTimeKind.Local);

    [Fact]
    public void TwoStartsOfTheGameLeaveExactlyOneReminderFourDaysOnAtItsWeekdaysTime()
    {
        var pending = new PendingNotifications();
        var store = new MemoryPreferenceStore();
        for (var start = 0; start < 2; start++)
        {
            using var main = new MainGameDriver(store, beforeLoad: () =>
            {
                Modules.notifications = pending;
                Modules.device = new FixedDevice { LocalNow = Wednesday10.AddHours(start) };
            });
        }

        Assert.Equal(2, pending.Cancels);
        var reminder = Assert.Single(pending.Pending.Values);
        Assert.Equal(1, reminder.Id);
        // Four days from Wednesday is Sunday, whose reminder comes late in the morning.
        Assert.Equal(new DateTime(2026, 12, 27, 11, 0, 0), reminder.DueLocal);
        Assert.Equal(TimeSpan.FromDays(1), reminder.Repeat);
        Assert.Equal("Zelvorine - Multiplayer Runner", reminder.Title);
        Assert.Equal("You can be the best! Hurry back and put your skills at test!", reminder.Message);
        Assert.Equal(new Engine.UI.Widgets.Color32(255, 68, 68, 255), reminder.Color);
        Assert.Equal(("app_icon", "notify_icon_small"), (reminder.BigIcon, reminder.SmallIcon));
    }

    public static TheoryData<string, int, string, long> Schedules => new()
    {
        // Every day allowed at 19:30: a start at 10:00 waits 4 days and 9.5 hours.
        { "1111111", 4, "19:30:00", 4 * 86400 + 9 * 3600 + 1800 },
        // Only Monday allowed, at 7:05: Sunday is not, so Monday, five days on, three hours earlier in the day.
        { "0100000", 4, "7:05", 5 * 86400 - 3 * 3600 + 300 },
        // A time the parser rejects is midnight.
        { "1111111", 4, "half past seven", 4 * 86400 - 10 * 3600 },
        // No day to wait, and the time is gone today: the next day at that time.
        { "1111111", 0, "09:00", 23 * 3600 },
    };

    [Theory]
    [MemberData(nameof(Schedules))]
    public void TheReminderFallsOnTheFirstAllowedWeekdayAtItsTime(string allowed, int minDate, string time, long expectedDelay)
    {
        var (pending, reminder) = Scheduler(allowed, time);
        reminder.minDate = minDate;

        reminder.ScheduleReminder();

        Assert.Equal(expectedDelay, reminder.timeDelay);
        Assert.Equal(Wednesday10.AddSeconds(expectedDelay), pending.Pending[1].DueLocal);
    }

    [Fact]
    public void WithNoWeekdayAllowedTheOldReminderIsCancelledAndNoneTakesItsPlace()
    {
        var (pending, reminder) = Scheduler("0000000", "19:30");
        pending.Schedule(new ScheduledNotification(1, Wednesday10, TimeSpan.Zero, "old", "old"));

        reminder.ScheduleReminder();

        Assert.Empty(pending.Pending);
    }

    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void ARepeatingReminderComesBackDailyAtItsTimeOfDayAndAnotherIsShownOnce(bool loopRemind)
    {
        var (pending, reminder) = Scheduler("1111111", "19:30");
        reminder.loopRemind = loopRemind;
        reminder.ScheduleReminder();
        var scheduled = pending.Pending[1];
        var first = scheduled.DueLocal;

        if (!loopRemind)
        {
            Assert.Null(scheduled.NextAfter(first));
            return;
        }

        // Every later showing is at 19:30 again, however long the reminder has been running.
        var shown = first;
        for (var day = 1; day <= 400; day++)
        {
            var next = scheduled.NextAfter(shown)!.Value;
            Assert.Equal(first.AddDays(day), next);
            Assert.Equal(new TimeSpan(19, 30, 0), next.TimeOfDay);
            shown = next;
        }

        // A game closed for a while catches up in one step, to the first 19:30 still to come.
        Assert.Equal(first.AddDays(38), scheduled.NextAfter(first.AddDays(37).AddHours(2)));
    }

    private static (PendingNotifications Pending, CallNotifications Reminder) Scheduler(string allowed, string time)
    {
        var game = new GameWorld();
        var pending = new PendingNotifications();
        Modules.notifications = pending;
        Modules.device = new FixedDevice { LocalNow = Wednesday10 };
        var holder = game.World.CreateObject("CallNotifications");
        holder.SetActive(false);
        var reminder = holder.AddComponent<CallNotifications>();
        for (var day = 0; day < 7; day++)
        {
            reminder.dayOfWeek.Add(new Zelvorine.Game.Frontend.DayOfWeek { alowRemind = allowed[day] == '1', time = time });
        }

        return (pending, reminder);
    }
}
