namespace Zelvorine.Game.Content.Characters;

/// <summary>What a character wears on (or has for) its head.</summary>
public enum HeadStyle
{
    Cap,
    Buns,
    Hood,
    Spiky,
    Helmet,
    Beanie,
    Afro,
    PoliceCap,
}
