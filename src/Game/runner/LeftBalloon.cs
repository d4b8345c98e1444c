using Zelvorine.Engine.Core;

namespace Zelvorine.Game.Runner;

/// <summary>
/// A balloon left on the street after a landing. It takes itself away after its time, even when the hero's
/// own timers were dropped by a crash or a revive in the meantime, or its segment went back to the pool.
/// </summary>
public sealed class LeftBalloon : Component
{
    public void StartTimer(float seconds)
    {
        CancelInvoke(nameof(Vanish));
        Invoke(nameof(Vanish), seconds);
    }

    public void Vanish()
    {
        if (GameObject.IsDestroyed)
        {
            return;
        }

        // Detached first, so the segment it stood on never holds a destroyed object.
        GameObject.SetActive(false);
        Transform.SetParent(null, true);
        World.Destroy(GameObject);
    }
}
