namespace Zelvorine.Game.Content;

/// <summary>The shape of a hoverboard's nose or tail.</summary>
public enum BoardEnd
{
    Round,
    Pointed,
    Square,
    Kicked,
}
