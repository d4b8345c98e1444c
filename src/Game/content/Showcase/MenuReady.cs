using Zelvorine.Game.State;

namespace Zelvorine.Game.Content.Showcase;

/// <summary>When a showcase that plays out over the game may begin: the street's pool is built and the menu is up.</summary>
public static class MenuReady
{
    public static bool IsUp => Modules.poolTerrains?.GetComponent<Track.CreatePoolTerrains>()?.IsBuilt == true && Modules.statusGame == StatusGame.menu;
}
