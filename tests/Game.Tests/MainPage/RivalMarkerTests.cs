/*
 * Runs the whole game headless and checks when the panel with the score to beat appears and which
 * score, caption and distance it carries. Each test starts a run through MainGameDriver, then
 * empties or fills the static rival lists in Modules, lets game time pass and reads the panel.
 * With no rivals the panel comes late with the player's own best score; with rivals it comes early
 * with one of theirs.
 */
using Zelvorine.Engine.UI.Widgets;
using Zelvorine.Game.Frontend;
using Zelvorine.Game.State;

namespace Zelvorine.Game.Tests.MainPage;

/// <summary>The marker of the score to beat, fed from the local best score and the rivals' list.</summary>
public sealed class RivalMarkerTests
{
    [Fact]
    public void WithoutRivalsTheMarkerShowsTheOwnBestSixSecondsAfterTheStart()
    {
        using var main = new MainGameDriver();
        Modules.totalScore = 4321f;
        main.StartRunWithoutGuide();
        Modules.fbHighScore.Clear();
        var panel = Modules.panelHighScoreNow!;

        // The two steps bracket the wait: a marker already there after 5.5 s fails, and so does
        // one still missing after 6.5 s.
        main.Game.Seconds(5.5f);
        Assert.False(panel.ActiveSelf);
        main.Game.Seconds(1f);

        Assert.True(panel.ActiveSelf);
        Assert.Equal(4321f, Modules.totalScoreNow);
        Assert.Equal(AllLanguages.Current(AllLanguages.playHighScore), Text(panel));

        // The number under the caption is the distance still to run, and says so in every language.
        var left = (int)MathF.Ceiling((4321f - Modules.scorePlayer) / 10f) * 10;
        var distance = Modules.GetChildGameObject(panel, "TextDistance")!.GetComponent<Label>()!;
        // The distance is rounded up to the next ten: at a score of 12, 4309 are left and the
        // label reads 4310.
        Assert.Equal($"{left} TO GO", distance.Text);
        Modules.indexLanguage = 1;
        main.Game.Frames(1);
        Assert.StartsWith("ЕЩЁ ", distance.Text, StringComparison.Ordinal);
        Modules.indexLanguage = 0;
    }

    [Fact]
    public void TheLastRivalOfTheListIsTheOneToBeatWithItsNameInCapitals()
    {
        using var main = new MainGameDriver();
        main.StartRunWithoutGuide();
        Modules.fbHighScore.Clear();
        // Scores, names and avatars are matched by position, so index 1 pairs 2500 with "Mira",
        // and the higher 9000 in front of it must be passed over.
        Modules.fbHighScore.AddRange(new[] { 9000f, 2500f });
        Modules.fbNameEnemy.Clear();
        Modules.fbNameEnemy.AddRange(new[] { "Lena", "Mira" });
        Modules.fbAvatarEnemy.Clear();
        Modules.fbAvatarEnemy.AddRange(new[] { "Null", "Null" });

        // Far shorter than the wait without rivals, so a marker shown by now came from the list.
        main.Game.Seconds(1.2f);

        Assert.True(Modules.panelHighScoreNow!.ActiveSelf);
        Assert.Equal(2500f, Modules.totalScoreNow);
        Assert.Equal("MIRA", Text(Modules.panelHighScoreNow));
    }

    [Fact]
    public void LeavingTheRunEndsTheWaitForRivalsSoTheNextMenuShowsNoMarker()
    {
        using var main = new MainGameDriver();
        main.StartRunWithoutGuide();
        Modules.fbHighScore.Clear();
        main.Game.Seconds(2f);

        // The reset falls two seconds into the wait. The eight seconds after it run past the
        // moment the marker was due, so a wait that survived the reset would show here.
        main.Page.ResetGame();
        main.Game.Seconds(8f);

        Assert.Equal(StatusGame.menu, Modules.statusGame);
        Assert.False(Modules.panelHighScoreNow!.ActiveSelf);
        Assert.Equal(0, main.Page.Runtime);
    }

    [Fact]
    public void ACrashThatIsRevivedKeepsTheWaitSoTheMarkerStillComes()
    {
        using var main = new MainGameDriver();
        Modules.totalKey = 5;
        // The wait for rivals' scores outlasts the run up to its first crash.
        main.Page.maxTime = 60;
        main.StartRunWithoutGuide();
        Modules.fbHighScore.Clear();
        var panel = Modules.panelHighScoreNow!;
        var saveMe = Modules.mesSaveMeBox!;

        // Nobody steers: the hero runs into the first barrier before the marker is due.
        Assert.True(main.Game.Until(() => saveMe.ActiveSelf, 50f), "the run never ended in a crash");
        // Guards the premise: a marker shown before the crash would let the last checks pass
        // without the revive mattering.
        Assert.False(panel.ActiveSelf, "the crash came after the marker; the case is not shown");
        main.Game.Seconds(0.5f);
        saveMe.GetComponent<MessageSaveMe>()!.ButtonSaveMeClick();
        Assert.True(main.Game.Until(() => Modules.statusGame == StatusGame.play, 5f), "the revive did not go back to the run");

        Assert.True(main.Game.Until(() => panel.ActiveSelf, 62f), "the marker never came after the revive");
        Assert.Equal(Modules.totalScore, Modules.totalScoreNow);
    }

    private static string Text(Zelvorine.Engine.Core.GameObject panel) => Modules.GetChildGameObject(panel, "TextHighScore")!.GetComponent<Label>()!.Text;
}
