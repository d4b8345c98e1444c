using Zelvorine.Engine.UI.Widgets;
using Zelvorine.Game.Frontend;
using Zelvorine.Game.State;
using Zelvorine.Game.Tests.TestSupport;

namespace Zelvorine.Game.Tests.Frontend;

/// <summary>
/// The rival marker's countdown: the distance still to run, in ten-unit steps, in the player's language; the
/// next run against the same score counts down without writing a single new caption.
/// </summary>
public sealed class RivalDistanceTests
{
    [Theory]
    [InlineData(1000f, 0f, 1000)]
    [InlineData(1000f, 1f, 1000)] // 999 left shows the step above, so the label never reads less than is left
    [InlineData(1000f, 10f, 990)]
    [InlineData(1000f, 995f, 10)]
    [InlineData(1000f, 1200f, 0)] // beaten: nothing left
    public void The_label_shows_the_distance_left_in_ten_unit_steps(float rival, float score, int shown)
    {
        var (game, label) = Build();
        Modules.totalScoreNow = rival;
        Modules.scorePlayer = score;

        game.Frames(1);

        Assert.Equal(RivalDistance.Caption(shown), label.Text);
    }

    [Fact]
    public void A_second_countdown_to_the_same_score_allocates_nothing()
    {
        var (game, label) = Build();
        Modules.totalScoreNow = 3000f;
        CountDown(game);

        var before = GC.GetAllocatedBytesForCurrentThread();
        var captions = CountDown(game);
        var allocated = GC.GetAllocatedBytesForCurrentThread() - before;

        Assert.Equal(301, captions);
        Assert.Equal(RivalDistance.Caption(0), label.Text);
        Assert.Equal(0, allocated);
    }

    [Fact]
    public void A_new_language_writes_the_captions_in_it()
    {
        var (game, label) = Build();
        Modules.totalScoreNow = 500f;
        game.Frames(1);
        var first = label.Text;

        Modules.indexLanguage = (Modules.indexLanguage + 1) % AllLanguages.listLangShort.Count;
        game.Frames(1);

        Assert.Equal(RivalDistance.Caption(500), label.Text);
        Assert.NotEqual(first, label.Text);
    }

    /// <summary>The score climbs from 0 to the rival's, one frame a unit; the number of different captions shown.</summary>
    private static int CountDown(GameWorld game)
    {
        var shown = 0;
        string? last = null;
        for (var score = 0; score <= 3000; score++)
        {
            Modules.scorePlayer = score;
            game.World.Step(GameWorld.Frame);
            if (!ReferenceEquals(last, Label(game).Text))
            {
                last = Label(game).Text;
                shown++;
            }
        }

        return shown;
    }

    private static Label Label(GameWorld game) => game.World.Find("Rival")!.GetComponent<Label>()!;

    private static (GameWorld Game, Label Label) Build()
    {
        var game = new GameWorld(480, 800);
        var marker = game.World.CreateObject("Rival");
        var label = marker.AddComponent<Label>();
        marker.AddComponent<RivalDistance>().label = label;
        return (game, label);
    }
}
