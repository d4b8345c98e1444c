namespace Zelvorine.Engine.Logging;

/// <summary>Writes log lines to standard error, so they never mix with a program's output.</summary>
public sealed class ConsoleLog : ILog
{
    public bool Quiet { get; set; }

    public void Info(string message)
    {
        if (!Quiet)
        {
            Console.Error.WriteLine("[info] " + message);
        }
    }

    public void Warn(string message) => Console.Error.WriteLine("[warn] " + message);

    public void Error(string message) => Console.Error.WriteLine("[error] " + message);
}
