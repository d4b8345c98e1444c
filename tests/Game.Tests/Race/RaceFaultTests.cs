/*
 * Starts races and lobbies between two games on an in-process relay, breaks them in different ways
 * and checks what each side is left with. HubRace supplies the two games, Host and Guest, and its
 * Twins steps them together. Work on one game's static state goes through that game's With, while
 * time passes through Twins.Until. The tuples from Counts read wins, losses, abandons, so a
 * finished race adds one to a single place on each side.
 */
using System.Numerics;
using Zelvorine.Game.Frontend;
using Zelvorine.Game.Race;
using Zelvorine.Game.State;

namespace Zelvorine.Game.Tests.Race;

/// <summary>The ways a race can end badly, each ending for both players with one result counted once.</summary>
public sealed class RaceFaultTests
{
    [Fact]
    public void ACrashBeforeTheOpponentsPanelComesUpStillEndsTheRace()
    {
        var race = new HubRace();
        Assert.True(race.StartRace(), "the race did not start");

        // At once, before the panel comes up a second into the run: the crash leaves the room.
        race.Host.With(() =>
        {
            // Proves the crash really comes before the panel; otherwise the test would pass on an
            // ordinary late crash.
            Assert.False(Modules.panelViewEnemy!.ActiveSelf);
            Modules.statusGame = StatusGame.over;
            race.Host.Driver.Hero!.ShowBoxSaveMe();
        });

        Assert.True(race.Twins.Until(() => HubRace.ResultShown(race.Host) && HubRace.ResultShown(race.Guest), 10), "a result box did not come up");
        Assert.Equal((0, 1, 0), race.Counts(race.Host));
        Assert.Equal((1, 0, 0), race.Counts(race.Guest));
        race.Host.With(() => Assert.False(Modules.startViewOnline));
    }

    [Fact]
    public void AFallOutOfTheWorldInARaceLosesItAndTellsTheOpponent()
    {
        var race = new HubRace();
        Assert.True(race.StartRace(), "the race did not start");
        // A condition that never holds turns Until into a plain wait: 1.5 seconds allow at most
        // 1.5 × 60 = 90 frames, and the false it returns is of no interest.
        race.Twins.Until(() => false, 1.5);

        // Only the position is changed. The game has to notice the fall in its own later frames
        // and end the run from there.
        race.Guest.With(() => race.Guest.Driver.Hero!.Transform.Position = new Vector3(30f, 0f, 0f));

        Assert.True(race.Twins.Until(() => HubRace.ResultShown(race.Host) && HubRace.ResultShown(race.Guest), 10), "a result box did not come up");
        Assert.Equal((1, 0, 0), race.Counts(race.Host));
        Assert.Equal((0, 1, 0), race.Counts(race.Guest));
        // The race's result box stands in for the run's own pages.
        race.Guest.With(() =>
        {
            Assert.False(Modules.containHighScore!.ActiveSelf || Modules.containAchievement!.ActiveSelf);

            // OK banks the run's coins even after a loss, and the menu comes back.
            var before = Modules.totalCoin;
            Modules.coinPlayer = 7;
            Modules.resultOnlineBox!.GetComponent<Zelvorine.Game.Race.View.MessageResultOnline>()!.ButtonOkayClick();
            // Steps the guest alone, inside its own registry; the host's game stands still
            // meanwhile.
            race.Guest.Driver.Game.Frames(2);
            Assert.Equal(before + 7, Modules.totalCoin);
            Assert.Equal(StatusGame.menu, Modules.statusGame);
            Assert.False(Modules.resultOnlineBox.ActiveSelf);
        });
    }

    [Fact]
    public void ALostConnectionCountsOneAbandonAndNoLoss()
    {
        var race = new HubRace();
        Assert.True(race.StartRace(), "the race did not start");
        race.Twins.Until(() => false, 1.5);

        // The service is looked up inside the guest's With, so the hub drops the guest's
        // connection and not the host's.
        race.Guest.With(() => race.Hub.Drop(NetworkMagnager.Current!.Service!));

        Assert.True(race.Twins.Until(() => HubRace.ResultShown(race.Host) && HubRace.ResultShown(race.Guest), 15), "a result box did not come up");
        Assert.Equal((1, 0, 0), race.Counts(race.Host));
        // The abandon takes the third place and the loss stays 0, while the opponent still gets a
        // full win.
        Assert.Equal((0, 0, 1), race.Counts(race.Guest));
    }

