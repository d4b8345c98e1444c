namespace Zelvorine.Game.Track;

/// <summary>How a barrier treats the hero: a plain obstacle, always deadly, never deadly (a ramp or train roof), or slowing.</summary>
public enum TypeBarrier
{
    normal = 0,
    alwaysFall = 1,
    neverFall = 2,
    slowSpeed = 3,
}
