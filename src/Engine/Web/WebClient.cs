using System.Collections.Concurrent;
using System.Globalization;
using Zelvorine.Engine.Core;
using Zelvorine.Engine.Rendering;

namespace Zelvorine.Engine.Web;

/// <summary>
/// HTTP requests for game code: form posts with a text reply, and downloads of text or pictures.
/// Each exchange runs on the thread pool with a time limit and a cap on the reply's size; its result is
/// queued and taken in on the main loop once a frame (after Update), which is the only place a request
/// becomes done. Game code therefore never sees a request change in the middle of its own work.
/// </summary>
public sealed class WebClient
{
    public const int DefaultMaxReplyBytes = 4 * 1024 * 1024;

    private static readonly Lazy<HttpClient> SharedHttp = new(CreateSharedClient);

    private readonly World world;
    private readonly HttpClient? givenHttp;
    private readonly ConcurrentQueue<(WebRequest Request, WebReply Reply)> arrived = new();
    private TimeSpan timeout = DefaultTimeout;
    private int maxReplyBytes = DefaultMaxReplyBytes;

    internal WebClient(World world, HttpClient? http)
    {
        this.world = world;
        givenHttp = http;
    }

    public static TimeSpan DefaultTimeout { get; } = TimeSpan.FromSeconds(10);

    /// <summary>How long a whole exchange (connecting, sending, the full reply) may take; 10 s unless set.</summary>
    public TimeSpan Timeout
    {
        get => timeout;
        set
        {
            ArgumentOutOfRangeException.ThrowIfLessThanOrEqual(value, TimeSpan.Zero);
            timeout = value;
        }
    }

    /// <summary>Replies longer than this are refused with an error; 4 MB unless set.</summary>
    public int MaxReplyBytes
    {
        get => maxReplyBytes;
        set
        {
            ArgumentOutOfRangeException.ThrowIfNegativeOrZero(value);
            maxReplyBytes = value;
        }
    }

    /// <summary>Requests sent and not yet done.</summary>
    public int PendingCount { get; private set; }

    internal World World => world;

    private HttpClient Http => givenHttp ?? SharedHttp.Value;

    /// <summary>Posts the fields as an HTML form (URL-encoded, in the given order); the reply is read as text.</summary>
    public WebRequest PostForm(string url, IEnumerable<KeyValuePair<string, string>> fields)
    {
        ArgumentNullException.ThrowIfNull(fields);
        // Encoded now, so game code may change its list after the call.
        var form = new FormUrlEncodedContent(fields.ToList());
        return Send(HttpMethod.Post, url, form, wantsPicture: false, bearer: null);
    }

    public WebRequest GetText(string url) => Send(HttpMethod.Get, url, null, wantsPicture: false, bearer: null);

    /// <summary>Downloads a PNG or JPEG picture; a reply that is not one is an error.</summary>
    public WebRequest GetTexture(string url) => Send(HttpMethod.Get, url, null, wantsPicture: true, bearer: null);

    /// <summary>
    /// A request with a bearer token: a GET of text or a picture, or a POST of a form or of one file with
    /// form fields (multipart). The token goes in the Authorization header and never into the log.
    /// </summary>
    public WebRequest Send(WebMessage message)
    {
        ArgumentNullException.ThrowIfNull(message);
        HttpContent? content = null;
        if (message.File is { } file)
        {
            var multipart = new MultipartFormDataContent();
            foreach (var (name, value) in message.Fields)
            {
                multipart.Add(new StringContent(value), name);
            }

            var bytes = new ByteArrayContent(file.Bytes);
            bytes.Headers.ContentType = new System.Net.Http.Headers.MediaTypeHeaderValue(file.ContentType);
            multipart.Add(bytes, file.Field, file.FileName);
            content = multipart;
        }
        else if (message.Post)
        {
            content = new FormUrlEncodedContent(message.Fields.ToList());
        }

        return Send(message.Post ? HttpMethod.Post : HttpMethod.Get, message.Url, content, message.WantsPicture, message.BearerToken);
    }

    /// <summary>Takes in the replies that arrived since the last frame, marking their requests done.</summary>
    internal void DeliverCompleted()
    {
        while (arrived.TryDequeue(out var item))
        {
            var (request, reply) = item;
            PendingCount--;
            request.Complete(reply);
            if (request.Error != null && !request.AbortRequested)
            {
                world.Log.Warn($"{request.Method} {WithoutQuery(request.Url)} failed: {request.Error}");
            }
        }
    }

    private static HttpClient CreateSharedClient() => new(new SocketsHttpHandler
    {
        // Connections are renewed now and then so a changed server address is noticed.
        PooledConnectionLifetime = TimeSpan.FromMinutes(5),
    })
    {
        // Each request has its own limit (Timeout); the client's would only cut long ones short.
        Timeout = System.Threading.Timeout.InfiniteTimeSpan,
    };

