using Zelvorine.Engine.Core;
using Zelvorine.Engine.UI.Dialogs;

namespace Zelvorine.Game.Frontend;

/// <summary>
/// A panel that plays its own motion: with <see cref="startOpen"/> it opens as it starts and is gone
/// <see cref="timeRun"/> seconds later; <see cref="CallClose"/> plays its closing motion (the loading
/// screen's last effect).
/// </summary>
public sealed class RunEffectPanel : Component
{
    public bool startOpen = true;
    public float timeRun = 1.1f;

    protected override void Start()
    {
        if (!startOpen)
        {
            return;
        }

        GetComponent<UIAnimator>()?.SetTrigger(UIAnimator.OpenTrigger);
        World.Destroy(GameObject, timeRun);
    }

    public void CallClose() => GetComponent<UIAnimator>()?.SetTrigger(UIAnimator.CloseTrigger);
}
