using System.Collections.Concurrent;
using Microsoft.Extensions.Logging;

namespace Zelvorine.ScoreServer.Tests.Support;

/// <summary>Keeps every log line the server writes, so a test can check that bad input was reported.</summary>
internal sealed class CapturedLog : ILoggerProvider
{
    private readonly ConcurrentQueue<string> lines = new();

    public IReadOnlyCollection<string> Lines => lines;

    public ILogger CreateLogger(string categoryName) => new CapturedLogger(lines);

    public void Dispose()
    {
    }
}
