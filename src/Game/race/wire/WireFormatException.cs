namespace Zelvorine.Game.Race.Wire;

/// <summary>A message that does not parse: truncated, oversized or carrying values outside its rules.</summary>
internal sealed class WireFormatException : Exception
{
    public WireFormatException()
    {
    }

    public WireFormatException(string message)
        : base(message)
    {
    }

    public WireFormatException(string message, Exception inner)
        : base(message, inner)
    {
    }
}
