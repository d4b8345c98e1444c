/*
 * Runs the loading label in a small game world and reads its text at chosen moments of game time.
 * Build puts a Label and a TextLoading on one object under a canvas, and each test starts the
 * cycle itself through CallStart. The cycle has four texts, from the bare word up to three dots,
 * and is checked in two languages, after a restart and on a label hidden while it runs.
 */
using Zelvorine.Game.Frontend;
using Zelvorine.Game.State;
using Zelvorine.Game.Tests.TestSupport;
using Zelvorine.Engine.UI.Geometry;
using Zelvorine.Engine.UI.Widgets;

namespace Zelvorine.Game.Tests.Dialogs;

/// <summary>The animated loading label of the online pages.</summary>
public sealed class TextLoadingTests
{
    [Theory]
    [InlineData(0, "Loading")]
    [InlineData(7, "積載")]
    public void TheDotsChangeAQuarterSecondAfterTheStartThenEverySecondAndAStartBeginsAgain(int language, string word)
    {
        var (game, loading, label) = Build();
        Modules.indexLanguage = language;
        var start = game.World.Time.FrameTime;
        Assert.Equal(word, AllLanguages.Current(AllLanguages.topLoading));

        loading.CallStart();
        var seen = new List<string>();
        foreach (var at in new[] { 0.2f, 0.3f, 1.2f, 1.3f, 2.3f, 3.3f, 4.3f })
        {
            // Each sample time counts from the one start, so the overshoot of one wait does not
            // add to the next. The pairs 0.2 and 0.3, then 1.2 and 1.3, close in on the changes at
            // 0.25 and 1.25.
            game.Until(() => game.World.Time.FrameTime >= start + at, 10f);
            seen.Add(label.Text);
        }

        Assert.Equal(new[] { word, word + ".", word + ".", word + "..", word + "...", word, word + "." }, seen);

        loading.CallStart();
        Assert.Equal(word, label.Text);
        game.Seconds(0.3f);
        Assert.Equal(word + ".", label.Text);
    }

    [Fact]
    public void AHiddenLabelStopsAndStartsAgainFromOneDot()
    {
        var (game, loading, label) = Build();
        loading.CallStart();
        // By 1.5 s the changes at 0.25 and 1.25 have passed, which makes two dots.
        game.Seconds(1.5f);
        Assert.Equal("Loading..", label.Text);

        loading.GameObject.SetActive(false);
        game.Seconds(3f);
        Assert.Equal("Loading..", label.Text);

        loading.GameObject.SetActive(true);
        loading.CallStart();
        game.Seconds(0.3f);
        Assert.Equal("Loading.", label.Text);
    }

    private static (GameWorld Game, TextLoading Loading, Label Label) Build()
    {
        var game = new GameWorld(540, 960);
        var canvas = game.World.CreateObject("Canvas");
        canvas.AddComponent<Canvas>();
        var obj = game.World.CreateObject("TextLoading", canvas.Transform);
        var label = obj.AddComponent<Label>();
        var loading = obj.AddComponent<TextLoading>();
        game.Frames(1);
        return (game, loading, label);
    }
}
