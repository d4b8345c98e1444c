using Zelvorine.Engine.UI;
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

        main.Game.Seconds(5.5f);
        Assert.False(panel.ActiveSelf);
        main.Game.Seconds(1f);

        Assert.True(panel.ActiveSelf);
        Assert.Equal(4321f, Modules.totalScoreNow);
        Assert.Equal(AllLanguages.Current(AllLanguages.playHighScore), Text(panel));
    }

    [Fact]
    public void TheLastRivalOfTheListIsTheOneToBeatWithItsNameInCapitals()
    {
        using var main = new MainGameDriver();
        main.StartRunWithoutGuide();
        Modules.fbHighScore.Clear();
        Modules.fbHighScore.AddRange(new[] { 9000f, 2500f });
        Modules.fbNameEnemy.Clear();
        Modules.fbNameEnemy.AddRange(new[] { "Lena", "Mira" });
        Modules.fbAvatarEnemy.Clear();
        Modules.fbAvatarEnemy.AddRange(new[] { "Null", "Null" });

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

        main.Page.ResetGame();
        main.Game.Seconds(8f);

        Assert.Equal(StatusGame.menu, Modules.statusGame);
        Assert.False(Modules.panelHighScoreNow!.ActiveSelf);
        Assert.Equal(0, main.Page.Runtime);
    }

    private static string Text(Engine.GameObject panel) => Modules.GetChildGameObject(panel, "TextHighScore")!.GetComponent<Label>()!.Text;
}
