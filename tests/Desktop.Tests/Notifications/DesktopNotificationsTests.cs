/*
 * Tests DesktopNotifications from the saved file to the message on the bus. Most tests move the
 * now field by hand and call DeliverDueAsync, or await StartupDelivery, so that due times do not
 * depend on the real clock. Starting a second service on the same folder stands for restarting the
 * game, since the pending reminder travels between the two only through the file.
 * NotificationServer records what was shown, and MemoryLog what was reported.
 */
using Zelvorine.Desktop.Notifications;
using Zelvorine.Desktop.Tests.Support;
using Zelvorine.Engine.Logging;
using Zelvorine.Game.Platform;

namespace Zelvorine.Desktop.Tests.Notifications;

/// <summary>The desktop's reminders: kept in the data folder, shown through the desktop's notification service when due.</summary>
public sealed class DesktopNotificationsTests : IDisposable
{
    private static readonly TimeSpan Patience = TimeSpan.FromSeconds(10);

    /// <summary>Wednesday 23 December 2026, 10:00 on the local clock.</summary>
    private static readonly DateTime Wednesday10 = new(2026, 12, 23, 10, 0, 0, DateTimeKind.Local);

    /// <summary>
    /// xUnit makes a new instance of the class for each test case, so the folder, log and clock are
    /// not shared between cases.
    /// </summary>
    private readonly string folder = Directory.CreateTempSubdirectory("zelvorine-reminders-").FullName;
    private readonly MemoryLog log = new();
    private DateTime now = Wednesday10;

    public void Dispose() => Directory.Delete(folder, recursive: true);

    /// <summary>
    /// Uses id 1 throughout, the id that the Cancel call below names.
    /// </summary>
    private static ScheduledNotification Daily(DateTime due) => new(1, due, TimeSpan.FromDays(1), "Zelvorine - Multiplayer Runner", "You can be the best! Hurry back and put your skills at test!");

    /// <summary>
    /// The lambda reads the now field at each call, so a later change reaches a service already
    /// running. With checks: false, delivery happens at startup or when a test asks for it.
    /// </summary>
    private DesktopNotifications Start(string? bus) => DesktopNotifications.Start(folder, bus, log, () => now, checks: false);

    [BusFact]
    public async Task AReminderDueWhileTheGameWasClosedIsShownAtTheNextStartAndMovesOnToTheSameHourOfItsNextDay()
    {
        using var bus = PrivateBus.Start();
        using var server = await NotificationServer.StartAsync(bus.Address);
        var sunday = new DateTime(2026, 12, 27, 19, 30, 0, DateTimeKind.Local);
        using (var first = Start(bus.Address))
        {
            // Lets the startup pass finish before scheduling, so that it cannot overlap with the
            // new reminder.
            await first.StartupDelivery;
            first.Schedule(Daily(sunday));
        }

        Assert.True(File.Exists(Path.Combine(folder, PendingReminderFile.FileName)));
        // No temporary file may remain beside the list once it has been saved.
        Assert.Empty(Directory.GetFiles(folder, "*.tmp"));
        Assert.Empty(server.Received);

        // The game was closed over Sunday evening and starts again on Tuesday at 20:30.
        now = sunday.AddDays(2).AddHours(1);
        using var second = Start(bus.Address);
        await second.StartupDelivery;

        // Three evenings have passed by then, the 27th, 28th and 29th at 19:30, yet the reminder
        // is shown once and not once for each missed day.
        var shown = Assert.Single(server.Received);
        Assert.Equal(("Zelvorine", "Zelvorine - Multiplayer Runner", "You can be the best! Hurry back and put your skills at test!"), (shown.App, shown.Summary, shown.Body));
        Assert.Equal((byte)1, shown.Urgency);
        var next = Assert.Single(second.Pending);
        // The due time moves on by whole days until it lies ahead of the clock: 29 December 19:30
        // is already past at 20:30, so the 30th is next.
        Assert.Equal(new DateTime(2026, 12, 30, 19, 30, 0), next.DueLocal);
    }

