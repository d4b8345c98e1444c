using System.Numerics;
using Zelvorine.Engine.Core;
using Zelvorine.Engine.Input;
using Zelvorine.Engine.Mathematics;
using Zelvorine.Game.Runner.Replay;
using Zelvorine.Game.State;

namespace Zelvorine.Game.Frontend;

/// <summary>Touches to moves: thresholds scaled to the 480 × 800 reference screen and to the sensitivity setting.</summary>
public sealed partial class PageMainGame
{
    private static readonly Vector2 NoTap = new(-1000f, -1000f);

    public float minSwipeDistX = 50f;
    public float minSwipeDistY = 50f;
    public float originSwipeDistX = 50f;
    public float originSwipeDistY = 50f;

    private Vector2 startPos;
    private Vector2 oldTap = NoTap;
    private bool firstSwipe;
    private string oldSwipe = string.Empty;

    /// <summary>The previous tap while it can still start a double tap; (−1000, −1000) when none.</summary>
    public Vector2 OldTap => oldTap;

    /// <summary>Where the finger is now; the touch area sets it before each call.</summary>
    public Vector2 PointerPosition { get; set; }

    /// <summary>A finger went down on the run's touch area: a first tap, or the second of a double tap.</summary>
    public void InputButtonDown()
    {
        var p = PointerPosition;
        var d = Vector2.Distance(oldTap, p);
        if (d > 10f * ScreenScaleX)
        {
            oldTap = p;
            Invoke(nameof(ResetDoubleTap), 0.25f);
        }
        else
        {
            Modules.NoteRunInput(RunInputKind.skis);
            Hero?.UseSkis();
            oldTap = NoTap;
        }

        startPos = p;
        firstSwipe = true;
    }

    /// <summary>The finger is held: once it has travelled past the threshold, the touch makes its one move.</summary>
    public void InputButtonStay()
    {
        if (!firstSwipe)
        {
            return;
        }

        var p = PointerPosition;
        var dx = MathF.Abs(p.X - startPos.X);
        var dy = MathF.Abs(p.Y - startPos.Y);
        string direction;
        if (dx > dy)
        {
            if (!(dx > minSwipeDistX * ScreenScaleX))
            {
                return;
            }

            direction = p.X > startPos.X ? "right" : "left";
        }
        else
        {
            if (!(dy > minSwipeDistY * ScreenScaleY))
            {
                return;
            }

            direction = p.Y > startPos.Y ? "up" : "down";
        }

        var first = oldSwipe.Length == 0;
        oldSwipe = direction;
        firstSwipe = false;
        var hero = Hero;
        if (hero == null)
        {
            return;
        }

        Modules.NoteRunInput(direction switch
        {
            "right" => RunInputKind.right,
            "left" => RunInputKind.left,
            "up" => RunInputKind.up,
            _ => RunInputKind.down,
        }, first);
        switch (direction)
        {
            case "right":
                hero.MoveRight(first);
                break;
            case "left":
                hero.MoveLeft(first);
                break;
            case "up":
                hero.MoveUp(first);
                break;
            default:
                hero.MoveDown(first);
                break;
        }
    }

    public void InputButtonUp()
    {
        oldSwipe = string.Empty;
        firstSwipe = false;
    }

    public void ResetDoubleTap() => oldTap = NoTap;

    /// <summary>Applies the sensitivity setting: a higher sensitivity gives a shorter swipe.</summary>
    public void UpdateValueSensitivity()
    {
        var k = MathUtil.RoundToInt((50 - Modules.valueSensitivity) / 5f);
        minSwipeDistX = originSwipeDistX + k;
        minSwipeDistY = originSwipeDistY + k;
    }

    /// <summary>Each key press is the first swipe of a touch of its own; space is the double tap.</summary>
    private void HandleKeys()
    {
        var input = World.Input;
        if (input.GetKeyDown(Key.Pause) && Modules.statusGame == StatusGame.play)
        {
            ButtonPauseGameClick();
            return;
        }

        var hero = Hero;
        if (hero == null)
        {
            return;
        }

        if (input.GetKeyDown(Key.Left))
        {
            Modules.NoteRunInput(RunInputKind.left);
            hero.MoveLeft(true);
        }

        if (input.GetKeyDown(Key.Right))
        {
            Modules.NoteRunInput(RunInputKind.right);
            hero.MoveRight(true);
        }

        if (input.GetKeyDown(Key.Up))
        {
            Modules.NoteRunInput(RunInputKind.up);
            hero.MoveUp(true);
        }

        if (input.GetKeyDown(Key.Down))
        {
            Modules.NoteRunInput(RunInputKind.down);
            hero.MoveDown(true);
        }

        if (input.GetKeyDown(Key.Space))
        {
            Modules.NoteRunInput(RunInputKind.skis);
            hero.UseSkis();
        }
    }

    /// <summary>The back key: pause in a run, settings in the menu, ignored while a dialog is open. True when the frame's work stops here.</summary>
    private bool HandleBackKey()
    {
        if (!CheckNoMessageShow())
        {
            return true;
        }

        if (Modules.statusGame == StatusGame.play)
        {
            ButtonPauseGameClick();
        }
        else if (Modules.statusGame == StatusGame.menu)
        {
            ButtonSettingClick();
        }

        return false;
    }

    private float ScreenScaleX => World.Input.ScreenWidth / Modules.KTCScenes.x;

    private float ScreenScaleY => World.Input.ScreenHeight / Modules.KTCScenes.y;
}
