using System.Numerics;
using Zelvorine.Engine.Core;

namespace Zelvorine.Engine.UI.Events;

/// <summary>What a widget is told about a finger: where it is and was, and which objects it pressed and drags.</summary>
public sealed class PointerEventData
{
    public int PointerId { get; internal set; }

    /// <summary>Screen pixels, origin bottom left, y up.</summary>
    public Vector2 Position { get; internal set; }

    /// <summary>Movement since the previous frame, in pixels.</summary>
    public Vector2 Delta { get; internal set; }

    public Vector2 PressPosition { get; internal set; }

    /// <summary>Real time of the press, in seconds since the world began.</summary>
    public double PressTime { get; internal set; }

    /// <summary>The object that took the press (its handler), or null.</summary>
    public GameObject? PointerPress { get; internal set; }

    /// <summary>The object that takes the drag, or null.</summary>
    public GameObject? PointerDrag { get; internal set; }

    /// <summary>The top-most widget under the finger now.</summary>
    public GameObject? PointerCurrentRaycast { get; internal set; }

    public bool Dragging { get; internal set; }

    /// <summary>A release on the pressed object will count as a click.</summary>
    public bool EligibleForClick { get; internal set; }
}
