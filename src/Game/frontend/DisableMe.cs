using Zelvorine.Engine.Core;

namespace Zelvorine.Game.Frontend;

/// <summary>Hides its own object when its animation says so (an event at the animation's end).</summary>
public sealed class DisableMe : Component
{
    public void DisableObjects() => GameObject.SetActive(false);
}