    [Fact]
    public void TheCountdownStartsNoRaceOnceTheOtherPlayerHasLeft()
    {
        var race = new HubRace();
        HubRace.PressOnline(race.Host);
        HubRace.PressOnline(race.Guest);
        // Until stops in the frame where "2" first appears, so the guest leaves with the count
        // still short of 0.
        Assert.True(race.Twins.Until(() => race.Host.CountsSeen.Contains("2"), 10), "the count did not run");

        race.Guest.With(race.Guest.FindBox.ButtonCloseBox);
        // Up to 300 frames, giving a count that was still running the time to reach 0 and start
        // the race.
        race.Twins.Until(() => false, 5);

        race.Host.With(() =>
        {
            Assert.False(Modules.startViewOnline);
            Assert.Equal(StatusGame.menu, Modules.statusGame);
            // The room is dissolved when the other player leaves it, and the box with it: the menu is back.
            Assert.False(race.Host.FindBox.GameObject.ActiveSelf);
            Assert.False(NetworkMagnager.Current!.Service!.InRoom);
            Assert.Empty(Modules.listNamePlayer);
        });
        // SkipWhile drops what came before "2" and Skip(1) drops "2" itself. From "3", "2", "1"
        // only "1" is left, which is allowed; a "0" after it would fail.
        Assert.DoesNotContain(race.Host.CountsSeen.SkipWhile(count => count != "2").Skip(1), count => count == "0");
    }

    [Fact]
    public void TheFindBoxSaysSoWhenNoRelayCanBeReached()
    {
        var race = new HubRace();
        race.Host.With(() =>
        {
            var network = NetworkMagnager.Current!;
            // Takes away the factory that RacingGame.Start wired to the in-process relay; together
            // with port 0 below, no relay is left to reach.
            network.serviceFactory = null;
            Modules.SetRaceRelay(Modules.DefaultRaceRelayHost, 0);
            race.Host.Driver.Page.ButtonOnlineClick();
            var box = race.Host.FindBox;
            // No frame runs between the click and these checks, so the box has to report the
            // failure within the click itself.
            Assert.False(box.iconLoading!.ActiveSelf);
            Assert.Equal(AllLanguages.Current(AllLanguages.raceNoConnection), box.textStatus!.Text);
        });
    }

    [Fact]
    public void LobbyRequestsTheRelayRefusesSayWhyForAMoment()
    {
        var race = new HubRace();
        // Index 0 is the host's lobby and 1 the guest's. ToArray runs CallStart once per game,
        // here, instead of on each enumeration.
        var lobbies = new[] { race.Host, race.Guest }.Select(game => game.With(() =>
        {
            var lobby = NetworkMagnager.Current!.messageNetworkBox!.GetComponent<MessageNetwork>()!;
            lobby.CallStart();
            return lobby;
        })).ToArray();
        race.Twins.Until(() => race.Guest.With(() => NetworkMagnager.Current!.Service!.InLobby) && race.Host.With(() => NetworkMagnager.Current!.Service!.InLobby), 5);
        race.Host.With(() =>
        {
            lobbies[0].inputNameRoom!.Text = "Alpha";
            lobbies[0].ButtonCreateRoom();
        });
        // The host must be in its room before the guest tries the same name, or there would be
        // nothing to collide with.
        race.Twins.Until(() => race.Host.With(() => NetworkMagnager.Current!.Service!.InRoom), 5);

        // Performs the act as the guest, waits up to three seconds for the quick message and
        // returns its text. When none appears, the returned text names the request, so the failing
        // comparison tells which one went unanswered.
        string Message(RaceRequest request, Action act)
        {
            race.Guest.With(act);
            race.Twins.Until(() => race.Guest.With(() => lobbies[1].quickMessageBox!.ActiveSelf), 3);
            return race.Guest.With(() => lobbies[1].quickMessageBox!.ActiveSelf ? lobbies[1].textContentMessage!.Text : "no message for " + request);
        }

        Assert.Equal(AllLanguages.Current(AllLanguages.raceRoomExists), Message(RaceRequest.Create, () =>
        {
            lobbies[1].inputNameRoom!.Text = "Alpha";
            lobbies[1].ButtonCreateRoom();
        }));
        // The first message has to be gone before the next request. Otherwise Message would find
        // the box already up and return the old text.
        race.Twins.Until(() => race.Guest.With(() => !lobbies[1].quickMessageBox!.ActiveSelf), 3);
        // No room is called "Nowhere", and a join to a missing room is answered with the same text
        // as one that has started.
        Assert.Equal(AllLanguages.Current(AllLanguages.raceRoomStarted), Message(RaceRequest.Join, () => lobbies[1].ButtonJoinSelect("Nowhere")));

        // An empty name is refused before anything is sent: the placeholder turns red for a second.
        race.Guest.With(() =>
        {
            // Three spaces, not an empty string: a name of blanks alone must be refused as well.
            lobbies[1].inputNamePlay!.Text = "   ";
            Assert.False(lobbies[1].CheckAndSavePlay());
            Assert.Equal(1f, lobbies[1].inputNamePlay!.Placeholder!.Color.R);
        });
        // 1.2 seconds are up to 72 frames, a little more than the second the red lasts.
        race.Twins.Until(() => false, 1.2);
        race.Guest.With(() => Assert.Equal(lobbies[1].originColorPlay, lobbies[1].inputNamePlay!.Placeholder!.Color));
    }
}
