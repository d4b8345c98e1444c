namespace Zelvorine.Game.Content.Characters;

/// <summary>The shape of a hoverboard's nose or tail.</summary>
public enum BoardEnd
{
    Round,
    Pointed,
    Square,
    Kicked,
}
