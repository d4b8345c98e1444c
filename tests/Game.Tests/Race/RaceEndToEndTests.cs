/*
 * Plays one online race between two headless games over a real relay and checks every place that
 * records its outcome. The relay writes to a shared log and hands finished races to a reporter,
 * which passes them to the loopback score server. RaceTwins steps both games in turn, and each
 * With call swaps in that game's static state, so Modules and NetworkMagnager.Current mean that
 * game only inside it. The test goes from lobby to countdown, crash and result boxes, then
 * compares the relay's record and the score board.
 */
using System.Collections.Concurrent;
using Zelvorine.Game.Online.ScoreProtocol;
using Zelvorine.Game.Race;
using Zelvorine.Game.State;
using Zelvorine.Game.Tests.TestSupport;
using Zelvorine.RaceServer;

namespace Zelvorine.Game.Tests.Race;

/// <summary>Two whole headless games race each other through the real relay on loopback, from the ONLINE button to the result.</summary>
public sealed class RaceEndToEndTests
{
    [Fact]
    public void TwoGamesFindEachOtherCountDownStartTogetherAndTheFirstCrashLoses()
    {
        // A concurrent queue, because the relay and the reporter can log from other threads while
        // the test thread joins the entries into a failure message.
        var relayLog = new ConcurrentQueue<string>();
        using var scores = new LoopbackScoreServer();
        // Port 0 asks the system for a free port, so the games must be given relay.Port, the port
        // really bound.
        using var relay = RaceRelayHost.Start(new RaceRelayOptions { Port = 0, Log = relayLog.Enqueue });
        using var results = new RaceResultReporter(new Uri(scores.BaseAddress), scores.RaceResultKey, relayLog.Enqueue);
        results.Attach(relay);
        var loser = RacingGame.Start("device-of-lena", "Lena", relay.Port, scores, colour: 200);
        var winner = RacingGame.Start("device-of-wim", "Wim", relay.Port, scores, colour: 30);
        // Without a clock argument the frames are paced to the wall clock, so the limits passed to
        // Until are real seconds.
        var race = new RaceTwins(loser, winner);

        loser.With(loser.Driver.Page.ButtonOnlineClick);
        winner.With(winner.Driver.Page.ButtonOnlineClick);
        Assert.True(
            race.Until(() => loser.With(() => Modules.startViewOnline && Modules.statusGame == StatusGame.play) && winner.With(() => Modules.startViewOnline && Modules.statusGame == StatusGame.play), 40),
            "both runs did not start: " + string.Join(" | ", relayLog));

        // Step adds a number only when it differs from the last one, so this equality demands all
        // four numbers, in order, with none skipped.
        Assert.Equal(["3", "2", "1", "0"], loser.CountsSeen);
        Assert.Equal(["3", "2", "1", "0"], winner.CountsSeen);
        Assert.All([loser, winner], game => Assert.False(game.With(() => game.FindBox.GameObject.ActiveSelf)));

        // The winner flies over the street while the loser runs into its first barrier.
        winner.With(() => winner.Driver.Hero!.RunFunctionItem(TypeItems.jetpack, 0f, false));
        Assert.True(race.Until(() => loser.PicturesReceived > 0 && winner.PicturesReceived > 0, 10), "pictures did not flow both ways");
        Assert.True(race.Until(() => loser.With(() => Modules.statusGame == StatusGame.over), 60), "the loser never crashed");
        // Until returns as soon as its condition holds, without another frame, so this looks at
        // the winner in the very frame the loser's crash was seen.
        Assert.True(winner.With(() => Modules.statusGame == StatusGame.play), "the winner crashed too");

        Assert.True(race.Until(() => loser.With(() => Modules.resultOnlineBox!.ActiveSelf) && winner.With(() => Modules.resultOnlineBox!.ActiveSelf), 15), "the result boxes did not come up");
        loser.With(() =>
        {
            Assert.Equal((0, 1, 0), (Modules.winNow, Modules.loseNow, Modules.failNow));
            Assert.False(Modules.startViewOnline);
            Assert.False(NetworkMagnager.Current!.Service!.InRoom);
        });
        winner.With(() =>
        {
            Assert.Equal((1, 0, 0), (Modules.winNow, Modules.loseNow, Modules.failNow));
            Assert.Equal(1, Modules.totalWin);
            Assert.Equal(StatusGame.stop, Modules.statusGame);
            Assert.True(Modules.panelTextEffectWinLose!.ActiveSelf);
        });
        var record = Assert.Single(relay.GetRaces());
        Assert.Equal("Lena", record.FirstOut!.Player.Name);
        // The crash shows up at the relay as a player leaving the room, which makes the crashed
        // player the first one out.
        Assert.Equal(RaceDepartureKind.Left, record.FirstOut.Kind);

        // The board counts the race the relay reported, once, and nothing a client claims.
        Assert.True(SpinWait.SpinUntil(() => results.Reported == 1, TimeSpan.FromSeconds(10)), "the relay did not report the race: " + string.Join(" | ", relayLog));
        Assert.Equal("Done", scores.Post(new ScorePostValues("device-of-lena", "Lena", "Null", 100, "Null", 1000, 0, 0)));
        winner.With(() => Assert.Equal("Done", scores.Post(Modules.ScorePostSnapshot(string.Empty))));
        Assert.True(SpinWait.SpinUntil(() => scores.Multiplayer().Count == 2, TimeSpan.FromSeconds(10)), "the board did not show both racers");
        Assert.Equal([("Null", 1), ("Lena", 0)], scores.Multiplayer().Select(row => (row.Name, row.Score)));
    }
}
