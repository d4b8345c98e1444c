/*
 * Builds a button for each of two item kinds, head start and score booster, by copying one
 * template into the container held in Modules.containButtonBuy. CreateButtonItemBuys reads the
 * owned counts and places the buttons, while CallButtonItemBuy makes and fills each copy. Creating
 * only adds, so once buttons exist the change has to go through ReCreateButtonItemBuys, which
 * empties the container first.
 */
using System.Globalization;
using System.Numerics;
using Zelvorine.Engine.Core;
using Zelvorine.Engine.Rendering;
using Zelvorine.Engine.UI.Dialogs;
using Zelvorine.Engine.UI.Geometry;
using Zelvorine.Engine.UI.Widgets;
using Zelvorine.Game.State;

namespace Zelvorine.Game.Frontend;

/// <summary>The head-start and score-booster buttons shown at the start of a run while the player owns some.</summary>
public sealed partial class PageMainGame
{
    /// <summary>Height between the two buttons when both are shown.</summary>
    public float buttonItemStep = 120f;

    public void CreateButtonItemBuys()
    {
        var headStartY = 0f;
        // The booster is offset only when a head start takes the first place: with counts 2 and 1
        // the buttons stand at 0 and 120, with counts 0 and 1 the booster itself stands at 0.
        var boosterY = Modules.totalHeadStart >= 1 ? buttonItemStep : 0f;
        if (Modules.totalHeadStart >= 1)
        {
            CallButtonItemBuy(0f, headStartY, Modules.iconHeadStart, Modules.totalHeadStart, ButtonItemBuy.HeadStart);
        }

        if (Modules.totalScoreBooster >= 1)
        {
            CallButtonItemBuy(0f, boosterY, Modules.iconScoreBooster, Modules.totalScoreBooster, ButtonItemBuy.ScoreBooster);
        }

        // The hero unlocks the head start once the run allows it.
        Modules.SetAllowHoverbike(false);
    }

    /// <summary>A reward changed the counts during a run: the buttons are made again.</summary>
    public void ReCreateButtonItemBuys()
    {
        var container = Modules.containButtonBuy;
        if (container != null && !container.IsDestroyed)
        {
            // Discard detaches each child at once, so ChildCount shrinks during the loop. Counting
            // down keeps the remaining indexes valid; counting up would skip children.
            for (var i = container.Transform.ChildCount - 1; i >= 0; i--)
            {
                Discard(container.Transform.GetChild(i).GameObject);
            }
        }

        CreateButtonItemBuys();
    }

    public void CallButtonItemBuy(float pointX, float pointY, Texture2D? iconButton, int totalTime, string codeItem)
    {
        var container = Modules.containButtonBuy;
        if (panelShowBuyItems == null || container == null || container.IsDestroyed)
        {
            return;
        }

        var copy = World.Instantiate(panelShowBuyItems, container.Transform);
        copy.Transform.LocalPosition = new Vector3(pointX, pointY, 0f);
        copy.Transform.LocalRotation = Quaternion.Identity;
        var rect = copy.GetComponent<UIRect>();
        if (rect != null)
        {
            rect.AnchoredPosition = new Vector2(pointX, pointY);
        }

        // Both kinds come from the same template, so codeItem is what tells the copies apart.
        var button = copy.GetComponent<ButtonItemBuy>() ?? copy.AddComponent<ButtonItemBuy>();
        button.codeItem = codeItem;
        var icon = Modules.GetChildGameObject(copy, "Icon")?.GetComponent<Picture>();
        if (icon != null && iconButton != null)
        {
            icon.Sprite = new Sprite(iconButton);
        }

        var number = Modules.GetChildGameObject(copy, "Number")?.GetComponent<Label>();
        if (number != null)
        {
            number.Text = totalTime.ToString(CultureInfo.InvariantCulture);
        }

        // Activated after the code, icon and number are set, and before the opening animation is
        // triggered.
        copy.SetActive(true);
        copy.GetComponent<UIAnimator>()?.SetTrigger(UIAnimator.OpenTrigger);
    }
}
