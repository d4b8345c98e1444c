using Zelvorine.Engine.Core;

namespace Zelvorine.Bench;

/// <summary>Moves a box toward the hero every frame, as the track does, and puts it back ahead once it is behind.</summary>
internal sealed class TrackBoxMover : Component
{
    public float Speed { get; set; }

    public float RecycleBehind { get; set; }

    public float TrackLength { get; set; }

    protected override void Update()
    {
        var p = Transform.Position;
        p.Z -= Speed * Time.DeltaTime;
        if (p.Z < RecycleBehind)
        {
            p.Z += TrackLength;
        }

        Transform.Position = p;
    }
}
