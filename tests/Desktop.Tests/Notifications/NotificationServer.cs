/*
 * Stands in for the desktop's notification service, so tests can see exactly what was sent.
 * StartAsync connects, registers the handler and claims the well-known name; HandleMethodAsync
 * then decodes each Notify call, stores it and replies with an id. Received hands the stored
 * notifications to the test thread under the same lock that the handler uses.
 */
using Tmds.DBus.Protocol;

namespace Zelvorine.Desktop.Tests.Notifications;

/// <summary>A desktop notification service of the test's own on a private bus: it keeps every notification it is sent.</summary>
internal sealed class NotificationServer : IPathMethodHandler, IDisposable
{
    private readonly DBusConnection connection;
    private readonly Lock gate = new();
    private readonly List<Shown> shown = [];

    private NotificationServer(DBusConnection connection) => this.connection = connection;

    public string Path => "/org/freedesktop/Notifications";

    public bool HandlesChildPaths => false;

    public IReadOnlyList<Shown> Received
    {
        get
        {
            lock (gate)
            {
                // A copy, so a list taken earlier does not change when another notification
                // arrives.
                return [.. shown];
            }
        }
    }

    public static async Task<NotificationServer> StartAsync(string busAddress)
    {
        var connection = new DBusConnection(busAddress);
        await connection.ConnectAsync();
        var server = new NotificationServer(connection);
        connection.AddMethodHandler(server);
        // Requested last, so the handler is in place before anyone can find the name.
        await connection.RequestNameAsync("org.freedesktop.Notifications", RequestNameOptions.Default);
        return server;
    }

    public ValueTask HandleMethodAsync(MethodContext context)
    {
        var request = context.Request;
        // The signature is checked as well, because the reads below depend on these argument types
        // in this order.
        if (request.InterfaceAsString != "org.freedesktop.Notifications" || request.MemberAsString != "Notify" || request.SignatureAsString != "susssasa{sv}i")
        {
            context.ReplyUnknownMethodError();
            return ValueTask.CompletedTask;
        }

        var reader = request.GetBodyReader();
        var app = reader.ReadString();
        // The id of a notification to replace is read only to reach the next argument, as is the
        // action list further down.
        reader.ReadUInt32();
        var icon = reader.ReadString();
        var summary = reader.ReadString();
        var body = reader.ReadString();
        reader.ReadArrayOfString();
        var hints = reader.ReadDictionaryOfStringToVariantValue();
        var timeout = reader.ReadInt32();
        uint id;
        lock (gate)
        {
            // 255 marks a notification sent without an urgency hint, so a test that expects 1
            // fails if the hint is missing.
            shown.Add(new Shown(app, icon, summary, body, hints.ContainsKey("urgency") ? hints["urgency"].GetByte() : (byte)255, timeout));
            // The count after adding gives ids from 1 upwards, and taking it under the lock keeps
            // them distinct.
            id = (uint)shown.Count;
        }

        using var writer = context.CreateReplyWriter("u");
        writer.WriteUInt32(id);
        context.Reply(writer.CreateMessage());
        return ValueTask.CompletedTask;
    }

    public void Dispose() => connection.Dispose();

    public sealed record Shown(string App, string Icon, string Summary, string Body, byte Urgency, int Timeout);
}
