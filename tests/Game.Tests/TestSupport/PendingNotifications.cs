using Zelvorine.Game.Platform;

namespace Zelvorine.Game.Tests.TestSupport;

/// <summary>A device's notification service as far as the game sees it: the reminders pending by identifier.</summary>
internal sealed class PendingNotifications : INotificationService
{
    public Dictionary<int, ScheduledNotification> Pending { get; } = new();

    public int Cancels { get; private set; }

    public void Schedule(ScheduledNotification notification) => Pending[notification.Id] = notification;

    public void Cancel(int id)
    {
        Cancels++;
        Pending.Remove(id);
    }
}
