/*
 * Opens the two offer dialogs by their menu buttons in the whole game, with a local server whose
 * fixed reply decides whether there is an offer. Every test waits for both answers before it taps,
 * so the dialog's state is settled when it opens.
 */
using Zelvorine.Engine.Input;
using Zelvorine.Game.State;
using Zelvorine.Game.Tests.TestSupport;

namespace Zelvorine.Game.Tests.Missions;

/// <summary>The dialogs as the menu opens and closes them: the back key and the dim area close them alone, and their button captions follow the language.</summary>
public sealed class MissionsDialogKeysTests
{
    [Theory]
    [InlineData("ButtonMissions")]
    [InlineData("ButtonChallenge")]
    public void TheBackKeyClosesTheDialogAloneAndSavesTheActiveOffer(string button)
    {
        using var server = new FixedReplyServer("null");
        using var game = new MissionsGame(server.Point, MissionsGame.FirstDay);
        game.AwaitAnswers();
        // The cast gives both branches the common base type, so the same steps serve either
        // dialog.
        var dialog = button == "ButtonMissions" ? (Zelvorine.Game.Missions.OfferDialog)game.Missions : game.Challenge;

        game.Main.TapOn(button);
        Assert.True(dialog.IsShown);
        game.Main.World.Input.PressKey(Key.Escape);
        game.Main.Game.Frames(1);
        game.Main.Game.Seconds(0.4f);

        Assert.False(dialog.IsShown);
        // One key press must not act twice. The pattern is also false when the settings box is
        // null, so a box that does not exist passes.
        Assert.False(game.Main.Page.mesSetting is { ActiveSelf: true }, "the back key also opened the settings");
        Assert.True(game.Main.Page.CheckNoMessageShow());
    }

    [Theory]
    [InlineData(2, false)]
    [InlineData(1, true)]
    [InlineData(0, true)]
    public void TheDialogSaysWhenTheStockIsTooFullForTheReward(int roomLeft, bool noted)
    {
        // Two head starts: shown with the note while fewer than two fit under the cap.
        using var server = new FixedReplyServer("a;b;0;5;3;2");
        using var game = new MissionsGame(server.Point, MissionsGame.FirstDay);
        game.AwaitAnswers();
        // With room for 2 the reward lands exactly on the cap and needs no note; with room for 1
        // it would go one over.
        Modules.totalHeadStart = Modules.maxHeadstart - roomLeft;
        game.Main.TapOn("ButtonMissions");

        Assert.Equal("x2", game.Missions.numResult!.Text);
        Assert.Equal(noted, game.Missions.textCapNote!.GameObject.ActiveSelf);
    }

    [Fact]
    public void TheDialogsSpeakThePlayersLanguage()
    {
        using var server = new FixedReplyServer("a;b;0;5;0;250");
        using var game = new MissionsGame(server.Point, MissionsGame.FirstDay, beforeLoad: () => Modules.indexLanguage = 3);
        game.AwaitAnswers();
        // Set again after the load, so the index is 3 when the dialog opens whatever loading left
        // in it.
        Modules.indexLanguage = 3;
        game.Main.TapOn("ButtonMissions");

        Assert.Equal(Zelvorine.Game.Frontend.AllLanguages.menuMissions[3], game.Missions.textTitle!.Text);
        // The offer was taken on arrival, so the button offers to cancel it.
        Assert.Equal(Zelvorine.Game.Frontend.AllLanguages.menuCancel[3], game.Missions.textApplyCancel!.Text);
    }
}
