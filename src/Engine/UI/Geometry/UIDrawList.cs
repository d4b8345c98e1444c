/*
 * Flattens the active canvases into one list of draw items, rebuilt from scratch by each Build.
 * Build fits each root canvas to the screen, then Visit walks its objects depth first, handing
 * rectangle, matrix and inherited state down by value, so one branch's fade or clip does not reach
 * its siblings. HitTest reads the list left by the last Build, so it answers for that layout until
 * Build runs again.
 */
using System.Numerics;
using Zelvorine.Engine.Core;
using Zelvorine.Engine.UI.Widgets;

namespace Zelvorine.Engine.UI.Geometry;

/// <summary>
/// Every visible widget of the world in drawing order: canvases by sort order, and inside a canvas
/// parents before children and later siblings over earlier ones. Building it also lays the
/// rectangles out. Touches hit the list from the end (the top-most widget first).
/// </summary>
public sealed class UIDrawList
{
    private readonly List<UIDrawItem> items = new();
    private readonly List<Canvas> roots = new();

    public IReadOnlyList<UIDrawItem> Items => items;

    public void Build(World world, int screenWidth, int screenHeight)
    {
        ArgumentNullException.ThrowIfNull(world);
        items.Clear();
        roots.Clear();
        var canvases = UISystem.Of(world).Canvases;
        for (var i = 0; i < canvases.Count; i++)
        {
            var canvas = canvases[i];
            if (canvas.IsActiveAndEnabled && canvas.IsRoot)
            {
                roots.Add(canvas);
            }
        }

        // List.Sort is not stable, so equal sort orders fall back to the object id; otherwise
        // overlapping canvases could swap places between frames.
        roots.Sort(static (a, b) => a.SortOrder != b.SortOrder ? a.SortOrder.CompareTo(b.SortOrder) : a.GameObject.Id.CompareTo(b.GameObject.Id));
        foreach (var canvas in roots)
        {
            // Fitting comes first because the rectangle and matrix passed to Visit are read from
            // the canvas.
            canvas.FitScreen(screenWidth, screenHeight);
            Visit(canvas.GameObject, canvas.LocalRect, UILayout.CanvasMatrix(canvas), new InheritedDrawState(1f, null, true, true), canvas);
        }
    }

    /// <summary>The top-most widget under a screen point that takes touches, or null.</summary>
    public Graphic? HitTest(Vector2 screenPoint)
    {
        // Interactable is not tested, so a non-interactable widget can still be returned and hides
        // those beneath it.
        for (var i = items.Count - 1; i >= 0; i--)
        {
            var item = items[i];
            if (!item.BlocksRaycasts || !item.Graphic.RaycastTarget || item.Graphic.IsDestroyed)
            {
                continue;
            }

            if (item.Clip is { } clip && !clip.Contains(screenPoint))
            {
                continue;
            }

            // A matrix that cannot be inverted, such as one with zero scale, leaves the widget
            // untouchable.
            if (Matrix3x2.Invert(item.ToScreen, out var inverse) && item.LocalRect.Contains(Vector2.Transform(screenPoint, inverse)))
            {
                return item.Graphic;
            }
        }

        return null;
    }

    private void Visit(GameObject obj, Rect rect, Matrix3x2 matrix, InheritedDrawState state, Canvas canvas)
    {
        var group = obj.GetComponent<CanvasGroup>();
        if (group is { IsActiveAndEnabled: true })
        {
            // Ignoring parents replaces the inherited fade, including any animation fade from
            // above, but the clip stays. Otherwise fades multiply: 0.5 under 0.5 gives 0.25.
            state = group.IgnoreParentGroups
                ? state with { Alpha = group.Alpha, Interactable = group.Interactable, BlocksRaycasts = group.BlocksRaycasts }
                : state with { Alpha = state.Alpha * group.Alpha, Interactable = state.Interactable && group.Interactable, BlocksRaycasts = state.BlocksRaycasts && group.BlocksRaycasts };
        }

        var fade = UILayout.VisualAlpha(obj);
        if (fade != 1f)
        {
            // A branch faded out entirely by its animation (a closed dialog) lets touches through.
            state = state with { Alpha = state.Alpha * fade, BlocksRaycasts = state.BlocksRaycasts && fade > 0f };
        }

        var components = obj.Components;
        for (var i = 0; i < components.Count; i++)
        {
            if (components[i] is Graphic graphic && graphic.IsActiveAndEnabled)
            {
                items.Add(new UIDrawItem(graphic, rect, matrix, state.Alpha, state.Clip, state.Interactable, state.BlocksRaycasts, canvas));
            }
        }

        var mask = obj.GetComponent<UIMask>();
        if (mask is { IsActiveAndEnabled: true })
        {
            // Set after this object's own graphics were listed, so a mask clips only its
            // descendants. A rotated mask clips to its bounding box.
            var box = rect.Transformed(matrix);
            state = state with { Clip = state.Clip is { } outer ? outer.Intersect(box) : box };
        }

        obj.GetComponent<VerticalLayout>()?.ArrangeIfEnabled(rect);
        var children = obj.Transform.Children;
        for (var i = 0; i < children.Count; i++)
        {
            var child = children[i].GameObject;
            if (!child.ActiveInHierarchy)
            {
                continue;
            }

            // ResolveChild can write the child's transform position, which LocalMatrix then reads;
            // swapping the two would use the old placement.
            var childRect = UILayout.ResolveChild(child, rect);
            Visit(child, childRect, UILayout.LocalMatrix(child) * matrix, state, canvas);
        }
    }
}
