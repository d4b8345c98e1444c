using Zelvorine.Engine.Core;
using Zelvorine.Engine.UI.Widgets;

namespace Zelvorine.Game.Frontend;

/// <summary>A placeholder that hides itself once the watched picture has been filled (a download arrived).</summary>
public sealed class AutoDisableMe : Component
{
    public Picture? imageCheck;

    protected override void FixedUpdate()
    {
        if (imageCheck != null && imageCheck.Sprite != null)
        {
            GameObject.SetActive(false);
        }
    }
}
