/*
 * Drives the mission and challenge dialogs of a running game against an offer server and checks
 * three things together: the dialog's State, the offer in use in the static Modules fields, and
 * the saved record. A MissionsGame gets a callback that points it at a server, and AwaitAnswers
 * lets the pending fetches finish, so whatever stands between a tap and the next AwaitAnswers is
 * seen while the answer is still out. The States met here are Waiting, Offered, Active and
 * NoOffer.
 */
using Zelvorine.Game.Missions;
using Zelvorine.Game.State;
using Zelvorine.Game.Tests.TestSupport;

namespace Zelvorine.Game.Tests.Missions;

/// <summary>The dialogs' button between fetches: what Cancel, a quick Apply and a failed fetch may and may not do.</summary>
public sealed class OfferDialogTests
{
    private const string Mission = """{ "id": "M02", "item": 0, "count": 2, "rewardKind": 1, "rewardAmount": 2 }""";
    private const string Challenge = """{ "id": "C02", "word": "CITY", "rewardKind": 0, "rewardLow": 200, "rewardHigh": 600 }""";
    private static readonly DateTimeOffset ServerNow = new(2027, 3, 14, 8, 0, 0, TimeSpan.Zero);

    [Fact]
    public void ApplyWhileACancelledOfferIsFetchedAgainDoesNotBringItBack()
    {
        using var server = OfferServer.Start(OfferServer.Offers(Mission, Challenge), ServerNow);
        using var game = new MissionsGame(server.Point, MissionsGame.FirstDay);
        game.AwaitAnswers();
        // The first offer is already in use without a tap, which is why the first click below
        // cancels instead of applying.
        Assert.NotEmpty(Modules.dataMissionsUse);

        game.Main.TapOn("ButtonMissions");
        var dialog = game.Missions;
        dialog.ButtonApplyCancelClick();
        // Cancelling clears the save and leaves the dialog Waiting until the next answer; the same
        // button method serves for Cancel and Apply, and State decides which one a click means.
        Assert.Equal(OfferDialogState.Waiting, dialog.State);
        Assert.Equal(string.Empty, SaveLoadData.LoadData("SaveDataMissions", true));

        // A second tap before the server answers finds nothing to apply.
        dialog.ButtonApplyCancelClick();
        Assert.Equal(string.Empty, Modules.dataMissionsUse);
        Assert.True(dialog.IsShown);

        game.AwaitAnswers();
        // The next offer waits for Apply: the cancelled one is not taken back by itself.
        Assert.Equal(OfferDialogState.Offered, dialog.State);
        Assert.Equal(string.Empty, Modules.dataMissionsUse);
        Assert.Equal(string.Empty, SaveLoadData.LoadData("SaveDataMissions", true));

        dialog.ButtonApplyCancelClick();
        Assert.Equal(OfferDialogState.Active, dialog.State);
        // The record joins the offer's fields with semicolons: id, the server's day, item 0, count
        // 2, reward kind 1, reward amount 2. It is written at this Apply, as the save was still
        // empty just before.
        Assert.Equal("M02;2027-03-14;0;2;1;2", SaveLoadData.LoadData("SaveDataMissions", true));
    }

    [Fact]
    public void AFetchThatFailsWhileAnOfferIsActiveKeepsShowingIt()
    {
        // Held without using, because the server has to go away in the middle of the test, after
        // the game has taken its challenge.
        var server = OfferServer.Start(OfferServer.Offers(Mission, Challenge), ServerNow);
        using var game = new MissionsGame(server.Point, MissionsGame.FirstDay);
        game.AwaitAnswers();
        var active = Modules.dataChallengeUse;
        Assert.NotEmpty(active);
        server.Dispose();
        server.Point();

        game.Challenge.GetValueChallenge();
        game.AwaitAnswers();

        Assert.Equal(OfferDialogState.Active, game.Challenge.State);
        // The word comes from the first answer, so it proves that the failed fetch neither blanked
        // the text nor switched on the "no content" label.
        Assert.Equal("CITY", game.Challenge.textValueText!.Text);
        Assert.False(game.Challenge.textNoContent!.GameObject.ActiveSelf);
        Assert.Equal(active, Modules.dataChallengeUse);
    }

    [Fact]
    public void WithoutAServerTheDialogsSayThatNothingIsAvailable()
    {
        var server = OfferServer.Start(OfferServer.Offers(Mission, Challenge), ServerNow);
        // The address is read while the server still runs and then given as both hosts, so the
        // game's first fetches go to a port that has just been closed.
        var address = server.Address;
        server.Dispose();
        using var game = new MissionsGame(() => Modules.SetServerHosts(address, address), MissionsGame.FirstDay);
        game.AwaitAnswers();

        Assert.Equal(OfferDialogState.NoOffer, game.Missions.State);
        Assert.Equal(OfferDialogState.NoOffer, game.Challenge.State);
        Assert.True(game.Main.Game.Log.Contains("the score server did not answer"));
    }
}
