using Zelvorine.Game.Missions;
using Zelvorine.Game.State;
using Zelvorine.Game.Tests.TestSupport;

namespace Zelvorine.Game.Tests.Missions;

/// <summary>
/// The score server's text is not trusted: a server that answers with anything but an offer the game can keep
/// whole gets both dialogs saying that nothing is available, and nothing of its text in the save.
/// </summary>
public sealed class HostileOfferTests
{
    [Theory]
    [InlineData("a;b;0;5", "4 fields")]                                 // too few fields
    [InlineData("a;b;0;5;0;250;9", "7 fields")]                         // too many
    [InlineData("a;b;-1;5;0;250", "item \"-1\" is not a plain decimal")] // a sign read as a digit
    [InlineData("a;b;1e2;5;0;250", "item \"1e2\" is not a plain")]        // letters in a number
    [InlineData("a;b;3;5;0;250", "item 3 is outside 0 to 2")]             // no such mission item
    [InlineData("a;b;0;0;0;250", "count 0 is outside")]                   // nothing to collect
    [InlineData("a;b;0;5;7;250", "reward kind 7 is outside")]             // no such reward
    [InlineData("a;b;0;5;0;99999999999", "reward \"99999999999\"")]       // beyond any stock
    [InlineData("a;b;;1;5,10", "the word is empty")]
    [InlineData("a;b;TA1I;1;5,10", "the letter '1' has no token")]
    [InlineData("a;b;TAXI;1;10,5", "highest reward 5 is outside 10")]     // a draw with max below min
    [InlineData("a;b;TAXI;1;5", "two numbers")]
    [InlineData("a;b;TAXI;1;5,-10", "highest reward \"-10\"")]
    [InlineData("a b;c;0;5;0;250", "U+0020")]                             // the save store would drop it
    [InlineData("a;b;0;5;0;250\n", "U+000A")]
    [InlineData("<html>Gateway Timeout</html>", "U+003C")]
    [InlineData("null", "the server has no offer")]
    [InlineData("", "the server has no offer")]
    public void AnOfferThatDoesNotFitWholeIsRefusedByBothDialogsAndNothingOfItIsSaved(string reply, string reason)
    {
        using var server = new FixedReplyServer(reply);
        using var game = new MissionsGame(server.Point, MissionsGame.FirstDay);
        game.AwaitAnswers();

        Assert.Equal(OfferDialogState.NoOffer, game.Missions.State);
        Assert.Equal(OfferDialogState.NoOffer, game.Challenge.State);
        Assert.True(game.Missions.textNoContent!.GameObject.ActiveSelf);
        Assert.False(game.Missions.parentContent!.ActiveSelf);
        Assert.Equal(string.Empty, Modules.dataMissionsUse + Modules.dataMissionsNew + Modules.dataChallengeUse + Modules.dataChallengeNew);
        Assert.False(game.Store.HasKey("SaveDataMissions"));
        Assert.False(game.Store.HasKey("SaveDataChallenge"));
        Assert.True(game.Main.Game.Log.Contains(reason), string.Join('\n', game.Main.Game.Log.Lines));

        // With nothing to apply, the button closes the dialog.
        game.Main.TapOn("ButtonMissions");
        Assert.True(game.Missions.IsShown);
        game.Missions.ButtonApplyCancelClick();
        game.Main.Game.Seconds(0.5f);
        Assert.False(game.Missions.IsShown);
    }

    [Fact]
    public void TheSameServerAnsweringAnOfferThatFitsIsTaken()
    {
        using var server = new FixedReplyServer("a;b;2;5;4;3");
        using var game = new MissionsGame(server.Point, MissionsGame.FirstDay);
        game.AwaitAnswers();

        Assert.Equal("a;b;2;5;4;3", Modules.dataMissionsUse);
        Assert.Equal(OfferDialogState.NoOffer, game.Challenge.State);

        server.Reply = "a;b;ZOO;2;1,3";
        game.Challenge.GetValueChallenge();
        game.AwaitAnswers();
        Assert.Equal("a;b;ZOO;2;1,3", Modules.dataChallengeUse);
    }
}
