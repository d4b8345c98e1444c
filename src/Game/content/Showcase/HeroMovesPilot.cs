using System.Numerics;
using Zelvorine.Engine.Core;
using Zelvorine.Game.Content.Characters;
using Zelvorine.Game.Runner;
using Zelvorine.Game.State;

namespace Zelvorine.Game.Content.Showcase;

/// <summary>
/// Runs the hero on its own, so its clips, the follow camera and the shadow can be watched (and captured
/// frame-exactly) without a finger: it jumps gaps and crates, rolls under low bars, and in between makes
/// a fixed round of lane changes, jumps and rolls.
/// </summary>
public sealed class HeroMovesPilot : Component
{
    /// <summary>The free moves, one every <see cref="moveEvery"/> seconds: 0 a lane change, 2 up, 3 down.</summary>
    private static readonly int[] Round = { 0, 2, 0, 0, 3, 0 };

    private static readonly int TerrainMask = 1 << Layers.Terrain;
    private static readonly int BarrierMask = 1 << Layers.Barrier;

    public HeroController? hero;
    public float moveEvery = 1.1f;

    /// <summary>Nothing is done this long after the scene opens (the camera's swing to the running view).</summary>
    public float startDelay = CameraMenuMove.MoveSeconds;

    private float clock;
    private float sinceMove;
    private int next;
    private bool leftNext = true;

    protected override void Update()
    {
        if (hero == null || Modules.statusGame != StatusGame.play)
        {
            return;
        }

        clock += Time.DeltaTime;
        if (clock < startDelay)
        {
            return;
        }

        var p = hero.Transform.Position;
        var onGround = !hero.IsJumping && !hero.IsFalling;
        if (onGround && (GapAhead(p) || BlockedAt(p, 0.6f, 3.6f)))
        {
            hero.MoveUp(false);
            return;
        }

        if (onGround && !hero.IsRolling && BlockedAt(p, 1.6f, 3f))
        {
            hero.MoveDown(false);
            return;
        }

        sinceMove += Time.DeltaTime;
        if (sinceMove < moveEvery || hero.IsChangingLane)
        {
            return;
        }

        sinceMove = 0f;
        Make(Round[next]);
        next = (next + 1) % Round.Length;
    }

    /// <summary>From an outer lane back to the middle (never into the side wall); from the middle, each way in turn.</summary>
    private void ChangeLane()
    {
        var lane = hero!.NumberLane;
        var left = lane > 0 || (lane == 0 && leftNext);
        if (lane == 0)
        {
            leftNext = !leftNext;
        }

        if (left)
        {
            hero.MoveLeft(false);
        }
        else
        {
            hero.MoveRight(false);
        }
    }

    /// <summary>No floor a little ahead in the hero's lane.</summary>
    private bool GapAhead(Vector3 hero)
        => !World.Physics.Raycast(new Vector3(hero.X, hero.Y + 1f, 1.8f), -Vector3.UnitY, out _, 3f, TerrainMask);

    /// <summary>Something in the hero's lane at that height, coming within <paramref name="distance"/>.</summary>
    private bool BlockedAt(Vector3 hero, float height, float distance)
        => World.Physics.Raycast(new Vector3(hero.X, hero.Y + height, 0.5f), Vector3.UnitZ, out _, distance, BarrierMask);

    private void Make(int move)
    {
        switch (move)
        {
            case 0:
                ChangeLane();
                break;
            case 2:
                hero!.MoveUp(false);
                break;
            default:
                hero!.MoveDown(false);
                break;
        }
    }
}
