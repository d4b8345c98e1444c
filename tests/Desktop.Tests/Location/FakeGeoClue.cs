/*
 * Plays the GeoClue service on a test bus so that a location client can be run against known
 * coordinates. StartAsync connects, registers the handler and claims the service name; after that
 * the bus library passes each call to HandleMethodAsync, which picks an answer by interface and
 * member. A client fetches its object path, sets properties, calls Start and polls Location until
 * it gets a real path, from which it reads latitude and longitude. Tests look at the recorded
 * properties and the Start and Stop counts.
 */
using Tmds.DBus.Protocol;

namespace Zelvorine.Desktop.Tests.Location;

/// <summary>
/// GeoClue as the desktop's location service shows itself on the bus: a manager that hands out one client,
/// the client's properties and Start/Stop, and a location object once the client has polled a few times.
/// </summary>
internal sealed class FakeGeoClue : IPathMethodHandler, IDisposable
{
    private const string ClientPath = "/org/freedesktop/GeoClue2/Client/1";
    private const string LocationPath = "/org/freedesktop/GeoClue2/Location/1";
    private readonly DBusConnection connection;
    /// <summary>
    /// Guards the set dictionary, which the message handler writes while a test may be reading it
    /// from another thread.
    /// </summary>
    private readonly Lock gate = new();
    private readonly Dictionary<string, VariantValue> set = [];
    /// <summary>
    /// Counts only Location reads made after Start; see the Get case.
    /// </summary>
    private int locationPolls;

    private FakeGeoClue(DBusConnection connection, double latitude, double longitude, bool refusesStart)
    {
        this.connection = connection;
        Latitude = latitude;
        Longitude = longitude;
        RefusesStart = refusesStart;
    }

    public double Latitude { get; }

    public double Longitude { get; }

    /// <summary>Polls of the client's location that still answer "none yet".</summary>
    public int PollsBeforeFix => 2;

    /// <summary>Refuses Start as GeoClue does when the desktop's location switch is off.</summary>
    public bool RefusesStart { get; }

    /// <summary>
    /// Counts refused calls as well, since the increment comes before the RefusesStart check.
    /// </summary>
    public int Starts { get; private set; }

    public int Stops { get; private set; }

    public string Path => "/org/freedesktop/GeoClue2";

    /// <summary>
    /// One handler answers for the manager, client and location objects, whose paths all lie below
    /// Path, so calls to child paths have to arrive here too.
    /// </summary>
    public bool HandlesChildPaths => true;

    public IReadOnlyDictionary<string, VariantValue> SetProperties
    {
        get
        {
            lock (gate)
            {
                // A copy made under the lock, so a caller can go through it while further Set
                // calls arrive.
                return new Dictionary<string, VariantValue>(set);
            }
        }
    }

    /// <summary>
    /// Returns once the name is owned, so a client started afterwards finds the service. The
    /// returned object owns the connection and closes it in Dispose.
    /// </summary>
    public static async Task<FakeGeoClue> StartAsync(string busAddress, double latitude, double longitude, bool refusesStart = false)
    {
        var connection = new DBusConnection(busAddress);
        await connection.ConnectAsync();
        var fake = new FakeGeoClue(connection, latitude, longitude, refusesStart);
        // The handler goes in before the name is requested; otherwise a client could find the name
        // and call it while nothing answers yet.
        connection.AddMethodHandler(fake);
        await connection.RequestNameAsync("org.freedesktop.GeoClue2", RequestNameOptions.Default);
        return fake;
    }

    public ValueTask HandleMethodAsync(MethodContext context)
    {
        var request = context.Request;
        var member = request.MemberAsString;
        var path = request.PathAsString;
        switch (request.InterfaceAsString, member)
        {
            case ("org.freedesktop.GeoClue2.Manager", "GetClient"):
                ReplyObjectPath(context, ClientPath);
                break;
            case ("org.freedesktop.GeoClue2.Client", "Start"):
                Starts++;
                if (RefusesStart)
                {
                    // Start gets an error reply in place of the empty one, which the client sees
                    // as a failed call.
                    context.ReplyError("org.freedesktop.DBus.Error.AccessDenied", "Geolocation disabled for UID 1000");
                }
                else
                {
                    ReplyEmpty(context);
                }

                break;
            case ("org.freedesktop.GeoClue2.Client", "Stop"):
                Stops++;
                ReplyEmpty(context);
                break;
            case ("org.freedesktop.DBus.Properties", "Set"):
            {
                var reader = request.GetBodyReader();
                // The body of Set is interface name, property name and value, read strictly in
                // that order; the interface name is read only to move past it.
                reader.ReadString();
                var name = reader.ReadString();
                var value = reader.ReadVariantValue();
                lock (gate)
                {
                    set[name] = value;
                }

                ReplyEmpty(context);
                break;
            }

            case ("org.freedesktop.DBus.Properties", "Get"):
            {
                var reader = request.GetBodyReader();
                // Skips the interface name; the object path and property name are enough to pick
                // the answer.
                reader.ReadString();
                var name = reader.ReadString();
                using var writer = context.CreateReplyWriter("v");
                if (path == ClientPath && name == "Location")
                {
                    // The path "/" stands for no location yet. The && stops before the increment
                    // until Start has been called, so earlier polls do not count. With
                    // PollsBeforeFix at 2, the first two polls compare 0 and 1 and get "/", and
                    // the third compares 2 and gets LocationPath.
                    writer.WriteVariantObjectPath(Starts > 0 && locationPolls++ >= PollsBeforeFix ? LocationPath : "/");
                }
                else if (path == LocationPath && name == "Latitude")
                {
                    writer.WriteVariantDouble(Latitude);
                }
                else if (path == LocationPath && name == "Longitude")
                {
                    writer.WriteVariantDouble(Longitude);
                }
                else
                {
                    context.ReplyError("org.freedesktop.DBus.Error.UnknownProperty", name);
                    // Leaves the switch before the Reply below, so the call is answered by the
                    // error alone.
                    break;
                }

                context.Reply(writer.CreateMessage());
                break;
            }

            default:
                context.ReplyUnknownMethodError();
                break;
        }

        return ValueTask.CompletedTask;
    }

    public void Dispose() => connection.Dispose();

    private static void ReplyObjectPath(MethodContext context, string path)
    {
        using var writer = context.CreateReplyWriter("o");
        writer.WriteObjectPath(path);
        context.Reply(writer.CreateMessage());
    }

    private static void ReplyEmpty(MethodContext context)
    {
        // A null signature makes a reply without a body, the answer of a method that returns
        // nothing.
        using var writer = context.CreateReplyWriter(null);
        context.Reply(writer.CreateMessage());
    }
}
