/*
 * Answers reverse-geocoding requests with a small XML document. A request passes the per-address
 * limiter, then the parser, then the wait for the shared borders, so one refused early never
 * triggers the costly load. The lookup comes last, and each of these outcomes is sent through
 * WriteAsync with its HTTP status and a matching status in the body.
 */
using Zelvorine.ScoreServer.Limits;

namespace Zelvorine.ScoreServer.Geocoding;

/// <summary>
/// "/maps/api/geocode/xml?latlng=LAT,LON": the country under a point, from the borders shipped with the
/// server. The borders (half a second to read, tens of megabytes) are read on a worker at the first
/// request, since most players never turn location on; requests meanwhile wait for them. Positions are
/// never logged.
/// </summary>
internal sealed class GeocodeEndpoint(Lazy<Task<CountryBorders>> borders, FixedWindowLimiter addressLimiter, ILogger logger)
{
    public const string Path = "/maps/api/geocode/xml";

    /// <summary>
    /// Lazy runs its factory once, so concurrent first requests share one task. A failed load stays
    /// in that task, and later requests get the same exception.
    /// </summary>
    public static Lazy<Task<CountryBorders>> ShippedBorders() => new(() => Task.Run(() => new CountryBorders(CountryBorderFile.ReadShipped())));

    public void Map(IEndpointRouteBuilder routes) => routes.MapGet(Path, AnswerAsync);

    private async Task AnswerAsync(HttpContext context)
    {
        if (!addressLimiter.TryAcquire(AddressKey.Of(context.Connection.RemoteIpAddress)))
        {
            await WriteAsync(context, StatusCodes.Status429TooManyRequests, GeocodeReply.Status(GeocodeReply.OverQueryLimit)).ConfigureAwait(false);
            return;
        }

        var query = context.Request.Query["latlng"];
        // A missing or repeated latlng is refused as well, since the count must be exactly one.
        if (query.Count != 1 || !GeocodeQuery.TryRead(query[0], out var latitude, out var longitude))
        {
            logger.LogWarning("Geocoding: refused a position that is not two decimal numbers in range.");
            await WriteAsync(context, StatusCodes.Status400BadRequest, GeocodeReply.Status(GeocodeReply.InvalidRequest)).ConfigureAwait(false);
            return;
        }

        CountryBorders loaded;
        try
        {
            // The token ends only this request's wait; when its client leaves, the load goes on
            // for the others.
            loaded = await borders.Value.WaitAsync(context.RequestAborted).ConfigureAwait(false);
        }
        catch (Exception exception) when (exception is InvalidDataException or IOException)
        {
            // Truncated border data lands here too, because EndOfStreamException is an
            // IOException.
            logger.LogError(exception, "Geocoding: the country borders could not be read.");
            await WriteAsync(context, StatusCodes.Status500InternalServerError, GeocodeReply.Status(GeocodeReply.UnknownError)).ConfigureAwait(false);
            return;
        }

        var country = loaded.CountryAt(latitude, longitude);
        // A point in no country is still a successful answer: HTTP 200 with ZERO_RESULTS in the
        // body.
        var body = country is null ? GeocodeReply.Status(GeocodeReply.ZeroResults) : GeocodeReply.Country(country);
        await WriteAsync(context, StatusCodes.Status200OK, body).ConfigureAwait(false);
    }

    private static async Task WriteAsync(HttpContext context, int status, byte[] body)
    {
        var response = context.Response;
        response.StatusCode = status;
        response.ContentType = "application/xml; charset=utf-8";
        // Headers go out with the first body write, so the length must be set before it.
        response.ContentLength = body.Length;
        await response.Body.WriteAsync(body, context.RequestAborted).ConfigureAwait(false);
    }
}
