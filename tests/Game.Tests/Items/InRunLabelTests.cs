/*
 * Checks the numbers the running track writes on the labels registered in Modules. The constructor
 * lays a small track and fixes its speed; each test then registers labels, lets half a second pass
 * and compares the texts. Modules is shared, so the labels must be registered before the time the
 * test measures.
 */
using Zelvorine.Engine.UI.Widgets;
using Zelvorine.Game.State;
using Zelvorine.Game.Tests.Track;

namespace Zelvorine.Game.Tests.Items;

/// <summary>The score and the distance to the next score to beat, written by the running track on the registry's labels.</summary>
public sealed class InRunLabelTests
{
    private readonly TrackFixture track;

    public InRunLabelTests()
    {
        track = new TrackFixture()
            .Template("A", 10f).Template("B", 20f).Template("K", 8f)
            .Scene("A", "B", "A", "B", "A", "B")
            .Scene("B", "A", "B", "A", "B", "A")
            .Scene("K", "K", "K", "K", "K", "K")
            .Build(normal: new[] { 0, 1 }, bonus: new[] { 2 }, shown: 3);
        Modules.gameGuide = "NO";
        Modules.statusGame = StatusGame.play;
        track.Terrain.ResetTerrain();
        // Speed and score factor are set after the reset, so the reset cannot replace them. At 16
        // units a second, half a second covers 8 units, which at one point each gives the score of
        // 8 used below.
        track.Terrain.numEditSpeed = 16f;
        Modules.speedGame = 1f;
        Modules.xPointPlayer = 1;
    }

    [Fact]
    public void TheScoreLabelShowsTheScoreInSevenDigitsAsItGrows()
    {
        var label = Label("TextScorePlay");
        Modules.textScorePlay = label;

        track.Game.Seconds(0.5f);

        Assert.Equal("0000008", label.Text);
        Assert.Equal(track.Terrain.ScoreText, label.Text);
    }

    [Fact]
    public void TheMarkerLabelCountsDownTheDistanceToTheScoreToBeat()
    {
        var label = Label("TextHighScore");
        Modules.textHighScore = label;
        var panel = track.Game.World.CreateObject("PanelHighScoreNow");
        Modules.panelHighScoreNow = panel;
        Modules.totalScoreNow = 100f;

        track.Game.Seconds(0.5f);

        // The score to beat is 100 and 8 points are made, which leaves 92.
        Assert.Equal("92", label.Text);
    }

    [Fact]
    public void ALabelRegisteredAfreshShowsTheNumbersAtOnceEvenWhileTheyStandStill()
    {
        Modules.textScorePlay = Label("TextScorePlay");
        Modules.textHighScore = Label("TextHighScore");
        Modules.panelHighScoreNow = track.Game.World.CreateObject("PanelHighScoreNow");
        Modules.totalScoreNow = 100f;
        track.Game.Seconds(0.5f);
        // With the track stopped neither number changes, so a label refreshed only on a change of
        // number would stay without its text.
        Modules.speedGame = 0f;

        // The screen is built again: new labels, while the track stands still.
        var score = Label("TextScorePlay");
        var distance = Label("TextHighScore");
        Modules.textScorePlay = score;
        Modules.textHighScore = distance;
        // One frame must be enough, since the player would otherwise see the rebuilt screen
        // without its numbers.
        track.Game.Frames(1);

        Assert.Equal("0000008", score.Text);
        Assert.Equal("92", distance.Text);
    }

    private Label Label(string name) => track.Game.World.CreateObject(name).AddComponent<Label>();
}
