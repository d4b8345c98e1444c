using System.Collections.Concurrent;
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
        var relayLog = new ConcurrentQueue<string>();
        using var relay = RaceRelayHost.Start(new RaceRelayOptions { Port = 0, Log = relayLog.Enqueue });
        var loser = RacingGame.Start("device-of-lena", "Lena", relay.Port, scores: null, colour: 200);
        var winner = RacingGame.Start("device-of-wim", "Wim", relay.Port, scores: null, colour: 30);
        var race = new RaceTwins(loser, winner);

        loser.With(loser.Driver.Page.ButtonOnlineClick);
        winner.With(winner.Driver.Page.ButtonOnlineClick);
        Assert.True(
            race.Until(() => loser.With(() => Modules.startViewOnline && Modules.statusGame == StatusGame.play) && winner.With(() => Modules.startViewOnline && Modules.statusGame == StatusGame.play), 40),
            "both runs did not start: " + string.Join(" | ", relayLog));

        Assert.Equal(["3", "2", "1", "0"], loser.CountsSeen);
        Assert.Equal(["3", "2", "1", "0"], winner.CountsSeen);
        Assert.All([loser, winner], game => Assert.False(game.With(() => game.FindBox.GameObject.ActiveSelf)));

        // The winner flies over the street while the loser runs into its first barrier.
        winner.With(() => winner.Driver.Hero!.RunFunctionItem(TypeItems.jetpack, 0f, false));
        Assert.True(race.Until(() => loser.PicturesReceived > 0 && winner.PicturesReceived > 0, 10), "pictures did not flow both ways");
        Assert.True(race.Until(() => loser.With(() => Modules.statusGame == StatusGame.over), 60), "the loser never crashed");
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
        Assert.Equal(RaceDepartureKind.Left, record.FirstOut.Kind);
    }
}
