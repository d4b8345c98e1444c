using Zelvorine.Engine;
using Zelvorine.Engine.Core;

namespace Zelvorine.Game.Economy;

/// <summary>Ties a thumbnail row to the stage spot its model stands on, so the spot goes with the row.</summary>
public sealed class ThumbnailSpot : Component
{
    public GameObject? spot;

    protected override void OnDestroy()
    {
        if (spot != null && !spot.IsDestroyed)
        {
            World.Destroy(spot);
        }
    }
}
