/*
 * Turns one recorded input into a call on the live game. Perform looks the hero up anew for each
 * input, then the kind decides the target: the hero's controller, an item button, the revive box
 * or the recorder itself. When the hero, the box or a matching button is missing, the input does
 * nothing and the replay goes on.
 */
using Zelvorine.Game.Frontend;
using Zelvorine.Game.State;

namespace Zelvorine.Game.Runner.Replay;

/// <summary>What a replayed input does: the same call the player's swipe, key or button made.</summary>
internal static class RunInputActions
{
    public static void Perform(RunRecorder recorder, RunInput input)
    {
        // A destroyed hero counts as none, so the moves below are skipped instead of reaching a
        // dead object.
        var hero = Modules.mainCharacter is { IsDestroyed: false } heroObject ? heroObject.GetComponent<HeroController>() : null;
        switch (input.Kind)
        {
            case RunInputKind.left:
                hero?.MoveLeft(input.First);
                break;
            case RunInputKind.right:
                hero?.MoveRight(input.First);
                break;
            case RunInputKind.up:
                hero?.MoveUp(input.First);
                break;
            case RunInputKind.down:
                hero?.MoveDown(input.First);
                break;
            case RunInputKind.skis:
                hero?.UseSkis();
                break;
            case RunInputKind.headStart:
                ClickItemButton(ButtonItemBuy.HeadStart);
                break;
            case RunInputKind.scoreBooster:
                ClickItemButton(ButtonItemBuy.ScoreBooster);
                break;
            case RunInputKind.revive:
                // Accepting and declining go to the same box: its button revives, a click outside
                // its panel declines.
                Modules.mesSaveMeBox?.GetComponent<MessageSaveMe>()?.ButtonSaveMeClick();
                break;
            case RunInputKind.decline:
                Modules.mesSaveMeBox?.GetComponent<MessageSaveMe>()?.PanelOutsideClick();
                break;
            case RunInputKind.freeze:
                recorder.FreezeForFrame();
                break;
        }
    }

    private static void ClickItemButton(string code)
    {
        var container = Modules.containButtonBuy;
        if (container == null || container.IsDestroyed)
        {
            return;
        }

        foreach (var child in container.Transform.Children)
        {
            var button = child.GameObject.GetComponent<ButtonItemBuy>();
            // Only a button active in the hierarchy can match, and the search ends at the first
            // one, so one input presses at most one button.
            if (button != null && child.GameObject.ActiveInHierarchy && button.codeItem == code)
            {
                button.ClickButton();
                return;
            }
        }
    }
}
