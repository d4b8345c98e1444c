using System.Numerics;
using Zelvorine.Engine.Core;
using Zelvorine.Engine.UI.Widgets;

namespace Zelvorine.Engine.UI.Geometry;

/// <summary>
/// Works out where user-interface objects are: each rectangle from its parent's, and the matrix
/// that takes an object's own units to screen pixels (y up). Objects without a <see cref="UIRect"/>
/// under a canvas fill their parent's rectangle.
/// </summary>
public static class UILayout
{
    /// <summary>The rectangle of an object in its own units (relative to its pivot); zero outside any canvas.</summary>
    public static Rect LocalRect(GameObject obj)
    {
        ArgumentNullException.ThrowIfNull(obj);
        var canvas = obj.GetComponent<Canvas>();
        if (canvas != null && canvas.IsRoot)
        {
            EnsureFitted(canvas);
            return canvas.LocalRect;
        }

        var parent = obj.Transform.Parent;
        if (parent == null || parent.GameObject.GetComponentInParent<Canvas>() == null)
        {
            return default;
        }

        var parentRect = LocalRect(parent.GameObject);
        parent.GameObject.GetComponent<VerticalLayout>()?.ArrangeIfEnabled(parentRect);
        return ResolveChild(obj, parentRect);
    }

    /// <summary>The rectangle of an object's parent, in the parent's units.</summary>
    public static Rect ParentRect(GameObject obj)
    {
        ArgumentNullException.ThrowIfNull(obj);
        var parent = obj.Transform.Parent;
        return parent == null ? default : LocalRect(parent.GameObject);
    }

    /// <summary>Own units to screen pixels (y up), including the passing scale and fade of animations and pressed buttons.</summary>
    public static Matrix3x2 LocalToScreen(Transform transform)
    {
        ArgumentNullException.ThrowIfNull(transform);
        _ = LocalRect(transform.GameObject);
        return Chain(transform);
    }

    internal static Matrix3x2 Chain(Transform t)
    {
        var canvas = t.GameObject.GetComponent<Canvas>();
        if (canvas != null && canvas.IsRoot)
        {
            return CanvasMatrix(canvas);
        }

        var local = LocalMatrix(t.GameObject);
        return t.Parent == null ? local : local * Chain(t.Parent);
    }

    internal static Matrix3x2 CanvasMatrix(Canvas canvas)
    {
        var p = canvas.Transform.Position;
        return Matrix3x2.CreateScale(canvas.ScaleFactor) * Matrix3x2.CreateTranslation(p.X, p.Y);
    }

    /// <summary>An object's placement in its parent's units: its transform projected on the screen plane, times its visual scale.</summary>
    internal static Matrix3x2 LocalMatrix(GameObject obj)
    {
        var t = obj.Transform;
        var m = Matrix4x4.CreateScale(t.LocalScale) * Matrix4x4.CreateFromQuaternion(t.LocalRotation);
        var local = new Matrix3x2(m.M11, m.M12, m.M21, m.M22, t.LocalPosition.X, t.LocalPosition.Y);
        var visual = VisualScale(obj);
        return visual == 1f ? local : Matrix3x2.CreateScale(visual) * local;
    }

    /// <summary>The passing scale that animations and pressed looks put on an object, about its pivot.</summary>
    internal static float VisualScale(GameObject obj)
    {
        var scale = 1f;
        var components = obj.Components;
        for (var i = 0; i < components.Count; i++)
        {
            if (components[i] is IVisualEffect { } effect && components[i].IsActiveAndEnabled)
            {
                scale *= effect.VisualScale;
            }
        }

        return scale;
    }

    internal static float VisualAlpha(GameObject obj)
    {
        var alpha = 1f;
        var components = obj.Components;
        for (var i = 0; i < components.Count; i++)
        {
            if (components[i] is IVisualEffect { } effect && components[i].IsActiveAndEnabled)
            {
                alpha *= effect.VisualAlpha;
            }
        }

        return alpha;
    }

    /// <summary>Places a child inside its parent's rectangle and returns the child's own rectangle.</summary>
    internal static Rect ResolveChild(GameObject child, Rect parentRect)
    {
        var rect = child.GetComponent<UIRect>();
        if (rect != null)
        {
            var (anchor, size) = rect.Measure(parentRect);
            rect.Resolve(anchor);
            return rect.OwnRect(size);
        }

        var t = child.Transform;
        var sx = t.LocalScale.X == 0f ? 1f : t.LocalScale.X;
        var sy = t.LocalScale.Y == 0f ? 1f : t.LocalScale.Y;
        return new Rect((parentRect.X - t.LocalPosition.X) / sx, (parentRect.Y - t.LocalPosition.Y) / sy, parentRect.Width / sx, parentRect.Height / sy);
    }

    internal static void EnsureFitted(Canvas canvas)
    {
        if (!canvas.Fitted)
        {
            canvas.FitScreen(canvas.World.Input.ScreenWidth, canvas.World.Input.ScreenHeight);
        }
    }
}
