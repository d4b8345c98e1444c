using Zelvorine.Engine.Core;

namespace Zelvorine.Game.State;

/// <summary>On the main game's container: the track-segment pool is shown only while the main game is.</summary>
public sealed class CheckActiveMain : Component
{
    protected override void OnEnable() => Modules.poolTerrains?.SetActive(true);

    protected override void OnDisable()
    {
        if (Modules.poolTerrains is { IsDestroyed: false } pool)
        {
            pool.SetActive(false);
        }
    }
}
