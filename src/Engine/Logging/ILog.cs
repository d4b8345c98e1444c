namespace Zelvorine.Engine.Logging;

/// <summary>The engine's debug log. Game code writes here and never throws.</summary>
public interface ILog
{
    void Info(string message);

    void Warn(string message);

    void Error(string message);
}
