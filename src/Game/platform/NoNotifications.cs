using Zelvorine.Engine.Logging;

namespace Zelvorine.Game.Platform;

/// <summary>A device without local notifications: no reminder is scheduled, and the log says so once.</summary>
public sealed class NoNotifications : INotificationService
{
    private readonly Func<ILog?> log;
    private bool said;

    public NoNotifications(Func<ILog?> log) => this.log = log;

    public void Schedule(ScheduledNotification notification)
    {
        ArgumentNullException.ThrowIfNull(notification);
        if (!said)
        {
            said = true;
            log()?.Info("This device shows no local notifications; no reminder is scheduled.");
        }
    }

    public void Cancel(int id)
    {
    }
}
