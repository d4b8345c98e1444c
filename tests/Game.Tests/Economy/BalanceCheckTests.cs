using System.Globalization;
using Xunit.Abstractions;
using Zelvorine.Game.Content;
using Zelvorine.Game.Items;
using Zelvorine.Game.State;
using Zelvorine.Game.Tests.Items;
using Zelvorine.Game.Tests.TestSupport;
using Zelvorine.Game.Track;
using Zelvorine.Game.Content.Characters;
using Zelvorine.Game.Content.City;
using Zelvorine.Game.Content.Showcase;

namespace Zelvorine.Game.Tests.Economy;

/// <summary>
/// Whether the first character to buy is within reach: the coins an average three-minute run earns, from the
/// city's own segments and the track's own speed ramp, against the cheapest character's price.
/// </summary>
public sealed class BalanceCheckTests(ITestOutputHelper output)
{
    private const float RunSeconds = 180f;

    /// <summary>
    /// The share of the coins laid that an average player takes: the lines are laid lane by lane, and a player
    /// who keeps to the coins most of the time but changes lanes for obstacles picks up about half of them.
    /// </summary>
    private const float ShareTaken = 0.5f;

    /// <summary>Runs a new player should need for the first character: a short evening's play, not one run nor fifty.</summary>
    private const int FewestRuns = 3;
    private const int MostRuns = 15;

    [Fact]
    public void TheCheapestCharacterTakesAFewAverageRunsOfCoinsNotOneAndNotDozens()
    {
        var game = new GameWorld();
        RunState.Fresh();
        game.Load(CityScene.Name);
        var pool = Modules.poolTerrains!.GetComponent<CreatePoolTerrains>()!;
        var generator = game.World.ActiveScene.RootObjects.Select(o => o.GetComponentInChildren<TerrainController>()).First(t => t != null)!;
        var startSpeed = Modules.speedGame;

        // Coins per unit of street over the districts a run goes through, each segment as often as its scene lists it.
        var coins = 0;
        var length = 0f;
        foreach (var scene in new[] { CityTrack.Downtown, CityTrack.RailYard, CityTrack.Harbour })
        {
            foreach (var code in CityTrack.SceneCodes[scene])
            {
                var template = pool.listTypeTerrain.Single(t => t.GetComponent<TerrainInformation>()!.codeTerrain == code);
                var items = new List<ItemInformation>();
                template.GetComponentsInChildren(items, includeInactive: true);
                coins += items.Count(i => i.typeItem == TypeItems.coin);
                length += template.GetComponent<TerrainInformation>()!.lengthTerrain;
            }
        }

        var perUnit = coins / length;
        var distance = RunDistance(startSpeed, generator.numEditSpeed, generator.stepSpeedMove, generator.timeChangeSpeed);
        var earned = (int)MathF.Round(perUnit * distance * ShareTaken);
        var cheapest = CharacterLooks.All.Where(l => l.Price > 0).Min(l => l.Price);
        var runs = (int)MathF.Ceiling(cheapest / (float)earned);
        output.WriteLine(string.Create(CultureInfo.InvariantCulture,
            $"A {RunSeconds:0} s run covers {distance:0} units at {perUnit:0.00} coins a unit laid; an average run earns {earned} coins. The cheapest character costs {cheapest}: {runs} runs."));

        Assert.InRange(runs, FewestRuns, MostRuns);
    }

    /// <summary>Units the street moves in a run: its speed per second times the game speed, which ramps one step every interval up to its top.</summary>
    private static float RunDistance(float startSpeed, float unitsPerSecond, float step, float interval)
    {
        var speed = startSpeed;
        var distance = 0f;
        for (var t = 0f; t < RunSeconds; t += interval)
        {
            distance += unitsPerSecond * speed * MathF.Min(interval, RunSeconds - t);
            speed = MathF.Min(speed + step, Modules.maxSpeedGame);
        }

        return distance;
    }
}
