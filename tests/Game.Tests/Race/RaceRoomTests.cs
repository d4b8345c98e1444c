/*
 * Drives the lobby's named rooms and the picture exchange of a race with two games on an
 * in-process relay. The room test opens both lobbies, lets the host create a room, joins the guest
 * through the row in its list and then kicks the guest. The picture test raises the host's round
 * trip time during a race, checks that pictures stop, and lowers it to see them return.
 */
using Zelvorine.Game.Race;
using Zelvorine.Game.State;

namespace Zelvorine.Game.Tests.Race;

/// <summary>The lobby's named room with its host's kick and start, and the pictures held back on a slow connection.</summary>
public sealed class RaceRoomTests
{
    [Fact]
    public void ARoomMadeByNameIsJoinedFromTheListAndAKickDissolvesIt()
    {
        var race = new HubRace();
        var lobbies = OpenLobbies(race);
        race.Host.With(() =>
        {
            lobbies[0].inputNameRoom!.Text = "Alpha";
            lobbies[0].ButtonCreateRoom();
        });
        // The list refreshes itself every 3 seconds.
        Assert.True(race.Twins.Until(() => race.Guest.With(() => lobbies[1].RoomsShown == 1), 7), "the guest's list did not show the room");
        race.Twins.Frame();

        JoinFromList(race, lobbies[1]);
        // Both sides must list two players before the host's title and competitor name are read,
        // since those depend on the guest's arrival.
        Assert.True(race.Twins.Until(() => race.Host.With(() => Modules.listNamePlayer.Count == 2) && race.Guest.With(() => Modules.listNamePlayer.Count == 2), 5), "the room did not fill");
        var hostRoom = race.Host.With(() => NetworkMagnager.Current!.messageRoomBox!.GetComponent<MessageRoom>()!);
        race.Host.With(() =>
        {
            Assert.Equal("Alpha (2/2)", hostRoom.textTitleMessage!.Text);
            Assert.Equal("Gus", hostRoom.nameCompetitor!.Text);
            hostRoom.ButtonKick();
        });
        Assert.True(race.Twins.Until(() => race.Guest.With(() => !NetworkMagnager.Current!.Service!.InRoom), 5), "the kicked guest stayed");
        // The host leaves a room the other player left, so the room is gone and its box with it.
        Assert.True(race.Twins.Until(() => race.Host.With(() => !NetworkMagnager.Current!.Service!.InRoom), 5), "the host stayed in the room");
        race.Host.With(() =>
        {
            Assert.False(hostRoom.GameObject.ActiveSelf);
            Assert.Empty(Modules.listNamePlayer);
        });
    }

    [Fact]
    public void ASlowConnectionTakesNoPicturesAndTheOpponentKeepsTheLastOne()
    {
        var race = new HubRace();
        Assert.True(race.StartRace(), "the race did not start");
        // Pictures must have flowed once, so that the standstill below is a hold and not a stream
        // that never began.
        Assert.True(race.Twins.Until(() => race.Guest.PicturesReceived > 0, 3), "no picture came");

        race.Host.With(() => race.Hub.SetRoundTripTime(NetworkMagnager.Current!.Service!, 800));
        // Leaves up to 18 frames for the slow connection to take effect before the two counts are
        // noted.
        race.Twins.Until(() => false, 0.3);
        var taken = race.Host.Pictures.Taken;
        var shown = race.Guest.PicturesReceived;
        race.Twins.Until(() => false, 2);

        Assert.Equal(taken, race.Host.Pictures.Taken);
        // One more picture may arrive, as it can have been on its way when the counts were noted;
        // the host itself must take none.
        Assert.InRange(race.Guest.PicturesReceived, shown, shown + 1);
        race.Host.With(() => race.Hub.SetRoundTripTime(NetworkMagnager.Current!.Service!, 40));
        // The wait lasts three seconds at most, and ten pictures a second make 30; one more for
        // the edge of the interval gives the upper bound of 31 below.
        Assert.True(race.Twins.Until(() => race.Host.Pictures.Taken > taken && race.Guest.PicturesReceived > shown + 1, 3), "the pictures did not come back");
        // Ten a second at most, whatever the frame rate.
        Assert.InRange(race.Host.Pictures.Taken - taken, 1, 31);
    }

    /// <summary>
    /// Opens the lobby in each game and gives both time to connect. The result holds the host's
    /// lobby at 0 and the guest's at 1.
    /// </summary>
    private static MessageNetwork[] OpenLobbies(HubRace race)
    {
        var lobbies = new[] { race.Host, race.Guest }.Select(game => game.With(() =>
        {
            var lobby = NetworkMagnager.Current!.messageNetworkBox!.GetComponent<MessageNetwork>()!;
            lobby.CallStart();
            return lobby;
        })).ToArray();
        race.Twins.Until(() => race.Host.With(() => NetworkMagnager.Current!.Service!.InLobby) && race.Guest.With(() => NetworkMagnager.Current!.Service!.InLobby), 5);
        return lobbies;
    }

    /// <summary>
    /// Goes through the list row's own click, so the row must carry the right room name for the
    /// join to work.
    /// </summary>
    private static void JoinFromList(HubRace race, MessageNetwork lobby) => race.Guest.With(() =>
    {
        var rows = new List<ButtonRoom>();
        lobby.contentListRoom!.GetComponentsInChildren(rows);
        var row = Assert.Single(rows);
        Assert.Equal("Alpha", row.nameRoom);
        row.ClickButton();
    });
}
