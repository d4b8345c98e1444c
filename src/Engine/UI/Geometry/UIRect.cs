using System.Numerics;
using Zelvorine.Engine.Core;

namespace Zelvorine.Engine.UI.Geometry;

/// <summary>
/// The rectangle of a user-interface object, placed relative to its parent's rectangle: anchors
/// (fractions of the parent, min and max), a pivot (fraction of its own size), the pivot's offset
/// from the anchor point and the size beyond the anchors' span. Units are the canvas's reference
/// units. The object's transform mirrors the placement (its local position is the pivot relative to
/// the parent's pivot), so code that moves the transform moves the rectangle too.
/// </summary>
public sealed class UIRect : Component
{
    [SerializeField]
    private Vector2 anchoredPosition;

    // The transform position last written from the placement, and the anchor point it was written for;
    // a transform found elsewhere was moved by other code, and that move is taken over.
    [SerializeField]
    private Vector2 mirroredLocal;

    [SerializeField]
    private Vector2 mirroredAnchor;

    [SerializeField]
    private bool mirrored;

    [field: SerializeField]
    public Vector2 AnchorMin { get; set; } = new(0.5f, 0.5f);

    [field: SerializeField]
    public Vector2 AnchorMax { get; set; } = new(0.5f, 0.5f);

    [field: SerializeField]
    public Vector2 Pivot { get; set; } = new(0.5f, 0.5f);

    /// <summary>Size added to the span between the anchors (the whole size when both anchors meet).</summary>
    [field: SerializeField]
    public Vector2 SizeDelta { get; set; } = new(100f, 100f);

    /// <summary>Offset of the pivot from the anchor point.</summary>
    public Vector2 AnchoredPosition
    {
        get
        {
            AbsorbTransformMove();
            return anchoredPosition;
        }

        set
        {
            AbsorbTransformMove();
            anchoredPosition = value;
            if (mirrored)
            {
                WriteTransform(mirroredAnchor + value);
            }
        }
    }

    /// <summary>The rectangle in its own units, relative to its pivot.</summary>
    public Rect Rect => UILayout.LocalRect(GameObject);

    public float Width
    {
        get => Rect.Width;
        set => SetSize(0, value);
    }

    public float Height
    {
        get => Rect.Height;
        set => SetSize(1, value);
    }

    /// <summary>Sets the size along one axis (0 x, 1 y) without moving the anchors.</summary>
    public void SetSize(int axis, float size)
    {
        var parentSize = UILayout.ParentRect(GameObject).Size;
        var span = (AnchorMax - AnchorMin) * parentSize;
        var delta = SizeDelta;
        if (axis == 0)
        {
            delta.X = size - span.X;
        }
        else
        {
            delta.Y = size - span.Y;
        }

        SizeDelta = delta;
    }

    /// <summary>Anchors, pivot, position and size in one go; a convenience for building pages in code.</summary>
    public UIRect Place(Vector2 anchorMin, Vector2 anchorMax, Vector2 pivot, Vector2 anchoredPos, Vector2 sizeDelta)
    {
        AnchorMin = anchorMin;
        AnchorMax = anchorMax;
        Pivot = pivot;
        SizeDelta = sizeDelta;
        AnchoredPosition = anchoredPos;
        return this;
    }

    /// <summary>Fills the parent, keeping the given margins (left, bottom, right, top).</summary>
    public UIRect Stretch(float left = 0f, float bottom = 0f, float right = 0f, float top = 0f)
        => Place(Vector2.Zero, Vector2.One, new Vector2(0.5f), new Vector2((left - right) * 0.5f, (bottom - top) * 0.5f), new Vector2(-(left + right), -(bottom + top)));

    /// <summary>The four corners on the screen in pixels (bottom left, top left, top right, bottom right; y up).</summary>
    public Vector2[] GetScreenCorners()
    {
        var r = Rect;
        var m = UILayout.LocalToScreen(Transform);
        return
        [
            Vector2.Transform(r.Min, m),
            Vector2.Transform(new Vector2(r.XMin, r.YMax), m),
            Vector2.Transform(r.Max, m),
            Vector2.Transform(new Vector2(r.XMax, r.YMin), m),
        ];
    }

    /// <summary>The rectangle's box on the screen in pixels, y up.</summary>
    public Rect ScreenRect => Rect.Transformed(UILayout.LocalToScreen(Transform));

    /// <summary>A screen point (pixels, y up) in this rectangle's own units; false when the placement cannot be inverted.</summary>
    public bool ScreenToLocal(Vector2 screen, out Vector2 local)
    {
        if (!Matrix3x2.Invert(UILayout.LocalToScreen(Transform), out var inverse))
        {
            local = default;
            return false;
        }

        local = Vector2.Transform(screen, inverse);
        return true;
    }

    public bool ContainsScreenPoint(Vector2 screen) => ScreenToLocal(screen, out var local) && Rect.Contains(local);

    /// <summary>The anchor point and size inside a parent rectangle (both in the parent's units).</summary>
    internal (Vector2 AnchorPoint, Vector2 Size) Measure(Rect parent)
    {
        var lo = parent.Min + AnchorMin * parent.Size;
        var hi = parent.Min + AnchorMax * parent.Size;
        var size = hi - lo + SizeDelta;
        return (lo + (hi - lo) * Pivot, size);
    }

    internal Rect OwnRect(Vector2 size) => new(-Pivot.X * size.X, -Pivot.Y * size.Y, size.X, size.Y);

    /// <summary>Writes the placement into the transform for this anchor point.</summary>
    internal void Resolve(Vector2 anchorPoint)
    {
        AbsorbTransformMove();
        var want = anchorPoint + anchoredPosition;
        WriteTransform(want);
        mirroredAnchor = anchorPoint;
    }

    private void WriteTransform(Vector2 local)
    {
        var current = Transform.LocalPosition;
        if (current.X != local.X || current.Y != local.Y)
        {
            Transform.LocalPosition = new Vector3(local, current.Z);
        }

        mirroredLocal = local;
        mirrored = true;
    }

    private void AbsorbTransformMove()
    {
        if (!mirrored)
        {
            return;
        }

        var local = Transform.LocalPosition;
        if (local.X != mirroredLocal.X || local.Y != mirroredLocal.Y)
        {
            var now = new Vector2(local.X, local.Y);
            anchoredPosition += now - mirroredLocal;
            mirroredLocal = now;
        }
    }
}
