/*
 * Finds the machine's latitude and longitude by asking the GeoClue D-Bus service, one attempt per
 * start. Start cancels the earlier attempt and runs LocateAsync on a pool thread, which connects,
 * sets up a client, polls for a location and hands the outcome to Report or Fail; ReleaseAsync
 * then gives up the client and the connection. Caller and worker share the status, the coordinates
 * and the running token source, which are guarded by one lock. The small builders at the end put
 * the D-Bus messages together.
 */
using Tmds.DBus.Protocol;
using Zelvorine.Game.Platform;
using Zelvorine.Desktop.Services;
using Zelvorine.Engine.Logging;

namespace Zelvorine.Desktop.Location;

/// <summary>
/// The desktop's location service: the system's GeoClue over D-Bus. A start asks GeoClue for a client at
/// city accuracy (the game rounds to a tenth of a degree before anything leaves the machine anyway) and
/// watches it on a worker until a position comes; the game's main loop only reads the status and the
/// position. No bus, no GeoClue, or a refusal (the desktop's own location switch) reads as failed.
/// </summary>
internal sealed class GeoClueLocation : ILocationService, IDisposable
{
    private const string Service = "org.freedesktop.GeoClue2";
    private const string ManagerPath = "/org/freedesktop/GeoClue2/Manager";
    private const string ManagerInterface = "org.freedesktop.GeoClue2.Manager";
    private const string ClientInterface = "org.freedesktop.GeoClue2.Client";
    private const string LocationInterface = "org.freedesktop.GeoClue2.Location";
    private const string PropertiesInterface = "org.freedesktop.DBus.Properties";
    private const uint CityAccuracy = 4;
    private static readonly TimeSpan PollInterval = TimeSpan.FromMilliseconds(250);

    private readonly string? busAddress;
    private readonly ILog log;
    private readonly string desktopId;
    private readonly Lock gate = new();
    private CancellationTokenSource? running;
    private LocationStatus status = LocationStatus.stopped;
    /// <summary>
    /// Both coordinates are 0 until a first position is reported, and Start and Stop leave them as
    /// they are, so they mean something only together with Status.
    /// </summary>
    private double latitude;
    private double longitude;
    /// <summary>
    /// Set by the first logged failure and not cleared by a new start, so one instance logs a
    /// failure at most once.
    /// </summary>
    private bool failureSaid;

    /// <param name="busAddress">The bus GeoClue is on: the system bus unless a test gives its own.</param>
    public GeoClueLocation(string? busAddress, ILog log, string desktopId = "zelvorine")
    {
        this.busAddress = busAddress;
        this.log = log;
        this.desktopId = desktopId;
    }

    public static GeoClueLocation OnSystemBus(ILog log) => new(DBusAddress.System, log);

    /// <summary>A bus to ask is there; whether GeoClue answers on it shows after a start.</summary>
    public bool IsAvailable => BusAddresses.IsReachable(busAddress);

    public LocationStatus Status
    {
        get
        {
            lock (gate)
            {
                return status;
            }
        }
    }

    public double LastLatitude
    {
        get
        {
            lock (gate)
            {
                return latitude;
            }
        }
    }

    public double LastLongitude
    {
        get
        {
            lock (gate)
            {
                return longitude;
            }
        }
    }

    public void Start()
    {
        // Cancels the attempt before this one, whose token source would otherwise be lost when
        // running is overwritten below.
        Stop();
        var cancel = new CancellationTokenSource();
        lock (gate)
        {
            running = cancel;
            status = LocationStatus.initializing;
        }

        // Nobody awaits this task: LocateAsync turns errors of the exchange into a status, and the
        // caller learns the outcome by reading that.
        _ = Task.Run(() => LocateAsync(cancel.Token));
    }

    public void Stop()
    {
        CancellationTokenSource? cancel;
        lock (gate)
        {
            // The source is taken out under the lock, so a second Stop finds null and has nothing
            // left to cancel.
            cancel = running;
            running = null;
            status = LocationStatus.stopped;
        }

        cancel?.Cancel();
    }

    public void Dispose() => Stop();

