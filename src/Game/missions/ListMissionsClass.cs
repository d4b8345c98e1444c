using Zelvorine.Engine.Core;
using Zelvorine.Engine.Rendering;

namespace Zelvorine.Game.Missions;

/// <summary>
/// One kind of item a mission can ask for: the picture shown in the missions dialog and the in-run
/// panel, and the model copied into each mission token on the track.
/// </summary>
public sealed class ListMissionsClass(Texture2D? icon, GameObject? model)
{
    public Texture2D? icon = icon;

    public GameObject? model = model;
}
