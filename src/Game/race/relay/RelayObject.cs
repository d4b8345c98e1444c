namespace Zelvorine.Game.Race.Relay;

/// <summary>An object created across the network; it lives as long as its owner stays in the room.</summary>
internal sealed class RelayObject(int viewId, RelayPeer owner, string template)
{
    public int ViewId { get; } = viewId;

    public RelayPeer Owner { get; } = owner;

    public string Template { get; } = template;

    public bool HasFrames { get; set; }

    public uint LastFrameSequence { get; set; }
}
