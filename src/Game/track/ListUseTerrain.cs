using Zelvorine.Engine.Core;

namespace Zelvorine.Game.Track;

/// <summary>The built segments of one scene: element k is a copy of the template named by code k of the scene.</summary>
[Serializable]
public sealed class ListUseTerrain
{
    public ListUseTerrain(List<GameObject> listTerrain) => this.listTerrain = listTerrain ?? new List<GameObject>();

    public List<GameObject> listTerrain;
}
