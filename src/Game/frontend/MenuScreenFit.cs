using System.Numerics;
using Zelvorine.Engine.Core;
using Zelvorine.Engine.UI.Geometry;

namespace Zelvorine.Game.Frontend;

/// <summary>
/// Fits the game's canvases to the window. A wide window is measured by its height, so layouts made for a
/// phone's 800 units of height keep their proportions, and the menu moves aside: the title and "tap to play"
/// to the left, the page tiles to the bottom right, leaving the middle to the hero. However small the
/// window, a unit never shrinks below <see cref="minPixelsPerUnit"/> pixels, so captions stay legible.
/// </summary>
public sealed class MenuScreenFit : Component
{
    /// <summary>The smallest scale: the menu's smallest captions, 11 units, are still more than 8.5 pixels tall.</summary>
    public const float MinPixelsPerUnit = 0.8f;

    /// <summary>A window wider than this many times its height gets the wide layout.</summary>
    public const float WideAspect = 1.1f;

    public float minPixelsPerUnit = MinPixelsPerUnit;

    /// <summary>The canvases fitted; the first one holds the menu.</summary>
    public List<Canvas> canvases = new();

    /// <summary>A tall window shorter than this many units (a small square one) gets the short layout.</summary>
    public const float ShortHeight = 600f;

    /// <summary>The menu's parts that move, with their placements in a tall, a short and a wide window.</summary>
    private readonly List<(UIRect Rect, Placement Tall, Placement Short, Placement Wide, List<(UIRect Child, Vector2 At)> Children)> moving = new();

    private int fittedWidth = -1;
    private int fittedHeight = -1;

    /// <summary>Whether the wide layout is in use now.</summary>
    public bool Wide { get; private set; }

    /// <summary>Whether the short layout is in use now.</summary>
    public bool Short { get; private set; }

    /// <summary>
    /// Moves <paramref name="rect"/> to the given corner placement in a wide window and shrinks it by
    /// <paramref name="shortScale"/> in a short one; it keeps its own placement in a tall one.
    /// </summary>
    public void MoveWhenWide(UIRect? rect, Vector2 anchor, Vector2 position, float scale = 1f, float shortScale = 1f, Vector2? shortPosition = null)
    {
        if (rect == null)
        {
            return;
        }

        var tall = Placement.Of(rect);
        var compact = tall with { AnchoredPosition = shortPosition ?? tall.AnchoredPosition, Scale = shortScale };
        var children = new List<(UIRect Child, Vector2 At)>();
        foreach (var child in rect.Transform.Children)
        {
            if (child.GameObject.GetComponent<UIRect>() is { } part)
            {
                children.Add((part, part.AnchoredPosition));
            }
        }

        moving.Add((rect, tall, compact, tall with { AnchorMin = anchor, AnchorMax = anchor, Pivot = anchor, AnchoredPosition = position, Scale = scale }, children));
        fittedWidth = -1;
    }

    protected override void LateUpdate() => Fit(World.Input.ScreenWidth, World.Input.ScreenHeight);

    /// <summary>Fits every canvas to a window of that size; nothing changes while the size stays.</summary>
    public void Fit(int width, int height)
    {
        if (width == fittedWidth && height == fittedHeight)
        {
            return;
        }

        fittedWidth = width;
        fittedHeight = height;
        Wide = width > height * WideAspect;
        Short = false;
        foreach (var canvas in canvases)
        {
            if (canvas == null || canvas.IsDestroyed)
            {
                continue;
            }

            canvas.MatchWidthOrHeight = Wide ? 1f : 0.5f;
            var scale = Canvas.ComputeScale(CanvasScaleMode.ScaleWithScreenSize, canvas.ReferenceResolution, canvas.MatchWidthOrHeight, 1f, width, height);
            var small = scale < minPixelsPerUnit;
            canvas.ScaleMode = small ? CanvasScaleMode.ConstantPixelSize : CanvasScaleMode.ScaleWithScreenSize;
            canvas.ConstantScale = small ? minPixelsPerUnit : 1f;
            // The canvas fits itself again only when the window changes size, and it may have done so already this frame.
            canvas.FitScreen(width, height);
            Short |= !Wide && height / (small ? minPixelsPerUnit : scale) < ShortHeight;
        }

        foreach (var (rect, tall, compact, wide, children) in moving)
        {
            if (rect != null && !rect.IsDestroyed)
            {
                Apply(rect, Wide ? wide : Short ? compact : tall, children);
            }
        }
    }

    /// <summary>
    /// Places the rectangle and scales what is in it: its own scale may be animated (the title hops), so
    /// the rectangle is resized and its children are scaled and drawn in toward its middle instead.
    /// </summary>
    private static void Apply(UIRect rect, Placement placement, List<(UIRect Child, Vector2 At)> children)
    {
        rect.Place(placement.AnchorMin, placement.AnchorMax, placement.Pivot, placement.AnchoredPosition, placement.SizeDelta * placement.Scale);
        foreach (var (child, at) in children)
        {
            if (child != null && !child.IsDestroyed)
            {
                child.AnchoredPosition = at * placement.Scale;
                child.Transform.LocalScale = new Vector3(placement.Scale, placement.Scale, 1f);
            }
        }
    }

    /// <summary>Where a rectangle sits on its parent, and the scale of its contents.</summary>
    private readonly record struct Placement(Vector2 AnchorMin, Vector2 AnchorMax, Vector2 Pivot, Vector2 AnchoredPosition, Vector2 SizeDelta, float Scale)
    {
        public static Placement Of(UIRect rect) => new(rect.AnchorMin, rect.AnchorMax, rect.Pivot, rect.AnchoredPosition, rect.SizeDelta, 1f);
    }
}
