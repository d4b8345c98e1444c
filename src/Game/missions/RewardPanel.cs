using Zelvorine.Engine.Core;
using Zelvorine.Engine.UI.Dialogs;

namespace Zelvorine.Game.Missions;

/// <summary>The reward panel closes by itself a few seconds after it is shown, so it never covers the run for long.</summary>
public sealed class RewardPanel : Component
{
    public float showSeconds = 3f;

    protected override void OnEnable() => RestartTimer();

    /// <summary>A new reward shown on the open panel: its full time again.</summary>
    public void RestartTimer()
    {
        CancelInvoke(nameof(HidePanel));
        Invoke(nameof(HidePanel), showSeconds);
    }

    public void HidePanel()
    {
        if (!GameObject.ActiveSelf)
        {
            return;
        }

        var animator = GetComponent<UIAnimator>();
        if (animator is { IsActiveAndEnabled: true })
        {
            animator.SetTrigger(UIAnimator.CloseTrigger);
        }
        else
        {
            GameObject.SetActive(false);
        }
    }
}
