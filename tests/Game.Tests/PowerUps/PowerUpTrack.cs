using System.Numerics;
using Zelvorine.Engine.Core;
using Zelvorine.Engine.Physics;
using Zelvorine.Engine.UI.Geometry;
using Zelvorine.Game.Content;
using Zelvorine.Game.Content.PowerUps;
using Zelvorine.Game.Frontend;
using Zelvorine.Game.Items;
using Zelvorine.Game.Runner;
using Zelvorine.Game.State;
using Zelvorine.Game.Tests.Crash;
using Zelvorine.Game.Tests.TestSupport;

namespace Zelvorine.Game.Tests.PowerUps;

/// <summary>
/// The chase track with a run under way, the power-up corner of the run screen (timer panels and the "+N"
/// label), the worn models and the flight streaks. The street stands still unless a test lets it run.
/// </summary>
internal sealed class PowerUpTrack
{
    public PowerUpTrack()
    {
        Chase = new ChaseTrack();
        Chase.HoldStreet();
        Hero = Chase.Hero;
        var canvas = Game.World.CreateObject("CanvasPowerUps").AddComponent<Canvas>();
        PanelShowUseItemLayout.Build(Game.World, canvas.Transform);
        PowerUpKit.Install(Chase.Scene, Hero, Hero.cameraController);
        Modules.gameGuide = "NO";
        Modules.statusGame = StatusGame.play;
        GroundY = Hero.Transform.Position.Y;
        Game.Frames(1);
    }

    public ChaseTrack Chase { get; }

    public GameWorld Game => Chase.Game;

    public HeroController Hero { get; }

    public float GroundY { get; }

    /// <summary>The open timer panel of a power-up, or null.</summary>
    public static PanelShowUseItem? Panel(TypeItems kind) => Modules.FindPanel(Modules.containMesItems!, kind);

    /// <summary>How many models of that name hang on the hero.</summary>
    public int ModelCount(string name)
    {
        var found = new List<Transform>();
        Collect(Hero.Transform, name, found);
        return found.Count;
    }

    /// <summary>A pick-up touched by the hero: a trigger of that kind laid on the hero, met on the next physics step.</summary>
    public void Touch(TypeItems kind, float x = 0f)
    {
        var item = Parts.Empty(Chase.Scene, "TestPickUp", new Vector3(x, Hero.Transform.Position.Y + 0.9f, 0f));
        item.SetActive(false);
        item.AddComponent<BoxCollider>().IsTrigger = true;
        var info = item.AddComponent<ItemInformation>();
        info.typeItem = kind;
        item.SetActive(true);
        Game.Frames(2);
        // The street stands still; a trampoline left under the hero would launch it again at the landing.
        Game.World.DestroyImmediate(item);
    }

    /// <summary>Runs until the power-up flag drops; the seconds it took (or -1 when it lasted past the limit).</summary>
    public float SecondsUntil(Func<bool> ended, float maxSeconds)
    {
        var frames = 0;
        var limit = (int)(maxSeconds / GameWorld.Frame);
        while (!ended())
        {
            if (frames++ > limit)
            {
                return -1f;
            }

            Game.World.Step(GameWorld.Frame);
        }

        return frames * GameWorld.Frame;
    }

    public static void SetLevels(int level)
    {
        Modules.levelUpgradePower = Modules.levelUpgradeMagnet = Modules.levelUpgradeRocket = level;
        Modules.levelUpgradeXPoint = Modules.levelUpgradeCable = Modules.levelUpgradeSkis = level;
    }

    private static void Collect(Transform t, string name, List<Transform> found)
    {
        foreach (var child in t.Children)
        {
            if (child.GameObject.Name == name && !child.GameObject.IsDestroyed && child.GameObject.ActiveSelf)
            {
                found.Add(child);
            }

            Collect(child, name, found);
        }
    }
}
