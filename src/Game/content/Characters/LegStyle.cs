namespace Zelvorine.Game.Content.Characters;

/// <summary>The cut of a character's trousers.</summary>
public enum LegStyle
{
    Pants,
    Shorts,
    Cargo,
    Track,
}
