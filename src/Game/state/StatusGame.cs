namespace Zelvorine.Game.State;

/// <summary>The phase of the game; most per-frame work looks at it first.</summary>
public enum StatusGame
{
    menu = 0,
    start = 1,
    play = 2,
    pause = 3,
    flyScene = 4,
    over = 5,
    bonusEffect = 6,
    stop = 7,
}
