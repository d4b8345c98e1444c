namespace Zelvorine.Engine.UI.Geometry;

/// <summary>
/// A passing change of how an object looks (an opening dialog, a pressed button) that leaves its
/// transform alone: the scale applies about the object's pivot, the fade multiplies its colours.
/// </summary>
public interface IVisualEffect
{
    float VisualScale { get; }

    float VisualAlpha { get; }
}
