using Zelvorine.Engine.Core;

namespace Zelvorine.Game.State;

/// <summary>The game's own layers: the ground the hero stands on, what he crashes into, the hero, and unlit rows.</summary>
public static class GameLayers
{
    public const int Terrain = 8;
    public const int Barrier = 9;
    public const int Hero = 10;
    public const int Night = 11;

    public const string TerrainName = "MCG-Terrain";
    public const string BarrierName = "MCG-Barrier";
    public const string HeroName = "MCG-Hero";
    public const string NightName = "MCG-Night";

    /// <summary>Tells the engine the names, so scene data and masks can name these layers.</summary>
    public static void Register()
    {
        Layers.SetName(Terrain, TerrainName);
        Layers.SetName(Barrier, BarrierName);
        Layers.SetName(Hero, HeroName);
        Layers.SetName(Night, NightName);
    }
}
