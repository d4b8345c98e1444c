using Zelvorine.Engine.Mathematics;
using Zelvorine.Game.Frontend;
using Zelvorine.Game.Runner.Replay;
using Zelvorine.Game.State;
using Zelvorine.Game.Tests.MainPage;

namespace Zelvorine.Game.Tests.Replay;

/// <summary>
/// The ranking page's replay button plays the best run in the game itself under a "REPLAY" badge, to the run's
/// own end, and leaves the saved game as it was; a record that goes its own way stops with a line that says so.
/// </summary>
public sealed class WatchReplayTests
{
    [Fact]
    public void TheBestRunPlaysAgainUnderItsBadgeAndChangesNothingSaved()
    {
        using var main = new MainGameDriver();
        var record = ScriptedPlayer.PlayRun(main, 0);
        ToRankingPage(main);
        // The best score as saved (a whole number), as the game reads it back after the replay.
        var (coins, keys, best) = (Modules.totalCoin, Modules.totalKey, MathUtil.RoundToInt(Modules.totalScore));

        main.TapOn("ButtonReplay");
        Assert.True(main.Page.IsWatchingReplay, $"the replay button did not start watching: best kept {Modules.runRecords.Best != null}, status {Modules.statusGame}, badge {main.Page.ReplayBadge?.Text}");
        Assert.True(main.Game.Until(() => Modules.statusGame == StatusGame.play, 10f), "the replay did not start");
        var badge = main.Page.ReplayBadge!;
        Assert.True(badge.GameObject.ActiveInHierarchy);
        Assert.Equal(AllLanguages.Current(AllLanguages.playReplay), badge.Text);
        var recorder = Modules.runRecorder!;
        Assert.True(main.Game.Until(() => !main.Page.IsWatchingReplay, 120f), "the replay never ended");

        Assert.Equal(record.End, recorder.LastOutcome!.Reached);
        Assert.True(recorder.LastOutcome.Matched, recorder.LastOutcome.Message);
        Assert.Equal(StatusGame.menu, Modules.statusGame);
        Assert.False(badge.GameObject.ActiveInHierarchy);
        Assert.Equal((coins, keys, best), (Modules.totalCoin, Modules.totalKey, MathUtil.RoundToInt(Modules.totalScore)));
    }

    [Fact]
    public void AReplayThatGoesItsOwnWayStopsAndSaysSo()
    {
        using var main = new MainGameDriver();
        var record = ScriptedPlayer.PlayRun(main, 0);
        ToRankingPage(main);
        var moved = record with { Inputs = [.. record.Inputs.Skip(1)] };

        Assert.True(main.Page.WatchReplay(moved));
        Assert.True(main.Game.Until(() => !main.Page.IsWatchingReplay, 120f), "the replay never stopped");

        Assert.False(Modules.runRecorder!.LastOutcome!.Matched);
        Assert.Equal(StatusGame.menu, Modules.statusGame);
        Assert.True(main.Page.ReplayBadge!.GameObject.ActiveInHierarchy);
        Assert.Equal(AllLanguages.Current(AllLanguages.playReplayDrifted), main.Page.ReplayBadge.Text);
    }

    private static void ToRankingPage(MainGameDriver main)
    {
        if (Modules.containHighScore is { ActiveSelf: true })
        {
            main.Game.Tap(new System.Numerics.Vector2(270f, 480f));
        }

        Assert.True(main.Game.Until(() => Modules.containOpenBox is { ActiveSelf: false } && Modules.containAchievement!.ActiveSelf, 5f), "the run did not end on the ranking page");
    }
}
