/*
 * Brings up a city run that is already in play and offers Touch to give the hero a pick-up through
 * the physics, as in a real run. The constructor loads the scene, takes the hero and terrain from
 * it, adds the power-up panel and kit, and returns only once the status is play. Tests can
 * therefore act at once.
 */
using System.Numerics;
using Zelvorine.Engine.Core;
using Zelvorine.Engine.Physics;
using Zelvorine.Engine.Rendering;
using Zelvorine.Engine.UI.Geometry;
using Zelvorine.Game.Content;
using Zelvorine.Game.Content.PowerUps;
using Zelvorine.Game.Content.Showcase;
using Zelvorine.Game.Frontend;
using Zelvorine.Game.Items;
using Zelvorine.Game.Runner;
using Zelvorine.Game.State;
using Zelvorine.Game.Tests.TestSupport;
using Zelvorine.Game.Track;

namespace Zelvorine.Game.Tests.PowerUps;

/// <summary>A run through the city under way, with the power-up corner of the screen and the worn models.</summary>
internal sealed class CityPowerUpRun
{
    public CityPowerUpRun()
    {
        Game = new GameWorld();
        Scene = Game.Load(CityScene.Name);
        // The hero and terrain can be fetched only after the scene is loaded, and the kit below
        // needs the hero and its camera.
        Hero = Modules.mainCharacter!.GetComponent<HeroController>()!;
        Terrain = Modules.FindMainTerrain()!;
        var canvas = Game.World.CreateObject("CanvasPowerUps").AddComponent<Canvas>();
        PanelShowUseItemLayout.Build(Game.World, canvas.Transform);
        PowerUpKit.Install(Scene, Hero, Hero.cameraController);
        Assert.True(Game.Until(() => Modules.statusGame == StatusGame.play, 30f), "the city run never started");
        Game.Seconds(0.3f);
    }

    public GameWorld Game { get; }

    public Scene Scene { get; }

    public HeroController Hero { get; }

    public TerrainController Terrain { get; }

    /// <summary>A pick-up of that kind laid on the hero; the hero meets it at the next physics step.</summary>
    public GameObject Touch(TypeItems kind)
    {
        var item = Parts.Empty(Scene, "TestPickUp", Hero.Transform.Position + new Vector3(0f, 0.9f, 0f));
        // The item stays inactive until its trigger and kind are set, so the hero cannot meet a
        // half-built pick-up.
        item.SetActive(false);
        item.AddComponent<BoxCollider>().IsTrigger = true;
        item.AddComponent<ItemInformation>().typeItem = kind;
        Parts.Shape(Scene, "look", PrimitiveShape.Sphere, new Vector3(0f, 2f, 0f), new Vector3(1.5f, 1.8f, 1.5f), Palette.BarrierRed, item.Transform);
        item.SetActive(true);
        Game.Frames(2);
        return item;
    }
}
