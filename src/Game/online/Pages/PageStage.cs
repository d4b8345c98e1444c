namespace Zelvorine.Game.Online.Pages;

/// <summary>
/// Where the pages after a run pose the character: far to the side of the city street, so the page's own
/// camera sees nothing but the character.
/// </summary>
internal static class PageStage
{
    public const float X = 2000f;
}
