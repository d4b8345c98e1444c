namespace Zelvorine.Game.Race;

/// <summary>An object created across the network from a template; it goes when its owner leaves the room.</summary>
public sealed class RaceNetworkObject
{
    internal RaceNetworkObject(int viewId, int ownerActorNumber, string templateName, bool isMine)
    {
        ViewId = viewId;
        OwnerActorNumber = ownerActorNumber;
        TemplateName = templateName;
        IsMine = isMine;
    }

    public int ViewId { get; }

    public int OwnerActorNumber { get; }

    public string TemplateName { get; }

    public bool IsMine { get; }

    /// <summary>False once the object was destroyed, its owner left, or this player left the room.</summary>
    public bool IsAlive { get; internal set; } = true;

    public IRaceStreamHandler? StreamHandler { get; set; }

    internal uint LastFrameSequence { get; set; }
}