    private async Task LocateAsync(CancellationToken token)
    {
        DBusConnection? connection = null;
        string? client = null;
        try
        {
            // Created inside the try, so an address the library rejects ends in Fail like a later
            // bus error.
            connection = new DBusConnection(busAddress!);
            await connection.ConnectAsync().ConfigureAwait(false);
            client = await connection.CallMethodAsync(
                Call(connection, ManagerPath, ManagerInterface, "GetClient"),
                static (message, _) => message.GetBodyReader().ReadObjectPathAsString(),
                null).ConfigureAwait(false);
            // GeoClue identifies the asking application by its desktop id, so the id and the
            // accuracy are set before the client is started.
            await connection.CallMethodAsync(SetString(connection, client, "DesktopId", desktopId)).ConfigureAwait(false);
            await connection.CallMethodAsync(SetUInt32(connection, client, "RequestedAccuracyLevel", CityAccuracy)).ConfigureAwait(false);
            await connection.CallMethodAsync(Call(connection, client, ClientInterface, "Start")).ConfigureAwait(false);
            // The D-Bus calls are given no token, so a cancelled attempt finishes the call it is
            // in and stops only here or in the delay below.
            while (!token.IsCancellationRequested)
            {
                var location = (await GetAsync(connection, client, ClientInterface, "Location").ConfigureAwait(false)).GetObjectPathAsString();
                // The path "/" stands for no location yet; the loop then waits 250 ms and asks
                // again, with no time limit of its own.
                if (location != "/")
                {
                    var lat = (await GetAsync(connection, location, LocationInterface, "Latitude").ConfigureAwait(false)).GetDouble();
                    var lon = (await GetAsync(connection, location, LocationInterface, "Longitude").ConfigureAwait(false)).GetDouble();
                    Report(token, lat, lon);
                    // One position is enough. Leaving the loop leads to the finally block, which
                    // stops the client, while the status stays running.
                    break;
                }

                await Task.Delay(PollInterval, token).ConfigureAwait(false);
            }
        }
        catch (OperationCanceledException) when (token.IsCancellationRequested)
        {
        }
#pragma warning disable CA1031 // Whatever the bus or GeoClue does, the game only learns "failed".
        catch (Exception e)
#pragma warning restore CA1031
        {
            // An OperationCanceledException also lands here when the token was not cancelled, so a
            // cancellation from within the library counts as a failure.
            Fail(token, e.Message);
        }
        finally
        {
            await ReleaseAsync(connection, client).ConfigureAwait(false);
        }
    }

    private void Report(CancellationToken token, double lat, double lon)
    {
        lock (gate)
        {
            // A cancelled attempt changes nothing. Otherwise both values must be finite and within
            // 90 and 180 degrees, limits included: a latitude of -90 passes, while 90.5 or NaN
            // gives failed and keeps the earlier coordinates.
            if (!token.IsCancellationRequested && double.IsFinite(lat) && double.IsFinite(lon) && Math.Abs(lat) <= 90 && Math.Abs(lon) <= 180)
            {
                latitude = lat;
                longitude = lon;
                status = LocationStatus.running;
            }
            else if (!token.IsCancellationRequested)
            {
                status = LocationStatus.failed;
            }
        }
    }

    private void Fail(CancellationToken token, string reason)
    {
        bool say;
        lock (gate)
        {
            if (token.IsCancellationRequested)
            {
                return;
            }

            status = LocationStatus.failed;
            say = !failureSaid;
            failureSaid = true;
        }

        // Logged after the lock is released, so readers of the status do not wait for the log.
        if (say)
        {
            log.Info($"The desktop's location service did not answer ({reason}); the country comes from the language.");
        }
    }

    // GeoClue keeps a client's sources running until it is stopped or its connection goes.
    private static async Task ReleaseAsync(DBusConnection? connection, string? client)
    {
        if (connection == null)
        {
            return;
        }

        try
        {
            // Without a client path the attempt ended before GetClient answered, and only the
            // connection has to go.
            if (client != null)
            {
                await connection.CallMethodAsync(Call(connection, client, ClientInterface, "Stop")).ConfigureAwait(false);
            }
        }
#pragma warning disable CA1031 // Stopping is best effort; the connection's end stops the client too.
        catch (Exception)
#pragma warning restore CA1031
        {
        }
        finally
        {
            connection.Dispose();
        }
    }

    private static Task<VariantValue> GetAsync(DBusConnection connection, string path, string @interface, string property)
    {
        using var writer = connection.GetMessageWriter();
        // The signature "ss" fixes what follows: the interface, then the property. The reply is a
        // variant, which the caller unpacks to the type it expects.
        writer.WriteMethodCallHeader(Service, path, PropertiesInterface, "Get", "ss");
        writer.WriteString(@interface);
        writer.WriteString(property);
        return connection.CallMethodAsync(writer.CreateMessage(), static (message, _) => message.GetBodyReader().ReadVariantValue(), null);
    }

    private static MessageBuffer Call(DBusConnection connection, string path, string @interface, string member)
    {
        using var writer = connection.GetMessageWriter();
        writer.WriteMethodCallHeader(Service, path, @interface, member);
        return writer.CreateMessage();
    }

    private static MessageBuffer SetString(DBusConnection connection, string client, string property, string value)
    {
        using var writer = SetHeader(connection, client, property);
        writer.WriteVariantString(value);
        return writer.CreateMessage();
    }

    private static MessageBuffer SetUInt32(DBusConnection connection, string client, string property, uint value)
    {
        using var writer = SetHeader(connection, client, property);
        writer.WriteVariantUInt32(value);
        return writer.CreateMessage();
    }

    /// <summary>
    /// Begins a Properties.Set call whose signature "ssv" still lacks its variant. The caller must
    /// write exactly one before it creates the message, and it owns the returned writer and
    /// disposes it.
    /// </summary>
    private static MessageWriter SetHeader(DBusConnection connection, string client, string property)
    {
        var writer = connection.GetMessageWriter();
        writer.WriteMethodCallHeader(Service, client, PropertiesInterface, "Set", "ssv");
        writer.WriteString(ClientInterface);
        writer.WriteString(property);
        return writer;
    }
}
