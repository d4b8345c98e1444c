using Zelvorine.Game.Content.Showcase;
using Zelvorine.Game.Runner;
using Zelvorine.Game.State;
using Zelvorine.Game.Tests.TestSupport;

namespace Zelvorine.Game.Tests.Track;

/// <summary>The city scene as the desktop shows it: the hero runs the moving street and the score counts.</summary>
public sealed class CityRunTests
{
    [Fact]
    public void TheCityStreetMovesTowardTheHeroRecyclesOneSegmentAtATimeAndCountsTheScore()
    {
        TrackFixture.ClearRunState();
        var game = new GameWorld();
        game.Load(CityScene.Name);
        Assert.True(game.Until(() => Modules.statusGame == StatusGame.play, 2f));
        var terrain = Modules.FindMainTerrain()!;
        var hero = Modules.mainCharacter!.GetComponent<HeroController>()!;
        var shown = terrain.ShownCount;
        var recycled = 0;
        var first = terrain.listShowTerrain[0];
        var lanes = new HashSet<int>();

        for (var frame = 0; frame < 60 * 40; frame++)
        {
            var before = terrain.listShowTerrain[1];
            game.Frames(1);
            if (terrain.listShowTerrain[0] != first)
            {
                // Only the first segment is dropped in a frame: the old second one leads now.
                Assert.Same(before, terrain.listShowTerrain[0]);
                first = terrain.listShowTerrain[0];
                recycled++;
            }

            Assert.Equal(shown, terrain.ShownCount);
            lanes.Add(hero.NumberLane);
        }

        // 40 s from 12.5 units a second up: well over 500 units, about a dozen segments.
        Assert.Equal(StatusGame.play, Modules.statusGame);
        Assert.InRange(Modules.scorePlayer, 500f, 800f);
        Assert.InRange(recycled, 8, 20);
        Assert.True(Modules.speedGame > 0.8f);
        Assert.Equal(3, lanes.Count);
        Assert.InRange(hero.Transform.Position.Y, -0.5f, 4f);
    }
}
