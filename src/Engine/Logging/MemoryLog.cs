namespace Zelvorine.Engine.Logging;

/// <summary>Keeps log lines in memory, for tests that check what was reported.</summary>
public sealed class MemoryLog : ILog
{
    private readonly List<string> lines = new();

    public IReadOnlyList<string> Lines => lines;

    public void Info(string message) => lines.Add("info: " + message);

    public void Warn(string message) => lines.Add("warn: " + message);

    public void Error(string message) => lines.Add("error: " + message);

    public bool Contains(string fragment) => lines.Exists(l => l.Contains(fragment, StringComparison.Ordinal));
}
