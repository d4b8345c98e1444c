namespace Zelvorine.Game.Content.Characters;

/// <summary>The cut of a character's upper clothing.</summary>
public enum TopStyle
{
    TShirt,
    Hoodie,
    Jacket,
    Vest,
    Tank,
}
