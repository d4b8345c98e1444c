namespace Zelvorine.RaceServer;

/// <summary>The relay could not listen: most often its port is taken by another program.</summary>
public sealed class RaceRelayStartException : Exception
{
    public RaceRelayStartException()
    {
    }

    public RaceRelayStartException(string message)
        : base(message)
    {
    }

    public RaceRelayStartException(string message, Exception inner)
        : base(message, inner)
    {
    }
}
