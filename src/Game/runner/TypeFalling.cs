namespace Zelvorine.Game.Runner;

/// <summary>The kind of a crash; a barrier names its own.</summary>
public enum TypeFalling
{
    front = 0,
    back = 1,
    backScene = 2,
    policeCatch = 3,
}
