namespace Zelvorine.Game.Items;

/// <summary>The power-up a coin-pulling area belongs to; the magnet outranks the sneakers, both outrank the board.</summary>
public enum TypeMagnet
{
    magnet = 0,
    sneaker = 1,
    hoverboard = 2,
}
