using Zelvorine.Engine.Input;
using Zelvorine.Game.Frontend;
using Zelvorine.Game.Runner.Replay;
using Zelvorine.Game.State;
using Zelvorine.Game.Tests.MainPage;

namespace Zelvorine.Game.Tests.Replay;

/// <summary>
/// A player who dodges by the clock, not by sight: keys and swipes at fixed frames of the run, one revive with
/// the revive button, and the offer declined after the next crash. Its runs are what the replays play again.
/// </summary>
internal static class ScriptedPlayer
{
    /// <summary>Plays one run from the menu to its end and returns the record the game kept of it.</summary>
    public static RunRecord PlayRun(MainGameDriver main, int pattern)
    {
        // Keys for the revive and boards for the double taps, whatever the saved game holds.
        Modules.totalKey = Math.Max(Modules.totalKey, 5);
        Modules.totalSkis = 3;
        main.StartRunWithoutGuide();
        var game = main.Game;
        var input = main.World.Input;
        var saveMe = Modules.mesSaveMeBox!;
        var revived = false;
        var kept = Modules.runRecords.Recent.Count;
        for (var frame = 0; frame < 60 * 120; frame++)
        {
            if (saveMe.ActiveSelf && Modules.statusGame == StatusGame.over)
            {
                game.Seconds(1f);
                if (!revived)
                {
                    revived = true;
                    main.TapOn(Modules.GetChildGameObject(saveMe, "ButtonSaveMe")!);
                    Assert.True(game.Until(() => Modules.statusGame == StatusGame.play, 2f), $"the revive button did not revive ({Modules.totalKey} keys)");
                    continue;
                }

                // The middle of the dialog is its revive button; the decline is a tap beside the ring.
                saveMe.GetComponent<MessageSaveMe>()!.PanelOutsideClick();
                game.Frames(3);
                if (Modules.bonusFirstBox is { ActiveSelf: true })
                {
                    main.TapOn("ButtonCloseBox");
                    game.Frames(3);
                }

                break;
            }

            // Ten seconds of dodging, then nobody steers until the next barrier.
            if (frame % 1200 < 600)
            {
                Act(main, input, (frame + pattern * 17) % 150);
            }

            game.Frames(1);
        }

        Assert.True(Modules.runRecords.Recent.Count > kept || Modules.runRecords.Recent.Count == RunRecordShelf.RecentCount, "the run was not kept as a record");
        var reading = RunRecordCodec.Decode(Modules.runRecords.Recent[0]);
        Assert.True(reading.IsPlayable, reading.Message);
        return reading.Record!;
    }

    private static void Act(MainGameDriver main, InputState input, int beat)
    {
        switch (beat)
        {
            case 20:
                input.PressKey(Key.Left);
                break;
            case 45:
                input.PressKey(Key.Up);
                break;
            case 70:
                main.Game.Swipe(300f, 0f);
                break;
            case 95:
                main.Game.Swipe(0f, -400f);
                break;
            case 110:
                input.PressKey(Key.Right);
                break;
            case 125:
                main.Game.Swipe(-300f, 0f);
                break;
            case 140 when main.Hero?.statusHero == Zelvorine.Game.Runner.StatusHero.run:
                // A double tap once in a while: the board saves one crash.
                if (Modules.totalSkis > 2)
                {
                    input.PressKey(Key.Space);
                }

                break;
        }
    }

}
