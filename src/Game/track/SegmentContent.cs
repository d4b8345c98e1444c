using Zelvorine.Engine.Core;

namespace Zelvorine.Game.Track;

/// <summary>
/// Getting a segment's content ready when the segment is laid: an obstacle prepares itself through its
/// <see cref="BarrierController"/>, a pick-up through the pick-up component that the items fill in below.
/// Anything else (a bare prop) is simply shown.
/// </summary>
public static partial class SegmentContent
{
    /// <summary>Prepares an obstacle or a pick-up; false when the object is neither.</summary>
    public static bool Prepare(GameObject obj)
    {
        ArgumentNullException.ThrowIfNull(obj);
        var barrier = obj.GetComponent<BarrierController>();
        if (barrier != null)
        {
            barrier.CallStart();
            return true;
        }

        var prepared = false;
        PrepareItem(obj, ref prepared);
        return prepared;
    }

    /// <summary>Whether the object is an obstacle or a pick-up in its own right (not just a group of them).</summary>
    public static bool IsContent(GameObject obj)
    {
        ArgumentNullException.ThrowIfNull(obj);
        if (obj.GetComponent<BarrierController>() != null)
        {
            return true;
        }

        var item = false;
        IsItem(obj, ref item);
        return item;
    }

    /// <summary>A substitute that is neither an obstacle nor a pick-up is a group: each child is shown and prepared as a pick-up.</summary>
    public static void PrepareGroup(GameObject group)
    {
        ArgumentNullException.ThrowIfNull(group);
        var children = group.Transform.Children;
        for (var i = 0; i < children.Count; i++)
        {
            var child = children[i].GameObject;
            child.SetActive(true);
            var prepared = false;
            PrepareItem(child, ref prepared);
        }
    }

    /// <summary>Prepares the object's pick-up component, when it has one, and says so.</summary>
    static partial void PrepareItem(GameObject obj, ref bool prepared);

    /// <summary>Says whether the object carries a pick-up component.</summary>
    static partial void IsItem(GameObject obj, ref bool isItem);
}
