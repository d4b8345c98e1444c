/*
 * Sizes and places a column of child rectangles. Arranging first corrects the object's own height
 * if asked to, then walks the children in order with a running offset from the top, overwriting
 * each one's anchors, size and position but leaving its pivot alone. Measuring and placing share
 * the same participation test and height rule, so the measured height matches the space the
 * children take up. No results are cached; each call reads the children afresh.
 */
using System.Numerics;
using Zelvorine.Engine.Core;
using Zelvorine.Engine.UI.Geometry;

namespace Zelvorine.Engine.UI.Widgets;

/// <summary>
/// Stacks the active children from the top down, each at its preferred height (its layout
/// element's, else its own), with padding and spacing, stretched to the width. With
/// <see cref="FitContentHeight"/> the object's own height becomes the stack's (a scroll list's content).
/// </summary>
public sealed class VerticalLayout : Component
{
    [field: SerializeField]
    public float Spacing { get; set; }

    [field: SerializeField]
    public float PaddingLeft { get; set; }

    [field: SerializeField]
    public float PaddingRight { get; set; }

    [field: SerializeField]
    public float PaddingTop { get; set; }

    [field: SerializeField]
    public float PaddingBottom { get; set; }

    /// <summary>Children take the layout's width (less padding); otherwise they keep theirs, centred.</summary>
    [field: SerializeField]
    public bool ChildForceExpandWidth { get; set; } = true;

    [field: SerializeField]
    public bool FitContentHeight { get; set; }

    /// <summary>Height of the stack: padding, children and spacing.</summary>
    public float PreferredHeight
    {
        get
        {
            var total = PaddingTop + PaddingBottom;
            var count = 0;
            var children = Transform.Children;
            for (var i = 0; i < children.Count; i++)
            {
                if (Participates(children[i].GameObject, out _))
                {
                    total += HeightOf(children[i].GameObject);
                    count++;
                }
            }

            // Gaps lie only between children, and the clamp keeps an empty stack from subtracting
            // one. Three children of 40 with spacing 5 and 10 of padding at each end give 20 + 120
            // + 10 = 150.
            return total + Spacing * Math.Max(0, count - 1);
        }
    }

    internal void ArrangeIfEnabled(Rect ownRect)
    {
        if (IsActiveAndEnabled)
        {
            Arrange(ownRect);
        }
    }

    private void Arrange(Rect ownRect)
    {
        var rect = GetComponent<UIRect>();
        if (FitContentHeight && rect != null)
        {
            var want = PreferredHeight;
            if (MathF.Abs(ownRect.Height - want) > 0.001f)
            {
                var delta = rect.SizeDelta;
                // Applies the difference, not the wanted height itself, so SizeDelta.Y need not
                // equal the current height: 50 with a height of 300 and 420 wanted becomes 170.
                rect.SizeDelta = new Vector2(delta.X, delta.Y + want - ownRect.Height);
                ownRect = new Rect(ownRect.X, ownRect.YMax - want, ownRect.Width, want);
            }
        }

        var y = PaddingTop;
        var width = ownRect.Width - PaddingLeft - PaddingRight;
        var children = Transform.Children;
        for (var i = 0; i < children.Count; i++)
        {
            if (!Participates(children[i].GameObject, out var childRect))
            {
                continue;
            }

            var h = HeightOf(children[i].GameObject);
            var w = ChildForceExpandWidth ? width : childRect.SizeDelta.X;
            // Without forced width the spare room is split evenly: width 200, child 120 and left
            // padding 10 give 50.
            var x = ChildForceExpandWidth ? PaddingLeft : PaddingLeft + (width - w) * 0.5f;
            childRect.AnchorMin = new Vector2(0f, 1f);
            childRect.AnchorMax = new Vector2(0f, 1f);
            childRect.SizeDelta = new Vector2(w, h);
            // Offsets run from the parent's top left corner to the child's pivot, with down
            // negative: x 10, y 20, size 100 by 40 and a centred pivot give (60, -40).
            childRect.AnchoredPosition = new Vector2(x + childRect.Pivot.X * w, -(y + (1f - childRect.Pivot.Y) * h));
            y += h + Spacing;
        }
    }

    /// <summary>
    /// The rectangle may be used only when this returns true, as it can be null otherwise.
    /// </summary>
    private static bool Participates(GameObject child, out UIRect rect)
    {
        rect = child.GetComponent<UIRect>()!;
        if (rect == null || !child.ActiveSelf)
        {
            return false;
        }

        var element = child.GetComponent<LayoutElement>();
        return element is not { IgnoreLayout: true };
    }

    private static float HeightOf(GameObject child)
    {
        var element = child.GetComponent<LayoutElement>();
        // Zero is a valid height; a negative one counts as unset and falls through.
        if (element is { PreferredHeight: >= 0f })
        {
            return element.PreferredHeight;
        }

        var nested = child.GetComponent<VerticalLayout>();
        // Measured from its own children, so a nested stack need not have been arranged first.
        if (nested is { FitContentHeight: true })
        {
            return nested.PreferredHeight;
        }

        return child.GetComponent<UIRect>()!.SizeDelta.Y;
    }
}
