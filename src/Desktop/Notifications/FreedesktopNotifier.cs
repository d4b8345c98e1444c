using Tmds.DBus.Protocol;
using Zelvorine.Desktop.Services;
using Zelvorine.Engine.Logging;
using Zelvorine.Game.Platform;

namespace Zelvorine.Desktop.Notifications;

/// <summary>
/// Shows a reminder through the desktop's notification service (org.freedesktop.Notifications on the session
/// bus). No bus, or no service on it, costs one quiet log line; the game never waits on it.
/// </summary>
internal sealed class FreedesktopNotifier
{
    public const string AppName = "Zelvorine";
    private const string Service = "org.freedesktop.Notifications";
    private const string ObjectPath = "/org/freedesktop/Notifications";
    private const byte NormalUrgency = 1;

    private readonly string? busAddress;
    private readonly ILog log;
    private int failureSaid;

    public FreedesktopNotifier(string? busAddress, ILog log)
    {
        this.busAddress = busAddress;
        this.log = log;
    }

    /// <summary>A bus to ask is there; whether a notification service answers on it shows when one is sent.</summary>
    public bool HasBus => BusAddresses.IsReachable(busAddress);

    /// <summary>True when the service took the notification.</summary>
    public async Task<bool> ShowAsync(ScheduledNotification reminder)
    {
        ArgumentNullException.ThrowIfNull(reminder);
        if (!HasBus)
        {
            SayOnce("there is no session bus");
            return false;
        }

        try
        {
            using var connection = new DBusConnection(busAddress!);
            await connection.ConnectAsync().ConfigureAwait(false);
            await connection.CallMethodAsync(Notify(connection, reminder), static (message, _) => message.GetBodyReader().ReadUInt32(), null).ConfigureAwait(false);
            return true;
        }
#pragma warning disable CA1031 // Whatever the bus or the service does, the reminder only goes unseen.
        catch (Exception e)
#pragma warning restore CA1031
        {
            SayOnce(e.Message);
            return false;
        }
    }

    private void SayOnce(string reason)
    {
        if (Interlocked.Exchange(ref failureSaid, 1) == 0)
        {
            log.Info($"The desktop's notification service did not take the reminder ({reason}); reminders go unseen.");
        }
    }

    /// <summary>Notify(app_name, replaces_id, app_icon, summary, body, actions, hints, expire_timeout).</summary>
    private static MessageBuffer Notify(DBusConnection connection, ScheduledNotification reminder)
    {
        using var writer = connection.GetMessageWriter();
        writer.WriteMethodCallHeader(Service, ObjectPath, Service, "Notify", "susssasa{sv}i");
        writer.WriteString(AppName);
        writer.WriteUInt32(0);
        writer.WriteString("input-gaming");
        writer.WriteString(reminder.Title);
        writer.WriteString(reminder.Message);
        writer.WriteArray(Array.Empty<string>());
        var hints = new Dictionary<string, VariantValue>
        {
            ["urgency"] = VariantValue.Byte(NormalUrgency),
            ["desktop-entry"] = VariantValue.String("zelvorine"),
        };
        if (reminder.Sound)
        {
            hints["sound-name"] = VariantValue.String("message-new-instant");
        }

        writer.WriteDictionary(hints);
        writer.WriteInt32(-1);
        return writer.CreateMessage();
    }
}