    private static string WithoutQuery(string url) =>
        Uri.TryCreate(url, UriKind.Absolute, out var uri) ? uri.GetLeftPart(UriPartial.Path) : url;

    private static async Task<WebReply> ExchangeAsync(HttpClient http, HttpRequestMessage message, WebRequest request, int limit, TimeSpan timeout, CancellationToken token)
    {
        try
        {
            using var response = await http.SendAsync(message, HttpCompletionOption.ResponseHeadersRead, token).ConfigureAwait(false);
            var status = (int)response.StatusCode;
            if (response.Content.Headers.ContentLength > limit)
            {
                return WebReply.Failure(TooLarge(limit), status);
            }

            var body = await ReadCappedAsync(response.Content, limit, token).ConfigureAwait(false);
            if (body == null)
            {
                return WebReply.Failure(TooLarge(limit), status);
            }

            var charSet = response.Content.Headers.ContentType?.CharSet;
            if (!response.IsSuccessStatusCode)
            {
                var reason = string.IsNullOrEmpty(response.ReasonPhrase) ? string.Empty : " " + response.ReasonPhrase;
                return new WebReply(status, body, charSet, null, $"HTTP {status}{reason}");
            }

            Texture2D? picture = null;
            if (request.WantsPicture)
            {
                picture = new Texture2D(1, 1) { Name = request.Url };
                if (!picture.LoadImage(body))
                {
                    return new WebReply(status, body, charSet, null, "The reply is not a PNG or JPEG picture");
                }
            }

            return new WebReply(status, body, charSet, picture, null);
        }
        catch (OperationCanceledException) when (request.AbortRequested)
        {
            return WebReply.Failure("Aborted");
        }
        catch (OperationCanceledException)
        {
            return WebReply.Failure($"No complete reply within {timeout.TotalSeconds.ToString("0.###", CultureInfo.InvariantCulture)} s");
        }
        catch (HttpRequestException e)
        {
            return WebReply.Failure($"Could not reach {message.RequestUri?.Authority}: {e.Message}");
        }
#pragma warning disable CA1031 // Whatever goes wrong, the request must still complete with an error.
        catch (Exception e)
#pragma warning restore CA1031
        {
            return WebReply.Failure("Request failed: " + e.Message);
        }
        finally
        {
            message.Dispose();
        }
    }

    /// <summary>The whole body, or null when it is longer than <paramref name="limit"/> (also when no length was declared).</summary>
    private static async Task<byte[]?> ReadCappedAsync(HttpContent content, int limit, CancellationToken token)
    {
        var stream = await content.ReadAsStreamAsync(token).ConfigureAwait(false);
        await using (stream.ConfigureAwait(false))
        {
            using var buffer = new MemoryStream();
            var chunk = new byte[16 * 1024];
            int read;
            while ((read = await stream.ReadAsync(chunk, token).ConfigureAwait(false)) > 0)
            {
                if (buffer.Length + read > limit)
                {
                    return null;
                }

                buffer.Write(chunk, 0, read);
            }

            return buffer.ToArray();
        }
    }

    private static string TooLarge(int limit) => $"The reply is larger than {limit.ToString(CultureInfo.InvariantCulture)} bytes";

    private WebRequest Send(HttpMethod method, string url, HttpContent? content, bool wantsPicture, string? bearer)
    {
        ArgumentNullException.ThrowIfNull(url);
        var request = new WebRequest(method.Method, url, wantsPicture);
        PendingCount++;
        if (!Uri.TryCreate(url, UriKind.Absolute, out var uri) || (uri.Scheme != Uri.UriSchemeHttp && uri.Scheme != Uri.UriSchemeHttps))
        {
            content?.Dispose();
            Queue(request, WebReply.Failure($"'{url}' is not an http or https address"));
            return request;
        }

        var message = new HttpRequestMessage(method, uri) { Content = content };
        if (bearer != null)
        {
            message.Headers.Authorization = new System.Net.Http.Headers.AuthenticationHeaderValue("Bearer", bearer);
        }
        var cancellation = new CancellationTokenSource(timeout);
        request.Begin(cancellation);
        var http = Http;
        var limit = maxReplyBytes;
        var limitTime = timeout;
        var token = cancellation.Token;
        _ = Task.Run(async () =>
        {
            var reply = await ExchangeAsync(http, message, request, limit, limitTime, token).ConfigureAwait(false);
            Queue(request, reply);
        });
        return request;
    }

    private void Queue(WebRequest request, WebReply reply)
    {
        arrived.Enqueue((request, reply));
        request.MarkArrived();
    }
}
