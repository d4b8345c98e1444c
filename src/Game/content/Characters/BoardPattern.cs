namespace Zelvorine.Game.Content.Characters;

/// <summary>What is painted on a hoverboard's deck.</summary>
public enum BoardPattern
{
    CentreStripe,
    TwinStripes,
    Bands,
    Chevron,
    Dots,
    Flames,
}
