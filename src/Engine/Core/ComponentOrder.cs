/*
 * Sorts components by their type's cached order, then by Sequence, with nulls first.
 */
namespace Zelvorine.Engine.Core;

/// <summary>Execution order first, then creation order.</summary>
internal sealed class ComponentOrder : IComparer<Component>
{
    public static readonly ComponentOrder Instance = new();

    public int Compare(Component? x, Component? y)
    {
        if (ReferenceEquals(x, y))
        {
            return 0;
        }

        if (x == null)
        {
            return -1;
        }

        if (y == null)
        {
            return 1;
        }

        // Looks up the runtime type, so order 5 follows order -10 whatever their Sequence;
        // CompareTo avoids the overflow a subtraction could hit.
        var ox = ComponentTypeInfo.Of(x.GetType()).Order;
        var oy = ComponentTypeInfo.Of(y.GetType()).Order;
        return ox != oy ? ox.CompareTo(oy) : x.Sequence.CompareTo(y.Sequence);
    }
}
