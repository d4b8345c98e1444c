using System.Numerics;
using Zelvorine.Engine.Core;
using Zelvorine.Game.State;

namespace Zelvorine.Game.Content.Showcase;

/// <summary>
/// The test track's treadmill: its pieces come toward the hero at the run's speed and go round to the far
/// end once they are behind the camera. Runs after other frame work, as the real track does.
/// </summary>
[ExecutionOrder(1000)]
public sealed class PlainTrackMover : Component
{
    public float numEditSpeed = 16f;
    public float pieceLength = 20f;
    public float recycleBehind = -30f;

    protected override void Update()
    {
        if (Modules.statusGame != StatusGame.play)
        {
            return;
        }

        var step = numEditSpeed * Modules.speedGame * Modules.speedAddMoreUse * Time.DeltaTime;
        var count = Transform.ChildCount;
        for (var i = 0; i < count; i++)
        {
            var piece = Transform.GetChild(i);
            var p = piece.LocalPosition;
            p.Z -= step;
            if (p.Z < recycleBehind)
            {
                p.Z += count * pieceLength;
            }

            piece.LocalPosition = p;
        }
    }

    /// <summary>Lays the pieces back in order from the hero forward.</summary>
    public void ResetPieces()
    {
        for (var i = 0; i < Transform.ChildCount; i++)
        {
            var piece = Transform.GetChild(i);
            piece.LocalPosition = new Vector3(0f, 0f, (i - 1) * pieceLength);
        }
    }
}
