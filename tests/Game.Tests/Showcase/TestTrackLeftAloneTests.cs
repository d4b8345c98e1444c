using Zelvorine.Game.Content.Showcase;
using Zelvorine.Game.State;
using Zelvorine.Game.Tests.TestSupport;

namespace Zelvorine.Game.Tests.Showcase;

/// <summary>The test track opened to be looked at: left alone the hero runs on; a swipe gives him to the player.</summary>
public sealed class TestTrackLeftAloneTests
{
    [Theory]
    [InlineData(false, 20f, false)] // two laps of the treadmill: gaps, crates and bars all passed
    [InlineData(true, 8f, true)] // the swipe's hand-over outlasts the first gap, which ends the run
    public void LeftAloneTheHeroClearsEveryGapCrateAndBarAndASwipeHandsHimToThePlayer(bool swipe, float seconds, bool runEnds)
    {
        var game = new GameWorld();
        game.Load(PlainTrackScene.Name);
        var ended = false;
        void OnOver() => ended = true;
        Modules.RunOver += OnOver;
        try
        {
            game.Seconds(0.2f);
            if (swipe)
            {
                game.SwipeUp();
            }

            Assert.Equal(runEnds, game.Until(() => ended, seconds));
        }
        finally
        {
            Modules.RunOver -= OnOver;
        }
    }
}