    [BusFact]
    public async Task AReminderDueWhileTheGameRunsIsShownOnceAndTheTimerShowsItWithoutHelp()
    {
        using var bus = PrivateBus.Start();
        using var server = await NotificationServer.StartAsync(bus.Address);
        using (var service = Start(bus.Address))
        {
            // Due at 10:01 while the clock says 10:00, so the first pass must send nothing. A zero
            // Repeat makes it a one-time reminder that leaves Pending once shown.
            service.Schedule(Daily(now.AddMinutes(1)) with { Repeat = TimeSpan.Zero });
            await service.DeliverDueAsync();
            Assert.Empty(server.Received);

            now = now.AddMinutes(2);
            // Two overlapping passes and a later third must together send the reminder once.
            await Task.WhenAll(service.DeliverDueAsync(), service.DeliverDueAsync());
            await service.DeliverDueAsync();
            Assert.Single(server.Received);
            Assert.Empty(service.Pending);
        }

        // This service runs on the real clock with its own checks on; nobody calls DeliverDueAsync
        // for it.
        using var running = DesktopNotifications.Start(folder, bus.Address, log);
        running.Schedule(Daily(DateTime.Now.AddMilliseconds(300)));
        // The count includes the reminder from the first half, so 2 means that one more has
        // arrived. The daily repeat cannot add another within the ten seconds of waiting.
        Assert.True(await Eventually(() => server.Received.Count == 2), "the timer did not show the reminder when it fell due");
    }

    [Fact]
    public void EachStartReplacesThePendingReminderSoTwoStartsLeaveOne()
    {
        for (var start = 0; start < 2; start++)
        {
            using var service = Start(null);
            service.Cancel(1);
            service.Schedule(Daily(Wednesday10.AddDays(4 + start)));
        }

        using var reopened = Start(null);
        var pending = Assert.Single(reopened.Pending);
        // The second round scheduled day 4 + 1, so the later reminder is the one that stays.
        Assert.Equal(Wednesday10.AddDays(5), pending.DueLocal);
        Assert.Equal(TimeSpan.FromDays(1), pending.Repeat);
        // Daily sets none of these three, so they are the defaults of ScheduledNotification, still
        // in place after reopening.
        Assert.Equal(("app_icon", "notify_icon_small", true), (pending.BigIcon, pending.SmallIcon, pending.Sound));
    }

    [Theory]
    [InlineData(null)]
    [InlineData("unix:path=/nonexistent/zelvorine/bus")]
    public async Task WithoutASessionBusAReminderGoesUnseenWithOneQuietLogLine(string? address)
    {
        using var service = Start(address);
        // A due time equal to the clock already counts as due.
        service.Schedule(Daily(now));
        await service.DeliverDueAsync();
        now = now.AddDays(1);
        await service.DeliverDueAsync();

        var line = Assert.Single(log.Lines, l => l.Contains("notification service did not take", StringComparison.Ordinal));
        Assert.StartsWith("info: ", line, StringComparison.Ordinal);
        // A failed delivery still moves the reminder on: from the 23rd to the 24th, then to the
        // 25th, which is two days after the start. It is not held back for another try.
        Assert.Equal(Wednesday10.AddDays(2), Assert.Single(service.Pending).DueLocal);
    }

    [BusFact]
    public async Task ABusWithoutANotificationServiceIsLoggedOnce()
    {
        using var bus = PrivateBus.Start();
        using var service = Start(bus.Address);
        service.Schedule(Daily(now));
        await service.DeliverDueAsync();

        Assert.Single(log.Lines, l => l.Contains("notification service did not take", StringComparison.Ordinal));
    }

    /// <summary>
    /// In turn: text that is not JSON, an object where a list is expected, a due time that is no
    /// date, and a negative repeat.
    /// </summary>
    [Theory]
    [InlineData("not json")]
    [InlineData("{\"id\": 1}")]
    [InlineData("[{\"id\": 1, \"due\": \"yesterday\", \"repeatSeconds\": 86400, \"title\": \"t\", \"message\": \"m\"}]")]
    [InlineData("[{\"id\": 1, \"due\": \"2026-12-27T19:30:00\", \"repeatSeconds\": -5, \"title\": \"t\", \"message\": \"m\"}]")]
    public void ADamagedListIsLoggedReadAsNoReminderAndWrittenAgainWhole(string content)
    {
        var path = Path.Combine(folder, PendingReminderFile.FileName);
        File.WriteAllText(path, content);

        using var service = Start(null);
        Assert.Empty(service.Pending);
        Assert.Single(log.Lines, l => l.StartsWith("warn: ", StringComparison.Ordinal) && l.Contains(PendingReminderFile.FileName, StringComparison.Ordinal));
        // Scheduling has to replace the damaged content, which the reopened service then proves by
        // reading it.
        service.Schedule(Daily(Wednesday10.AddDays(4)));

        using var reopened = Start(null);
        Assert.Equal(Wednesday10.AddDays(4), Assert.Single(reopened.Pending).DueLocal);
    }

    private static async Task<bool> Eventually(Func<bool> condition)
    {
        var until = DateTime.UtcNow + Patience;
        while (DateTime.UtcNow < until)
        {
            if (condition())
            {
                return true;
            }

            await Task.Delay(20);
        }

        return condition();
    }
}
