using Zelvorine.Engine.Core;
using Zelvorine.Engine.Mathematics;
using Zelvorine.Engine.UI.Widgets;
using Zelvorine.Game.Frontend;
using Zelvorine.Game.State;

namespace Zelvorine.Game.Runner;

/// <summary>The first-run guide: left, right, up, down, then the hoverboard.</summary>
public sealed partial class HeroController
{
    /// <summary>Advances the guide when the swipe matches its step (0 left, 1 right, 2 up, 3 down).</summary>
    private static void AdvanceGuide(int swipeStep)
    {
        if (Modules.gameGuide != "YES" || Modules.stepGuide != swipeStep)
        {
            return;
        }

        Modules.stepGuide = swipeStep + 1;
        var panel = Modules.panelGameGuide;
        if (panel == null)
        {
            return;
        }

        var arrow = Modules.GetChildGameObject(panel, "ArrowGuide");
        switch (Modules.stepGuide)
        {
            case 1:
                SetArrow(arrow, 180f);
                break;
            case 2:
                SetArrow(arrow, 270f);
                break;
            case 3:
                SetArrow(arrow, 90f);
                break;
            case 4:
                arrow?.SetActive(false);
                break;
        }

        OnGuideTextChanged(panel, Modules.stepGuide);
    }

    private static void SetArrow(GameObject? arrow, float zDegrees)
    {
        if (arrow != null)
        {
            arrow.Transform.LocalRotation = Rotation.Euler(0f, 0f, zDegrees);
        }
    }

    /// <summary>Shows the guide text of the new step on the panel's "TextGuide" label, in the player's language.</summary>
    private static void OnGuideTextChanged(GameObject panel, int step)
    {
        var texts = step switch
        {
            1 => AllLanguages.playSwipeRight,
            2 => AllLanguages.playSwipeUp,
            3 => AllLanguages.playSwipeDown,
            4 => AllLanguages.playUseHoverboard,
            _ => null,
        };
        if (texts == null)
        {
            return;
        }

        var label = Modules.GetChildGameObject(panel, "TextGuide")?.GetComponent<Label>();
        MessageTexts.Show(label, texts);
    }
}
