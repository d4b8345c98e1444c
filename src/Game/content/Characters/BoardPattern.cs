namespace Zelvorine.Game.Content;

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
