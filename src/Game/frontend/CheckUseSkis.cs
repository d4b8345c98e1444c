using Zelvorine.Engine.Core;
using Zelvorine.Game.State;

namespace Zelvorine.Game.Frontend;

/// <summary>Shows a carried board on the character while the player owns hoverboards and none is attached.</summary>
public sealed class CheckUseSkis : Component
{
    /// <summary>The bone a ridden board hangs from.</summary>
    public GameObject? boneControllSkis;

    /// <summary>The carried board.</summary>
    public GameObject? meshShowSkis;

    protected override void FixedUpdate()
    {
        if (meshShowSkis == null || meshShowSkis.IsDestroyed)
        {
            return;
        }

        var attached = boneControllSkis != null && boneControllSkis.Transform.ChildCount > 0;
        var show = !attached && Modules.totalSkis >= 1;
        if (meshShowSkis.ActiveSelf != show)
        {
            meshShowSkis.SetActive(show);
        }
    }
}
