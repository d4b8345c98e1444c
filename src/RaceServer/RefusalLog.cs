using System.Diagnostics;

namespace Zelvorine.RaceServer;

/// <summary>
/// Writes refused connections to the relay's log: the first of each second in full, the others counted in the
/// next line, so a flood of connection attempts costs the log a line a second, not a line an attempt.
/// </summary>
internal sealed class RefusalLog(Action<string> log)
{
    private long _lastLineAt = long.MinValue;
    private int _unwritten;

    public void Note(string refusal)
    {
        long now = Stopwatch.GetTimestamp();
        if (_lastLineAt != long.MinValue && now - _lastLineAt < Stopwatch.Frequency)
        {
            _unwritten++;
            return;
        }

        string more = _unwritten > 0 ? $" ({_unwritten} more refused since the last line)" : "";
        log($"relay: refused a connection: {refusal}{more}");
        _lastLineAt = now;
        _unwritten = 0;
    }
}
