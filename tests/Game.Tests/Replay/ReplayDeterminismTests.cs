/*
 * Records scripted runs in one game session and replays them in a fresh world, comparing the end
 * reached with the end recorded. ScriptedPlayer produces the records, GoHome brings the session
 * back to the menu between runs, and PlayFresh resets the static state before each replay. The
 * second test shifts a single input to show that the comparison notices a difference of one frame.
 */
using Zelvorine.Game.Runner.Replay;
using Zelvorine.Game.State;
using Zelvorine.Game.Tests.MainPage;
using Zelvorine.Game.Tests.TestSupport;

namespace Zelvorine.Game.Tests.Replay;

/// <summary>
/// A run recorded in the game, with its swipes, keys, hoverboard and revive, played again in a fresh world: it
/// ends on the same frame with the same score and fingerprint; a run played after others in the same session
/// does too; and a record with one input a frame late plays a different run.
/// </summary>
public sealed class ReplayDeterminismTests
{
    private static readonly TimeSpan Budget = TimeSpan.FromSeconds(60);

    [Fact]
    public void ARecordedRunPlaysAgainInAFreshWorldToTheSameEnd()
    {
        // Declared outside the using block so the recording game is disposed before a replay
        // builds its own world.
        RunRecord first;
        RunRecord third;
        using (var main = new MainGameDriver())
        {
            first = ScriptedPlayer.PlayRun(main, 0);
            GoHome(main);
            // This record is not kept; the run is there so that the third one starts in a session
            // already used twice.
            ScriptedPlayer.PlayRun(main, 1);
            GoHome(main);
            third = ScriptedPlayer.PlayRun(main, 2);
        }

        // These checks keep the replay meaningful: the first record must hold a revive, a decline,
        // touches and keys, and its end must differ from the third's.
        Assert.Contains(first.Inputs, i => i.Kind == RunInputKind.revive);
        Assert.Contains(first.Inputs, i => i.Kind == RunInputKind.decline);
        Assert.NotEqual(first.End, third.End);
        Assert.Contains(first.Inputs, i => i.Slot == RunInputSlot.touchArea);
        Assert.Contains(first.Inputs, i => i.Slot == RunInputSlot.keys);
        foreach (var record in new[] { first, third })
        {
            var outcome = PlayFresh(record);
            Assert.True(outcome.Matched, outcome.Message);
            Assert.Equal(record.End, outcome.Reached);
        }
    }

    [Fact]
    public void OneInputMovedByAFramePlaysADifferentRun()
    {
        RunRecord record;
        using (var main = new MainGameDriver())
        {
            record = ScriptedPlayer.PlayRun(main, 0);
        }

        // A copy, so the untouched record still supplies the end to compare with.
        var moves = record.Inputs.ToList();
        var index = moves.FindIndex(i => i.Kind is RunInputKind.left or RunInputKind.right);
        // Only the first left or right move shifts: one recorded at frame 120 would play at 121.
        moves[index] = moves[index] with { Frame = moves[index].Frame + 1 };
        var moved = record with { Inputs = moves };

        var outcome = PlayFresh(moved);

        Assert.False(outcome.Matched, "a record with a move a frame late still ended like the run");
        Assert.NotEqual(record.End.Fingerprint, outcome.Reached.Fingerprint);
    }

    private static RunReplayOutcome PlayFresh(RunRecord record)
    {
        RegistryReset.Apply();
        // Read after the reset and put back in the finally, so a replay that throws does not leave
        // its store behind.
        var previous = SaveLoadData.store;
        try
        {
            return HeadlessReplay.Play(record, Budget);
        }
        finally
        {
            SaveLoadData.store = previous;
        }
    }

    private static void GoHome(MainGameDriver main)
    {
        // A page that is missing or hidden is passed over. ActiveSelf is read at each page's turn,
        // so a box that opens once the high score closes is tapped away too.
        foreach (var page in new[] { Modules.containHighScore, Modules.containOpenBox })
        {
            if (page is { ActiveSelf: true })
            {
                main.Game.Tap(new System.Numerics.Vector2(270f, 480f));
                main.Game.Frames(30);
            }
        }

        main.Game.Until(() => Modules.containAchievement!.ActiveSelf, 3f);
        main.TapOn("ButtonGoHome");
        main.Game.Seconds(1f);
        Assert.Equal(StatusGame.menu, Modules.statusGame);
    }
}
