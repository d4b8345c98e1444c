namespace Zelvorine.Game.Track;

/// <summary>The segment codes of one scene, in the order the track walks them; a code may appear more than once.</summary>
[Serializable]
public sealed class ListCodeTerrain
{
    public ListCodeTerrain(List<string> listTerrain) => this.listTerrain = listTerrain ?? new List<string>();

    public List<string> listTerrain;
}
