namespace Zelvorine.Game.Content.Characters;

/// <summary>Small things a character carries or wears besides its clothes.</summary>
[Flags]
public enum CharacterExtras
{
    None = 0,
    Backpack = 1,
    Headphones = 2,
    Glasses = 4,
    Scarf = 8,
    Chain = 16,
    KneePads = 32,
}
