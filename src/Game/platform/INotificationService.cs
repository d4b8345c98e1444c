namespace Zelvorine.Game.Platform;

/// <summary>The device's local notifications: reminders it holds and shows by itself when they fall due.</summary>
public interface INotificationService
{
    /// <summary>Holds the reminder until it falls due, in place of a pending one with the same identifier.</summary>
    void Schedule(ScheduledNotification notification);

    /// <summary>Removes a pending reminder with that identifier; none pending is fine.</summary>
    void Cancel(int id);
}
