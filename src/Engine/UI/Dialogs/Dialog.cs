using Zelvorine.Engine.Core;
using Zelvorine.Engine.Animation;

namespace Zelvorine.Engine.UI.Dialogs;

/// <summary>
/// A dialog: opening plays the button sound, lets the dialog prepare itself, shows it and fires the
/// open trigger on its animator; closing fires the close trigger and the closing animation hides it. Without
/// an animator, closing hides it at once.
/// </summary>
public class Dialog : Component
{
    public bool IsShown => GameObject.ActiveInHierarchy;

    public UIAnimator? Animator => GetComponent<UIAnimator>();

    public void Open()
    {
        UISystem.Of(World).ButtonSound?.Invoke();
        Prepare();
        GameObject.SetActive(true);
        Animator?.SetTrigger(UIAnimator.OpenTrigger);
    }

    public void Close()
    {
        var animator = Animator;
        if (animator is { IsActiveAndEnabled: true })
        {
            animator.SetTrigger(UIAnimator.CloseTrigger);
        }
        else
        {
            GameObject.SetActive(false);
        }
    }

    /// <summary>Fills the dialog before it shows; dialogs with texts override it.</summary>
    protected virtual void Prepare()
    {
    }
}
