namespace Zelvorine.Engine.Scheduling;

/// <summary>Waits for the end of the next physics step.</summary>
public sealed class WaitForFixedUpdate
{
    public static readonly WaitForFixedUpdate Instance = new();
}
