/*
 * Turns log entries of level Information and above into "Level: message" lines and appends them to
 * the queue of the CapturedLog that created it; the queue is concurrent, so several threads may
 * log at once.
 */
using System.Collections.Concurrent;
using Microsoft.Extensions.Logging;

namespace Zelvorine.ScoreServer.Tests.Support;

internal sealed class CapturedLogger(ConcurrentQueue<string> lines) : ILogger
{
    public IDisposable? BeginScope<TState>(TState state)
        where TState : notnull => null;

    public bool IsEnabled(LogLevel logLevel) => logLevel >= LogLevel.Information;

    public void Log<TState>(LogLevel logLevel, EventId eventId, TState state, Exception? exception, Func<TState, Exception?, string> formatter)
    {
        if (IsEnabled(logLevel))
        {
            lines.Enqueue($"{logLevel}: {formatter(state, exception)}");
        }
    }
}
