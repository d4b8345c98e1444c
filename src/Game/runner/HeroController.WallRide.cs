using Zelvorine.Game.State;

namespace Zelvorine.Game.Runner;

/// <summary>On a hoverboard the hero rides along a barrier's side instead of stumbling, until the hop's apex or a roll.</summary>
public sealed partial class HeroController
{
    /// <summary>The wall being ridden: 0 none, 1 a wall on the left, 2 on the right.</summary>
    public int WallRide => handleJumpSkisWall;

    /// <summary>Hops onto the wall beside the hero, with the board's sparks on that side; lane movement freezes.</summary>
    private void StartWallRide(bool left)
    {
        JumpHero();
        handleJumpSkisWall = left ? 1 : 2;
        PlayWallRideClip(left, Modules.useMagnet);
        PlayBoardSparks(left);
        doneMoveLeftRight = true;
        stopMoveLeftRight = true;
    }

    /// <summary>The ride ends at the hop's apex or at a roll: the hero bounces back to its lane.</summary>
    private void EndWallRide(float backFactor)
    {
        GetCollWhenBack();
        HandleBackHero(backFactor);
    }

    /// <summary>The wall-ride clip of that side, the magnet's variant while the magnet is on.</summary>
    partial void PlayWallRideClip(bool left, bool withMagnet);

    /// <summary>The board's sparks on that side.</summary>
    partial void PlayBoardSparks(bool left);

    partial void PlayBoardSparks(bool left) => GetComponentInChildren<PlaySparksSkis>()?.PlayParticle(left);
}
