using System.Globalization;
using LiteNetLib;

namespace Zelvorine.RaceServer;

/// <summary>
/// Where the network library's own messages go. A port that is already taken is an expected moment (a second
/// copy of the game, or another program on the port): the library's stack trace for it is kept back, and its
/// reason is handed to whoever tried to listen, who reports it in one line. Everything else the library says
/// still shows: in the relay's log on the relay's thread, on the console elsewhere, at most
/// <see cref="LinesPerSecond"/> lines a second per thread: a peer that makes the library resend fragment after fragment
/// would otherwise write thousands of lines a second. The lines left out are counted in one line when the second is over.
/// </summary>
internal sealed class LiteNetLibLog : INetLogger
{
    internal const int LinesPerSecond = 10;

    private const string BindFailureMark = "Bind exception";

    [ThreadStatic]
    private static long windowStart;

    [ThreadStatic]
    private static int linesInWindow;

    [ThreadStatic]
    private static int linesLeftOut;

    [ThreadStatic]
    private static Action<string>? threadLog;

    [ThreadStatic]
    private static string? lastBindFailure;

    private static int installed;

    private LiteNetLibLog()
    {
    }

    /// <summary>Puts this in place of the library's console output; the first call does it, later ones nothing.</summary>
    public static void Install()
    {
        if (Interlocked.Exchange(ref installed, 1) == 0)
        {
            NetDebug.Logger = new LiteNetLibLog();
        }
    }

    /// <summary>Sends what the library says on the calling thread to <paramref name="log"/> (null: the console).</summary>
    public static void RouteThreadTo(Action<string>? log) => threadLog = log;

    /// <summary>Why the last bind on this thread failed ("Address already in use"), once; null when none failed.</summary>
    public static string? TakeBindFailure()
    {
        var reason = lastBindFailure;
        lastBindFailure = null;
        return reason;
    }

    /// <summary>The reason in the library's bind message: the first line's last part, without the code it appends.</summary>
    internal static string BindReason(string message)
    {
        var firstLine = message.AsSpan();
        var lineEnd = firstLine.IndexOfAny('\r', '\n');
        if (lineEnd >= 0)
        {
            firstLine = firstLine[..lineEnd];
        }

        var code = firstLine.IndexOf(", errorCode:", StringComparison.Ordinal);
        if (code >= 0)
        {
            firstLine = firstLine[..code];
        }

        var colon = firstLine.LastIndexOf(": ", StringComparison.Ordinal);
        return (colon >= 0 ? firstLine[(colon + 2)..] : firstLine).Trim().ToString();
    }

    void INetLogger.WriteNet(NetLogLevel level, string str, params object[] args)
    {
        var message = args is { Length: > 0 } ? string.Format(CultureInfo.InvariantCulture, str, args) : str;
        if (message.Contains(BindFailureMark, StringComparison.Ordinal))
        {
            lastBindFailure = BindReason(message);
            return;
        }

        var now = System.Diagnostics.Stopwatch.GetTimestamp();
        if (now - windowStart >= System.Diagnostics.Stopwatch.Frequency)
        {
            windowStart = now;
            linesInWindow = 0;
            if (linesLeftOut > 0)
            {
                Write($"relay: network library: {linesLeftOut} more lines in the last second were left out");
                linesLeftOut = 0;
            }
        }

        if (++linesInWindow > LinesPerSecond)
        {
            linesLeftOut++;
            return;
        }

        Write($"relay: network library {level.ToString().ToLowerInvariant()}: {message}");
    }

    private static void Write(string line)
    {
        if (threadLog is { } log)
        {
            log(line);
        }
        else
        {
            Console.Error.WriteLine(line);
        }
    }
}
