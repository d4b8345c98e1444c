using Zelvorine.Engine.Core;
using Zelvorine.Game.Items;

namespace Zelvorine.Game.Track;

/// <summary>The pick-up side of a segment's content: a pick-up prepares itself for each lay.</summary>
public static partial class SegmentContent
{
    static partial void PrepareItem(GameObject obj, ref bool prepared)
    {
        var item = obj.GetComponent<ItemInformation>();
        if (item != null)
        {
            item.CallStart();
            prepared = true;
        }
    }

    static partial void IsItem(GameObject obj, ref bool isItem) => isItem = obj.GetComponent<ItemInformation>() != null;
}
