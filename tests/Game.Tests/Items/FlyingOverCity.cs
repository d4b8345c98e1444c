using System.Numerics;
using Zelvorine.Game.Content;
using Zelvorine.Game.Content.Showcase;
using Zelvorine.Game.Items;
using Zelvorine.Game.Runner;
using Zelvorine.Game.State;
using Zelvorine.Game.Tests.TestSupport;

namespace Zelvorine.Game.Tests.Items;

/// <summary>A city run with the hero lifted to the flight height and held there, as a flight would, clear of the street.</summary>
internal sealed class FlyingOverCity
{
    public FlyingOverCity()
    {
        RunState.Fresh();
        Game.Load(CityScene.Name);
        Assert.True(Game.Until(() => Modules.statusGame == StatusGame.play, 5f));
        Pool = HighItemsController.Find()!;
        var hero = Modules.mainCharacter!.GetComponent<HeroController>()!;
        hero.Body!.IsKinematic = true;
        hero.Transform.Position = new Vector3(0f, HeroTuning.FlightHeight, 0f);
    }

    public GameWorld Game { get; } = new();

    /// <summary>The airborne pick-ups and their trail.</summary>
    public HighItemsController Pool { get; }
}
