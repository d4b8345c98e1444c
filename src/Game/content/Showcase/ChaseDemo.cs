namespace Zelvorine.Game.Content.Showcase;

/// <summary>What the chase track does by itself, for looking at a dialog without a finger: nothing, a pause, or a revive.</summary>
public enum ChaseDemo
{
    none = 0,
    pause = 1,
    revive = 2,
}
