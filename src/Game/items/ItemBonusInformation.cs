using Zelvorine.Game.State;

namespace Zelvorine.Game.Items;

/// <summary>A prize of the mystery box: what it is, which picture it shows and the range of its amount.</summary>
[Serializable]
public sealed class ItemBonusInformation
{
    public int codeItem;
    public int indexInfo;

    /// <summary>Fewest and most of the prize.</summary>
    public FloatPair valueItem = new(0, 0);
}
