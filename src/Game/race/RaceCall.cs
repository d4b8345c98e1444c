namespace Zelvorine.Game.Race;

/// <summary>A remote call received from the room. Arguments are null, string, byte[], int, float or bool.</summary>
public sealed record RaceCall(int ViewId, string Name, int SenderActorNumber, IReadOnlyList<object?> Arguments)
{
    public string? GetString(int index) => index < Arguments.Count ? Arguments[index] as string : null;

    public byte[]? GetBytes(int index) => index < Arguments.Count ? Arguments[index] as byte[] : null;
}
