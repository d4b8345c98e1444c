using Zelvorine.Engine.Logging;
using Zelvorine.Game.Platform;

namespace Zelvorine.Desktop.Notifications;

/// <summary>
/// The desktop's local notifications. A computer has no service that keeps a game's reminders while the game
/// is closed, so the game keeps them itself: pending reminders live in the data folder, a reminder whose time
/// comes while the game runs is shown through the desktop's notification service, and one whose time came
/// while the game was closed is shown when the game next starts (before the start replaces it). A daily
/// reminder then moves on to its next day, at the same time of day.
/// </summary>
internal sealed class DesktopNotifications : INotificationService, IDisposable
{
    private static readonly TimeSpan CheckInterval = TimeSpan.FromSeconds(1);

    private readonly PendingReminderFile file;
    private readonly FreedesktopNotifier notifier;
    private readonly Func<DateTime> localNow;
    private readonly Lock gate = new();
    private readonly List<ScheduledNotification> pending;
    private Timer? timer;

    private DesktopNotifications(PendingReminderFile file, FreedesktopNotifier notifier, Func<DateTime> localNow)
    {
        this.file = file;
        this.notifier = notifier;
        this.localNow = localNow;
        pending = file.Read();
        StartupDelivery = Task.CompletedTask;
    }

    /// <summary>The showing of the reminders missed while the game was closed, started by <see cref="Start"/>.</summary>
    public Task StartupDelivery { get; private set; }

    /// <summary>The reminders now pending, soonest first.</summary>
    public IReadOnlyList<ScheduledNotification> Pending
    {
        get
        {
            lock (gate)
            {
                return pending.OrderBy(r => r.DueLocal).ToList();
            }
        }
    }

    /// <param name="busAddress">The session bus (null when there is none); a test gives its own.</param>
    /// <param name="localNow">The local wall clock; the desktop's own unless a test gives one.</param>
    /// <param name="checks">Whether a timer shows reminders as they fall due; a test drives <see cref="DeliverDueAsync"/> itself.</param>
    public static DesktopNotifications Start(string dataFolder, string? busAddress, ILog log, Func<DateTime>? localNow = null, bool checks = true)
    {
        ArgumentNullException.ThrowIfNull(log);
        var service = new DesktopNotifications(new PendingReminderFile(dataFolder, log), new FreedesktopNotifier(busAddress, log), localNow ?? (() => DateTime.Now));
        service.StartupDelivery = service.DeliverDueAsync();
        if (checks)
        {
            service.timer = new Timer(static state => _ = ((DesktopNotifications)state!).DeliverDueAsync(), service, CheckInterval, CheckInterval);
        }

        return service;
    }

    public void Schedule(ScheduledNotification notification)
    {
        ArgumentNullException.ThrowIfNull(notification);
        lock (gate)
        {
            pending.RemoveAll(r => r.Id == notification.Id);
            pending.Add(notification);
            file.Write(pending);
        }
    }

    public void Cancel(int id)
    {
        lock (gate)
        {
            if (pending.RemoveAll(r => r.Id == id) > 0)
            {
                file.Write(pending);
            }
        }
    }

    /// <summary>
    /// Shows every reminder whose time has come, once however long ago that was: a daily one moves on to its
    /// next time still to come, one shown once is dropped. The list is settled before anything is sent, so
    /// two checks at once never show a reminder twice.
    /// </summary>
    public async Task DeliverDueAsync()
    {
        var due = new List<ScheduledNotification>();
        lock (gate)
        {
            var now = localNow();
            for (var i = pending.Count - 1; i >= 0; i--)
            {
                var reminder = pending[i];
                if (reminder.DueLocal > now)
                {
                    continue;
                }

                due.Add(reminder);
                if (reminder.NextAfter(now) is { } next)
                {
                    pending[i] = reminder with { DueLocal = next };
                }
                else
                {
                    pending.RemoveAt(i);
                }
            }

            if (due.Count > 0)
            {
                file.Write(pending);
            }
        }

        foreach (var reminder in due)
        {
            await notifier.ShowAsync(reminder).ConfigureAwait(false);
        }
    }

    public void Dispose()
    {
        timer?.Dispose();
        timer = null;
    }
}
