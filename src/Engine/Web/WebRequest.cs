using System.Text;
using Zelvorine.Engine.Rendering;
using Zelvorine.Engine.Scheduling;

namespace Zelvorine.Engine.Web;

/// <summary>
/// One HTTP request of <see cref="WebClient"/>. Its results appear all at once on the main loop, in
/// the frame it completes (after Update, before timers and timed sequences); until then it is not done
/// and carries no data. A timed sequence can wait for it with <c>yield return request;</c>.
/// </summary>
public sealed class WebRequest : CustomYieldInstruction, IDisposable
{
    private readonly TaskCompletionSource arrived = new(TaskCreationOptions.RunContinuationsAsynchronously);
    private CancellationTokenSource? cancellation;
    private volatile bool abortRequested;
    private byte[] bytes = [];
    private string? charSet;
    private string? text;

    internal WebRequest(string method, string url, bool wantsPicture)
    {
        Method = method;
        Url = url;
        WantsPicture = wantsPicture;
    }

    public string Method { get; }

    public string Url { get; }

    /// <summary>Set on the main loop when the reply, an error, a timeout or an abort has been taken in.</summary>
    public bool IsDone { get; private set; }

    /// <summary>Why the request failed, or null when it succeeded (or is not done yet).</summary>
    public string? Error { get; private set; }

    /// <summary>The HTTP status of the reply; 0 when no reply came.</summary>
    public int StatusCode { get; private set; }

    /// <summary>The reply's body (also for an HTTP error status); empty until done.</summary>
    public byte[] Bytes => bytes;

    /// <summary>The reply's body as text, decoded by its declared character set (UTF-8 when none); empty until done.</summary>
    public string Text => text ??= Decode(bytes, charSet);

    /// <summary>The decoded picture of a <see cref="WebClient.GetTexture"/> request that succeeded.</summary>
    public Texture2D? Texture { get; private set; }

    public override bool KeepWaiting => !IsDone;

    internal bool WantsPicture { get; }

    internal bool AbortRequested => abortRequested;

    /// <summary>Completes once the reply is queued for the main loop (tests wait on it without stepping the world).</summary>
    internal Task Arrived => arrived.Task;

    /// <summary>Stops the request; it becomes done with the error "Aborted" at the next frame.</summary>
    public void Abort()
    {
        if (IsDone || abortRequested)
        {
            return;
        }

        abortRequested = true;
        try
        {
            cancellation?.Cancel();
        }
        catch (ObjectDisposedException)
        {
            // The exchange already ended; its reply is replaced by the abort when delivered.
        }
    }

    /// <summary>Releases the request: aborts it if it is still running.</summary>
    public void Dispose() => Abort();

    internal void Begin(CancellationTokenSource source) => cancellation = source;

    internal void MarkArrived() => arrived.TrySetResult();

    internal void Complete(WebReply reply)
    {
        cancellation?.Dispose();
        cancellation = null;
        if (abortRequested)
        {
            reply = WebReply.Failure("Aborted");
        }

        StatusCode = reply.StatusCode;
        bytes = reply.Bytes;
        charSet = reply.CharSet;
        text = null;
        Texture = reply.Error == null ? reply.Texture : null;
        Error = reply.Error;
        IsDone = true;
    }

    private static string Decode(byte[] data, string? declared)
    {
        if (data.Length == 0)
        {
            return string.Empty;
        }

        var encoding = Encoding.UTF8;
        if (!string.IsNullOrWhiteSpace(declared))
        {
            try
            {
                encoding = Encoding.GetEncoding(declared.Trim('"', ' '));
            }
            catch (ArgumentException)
            {
                // An unknown character set is read as UTF-8, the usual one.
            }
        }

        using var reader = new StreamReader(new MemoryStream(data), encoding, detectEncodingFromByteOrderMarks: true);
        return reader.ReadToEnd();
    }
}
