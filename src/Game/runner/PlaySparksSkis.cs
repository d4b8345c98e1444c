using Zelvorine.Engine.Core;
using Zelvorine.Game.Items;

namespace Zelvorine.Game.Runner;

/// <summary>
/// The sparks a hoverboard throws while it grinds along a wall: one burst at each edge of the board. Sits on
/// the hero or on its board model; a side without a burst simply throws nothing.
/// </summary>
public sealed class PlaySparksSkis : Component
{
    public ParticleBurst? sparksLeft;
    public ParticleBurst? sparksRight;

    /// <summary>Throws the sparks on the left edge, or on the right.</summary>
    public void PlayParticle(bool left)
    {
        var burst = left ? sparksLeft : sparksRight;
        if (burst != null && !burst.IsDestroyed)
        {
            burst.Play();
        }
    }
}
