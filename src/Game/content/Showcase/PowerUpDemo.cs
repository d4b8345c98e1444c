using System.Numerics;
using Zelvorine.Engine.Core;
using Zelvorine.Game.Content.PowerUps;
using Zelvorine.Game.Items.Models;
using Zelvorine.Game.Runner;
using Zelvorine.Game.State;

namespace Zelvorine.Game.Content.Showcase;

/// <summary>
/// Shows one power-up on a city run: a little after the first run starts, the hero takes a jetpack, calls a
/// board, grabs a balloon, takes the bonus road, or the road ahead is bent hard to one side.
/// </summary>
public sealed class PowerUpDemo : Component
{
    public PowerUpDemoKind kind;
    public float delay = 1.5f;
    private bool done;

    protected override void Update()
    {
        // Once, on the first run: the bonus road and the balloon come back to play on their own.
        if (done || Modules.statusGame != StatusGame.play || Time.FrameTime < delay)
        {
            return;
        }

        var hero = Modules.mainCharacter is { IsDestroyed: false } obj ? obj.GetComponent<HeroController>() : null;
        if (hero == null)
        {
            return;
        }

        done = true;
        Invoke(nameof(Apply), delay);
    }

    public void Apply()
    {
        var hero = Modules.mainCharacter is { IsDestroyed: false } obj ? obj.GetComponent<HeroController>() : null;
        if (hero == null || Modules.statusGame != StatusGame.play)
        {
            // Not in a run just now: try again on the next frame of play.
            done = false;
            return;
        }

        switch (kind)
        {
            case PowerUpDemoKind.jetpack:
                Modules.timeUseRocket = new FloatPair(30, 30);
                hero.RunFunctionItem(TypeItems.jetpack, hero.Transform.Position.X, false);
                hero.RunFunctionItem(TypeItems.magnet, hero.Transform.Position.X, false);
                break;
            case PowerUpDemoKind.hoverboard:
                Modules.totalSkis = Math.Max(Modules.totalSkis, 3);
                hero.UseSkis();
                break;
            case PowerUpDemoKind.balloon:
                var scene = GameObject.Scene;
                if (scene != null)
                {
                    PickupModels.Build(scene, TypeItems.balloon, hero.Transform.Position + new Vector3(0f, 0.1f, 0f));
                }

                break;
            case PowerUpDemoKind.bonusRoad:
                hero.RunFunctionItem(TypeItems.roadBonus, hero.Transform.Position.X, false);
                break;
            case PowerUpDemoKind.bentWorld:
                var bend = FindBend();
                if (bend != null)
                {
                    bend.xBend = PowerUpKit.XBendRange.Y;
                    bend.yBend = PowerUpKit.YBendRange.Y;
                    bend.xBias = 0f;
                    bend.yBias = 0f;
                }

                break;
        }
    }

    private Content.Bending.CurvedWorldBend? FindBend()
    {
        foreach (var root in World.ActiveScene.RootObjects)
        {
            var bend = root.GetComponentInChildren<Content.Bending.CurvedWorldBend>();
            if (bend != null)
            {
                return bend;
            }
        }

        return null;
    }
}
