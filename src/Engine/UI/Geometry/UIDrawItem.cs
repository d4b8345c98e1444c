using System.Numerics;
using Zelvorine.Engine.UI.Widgets;

namespace Zelvorine.Engine.UI.Geometry;

/// <summary>
/// One widget as it is drawn this frame: its rectangle in its own units, the matrix to screen pixels
/// (y up), the fade of the groups above it, the clip of the masks above it (screen pixels) and
/// whether it can receive touches.
/// </summary>
public readonly record struct UIDrawItem(
    Graphic Graphic,
    Rect LocalRect,
    Matrix3x2 ToScreen,
    float Alpha,
    Rect? Clip,
    bool Interactable,
    bool BlocksRaycasts,
    Canvas Canvas);
