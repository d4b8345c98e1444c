using System.Numerics;
using Zelvorine.Engine.Core;
using Zelvorine.Engine.Mathematics;

namespace Zelvorine.Engine.UI.Geometry;

/// <summary>
/// The root of a user interface drawn over the 3D picture. Its rectangle covers the screen, measured
/// in reference units: the 480 × 800 portrait reference scaled to the window, so a layout made for
/// the reference phone fits any screen. The canvas places its own transform so that world x and y
/// of the objects below it are screen pixels (origin bottom left), as touches are.
/// </summary>
public sealed class Canvas : Component
{
    public static readonly Vector2 DefaultReference = new(480f, 800f);

    [field: SerializeField]
    public Vector2 ReferenceResolution { get; set; } = DefaultReference;

    [field: SerializeField]
    public CanvasScaleMode ScaleMode { get; set; } = CanvasScaleMode.ScaleWithScreenSize;

    /// <summary>0 fits the width, 1 the height; values between blend the two logarithmically.</summary>
    [field: SerializeField]
    public float MatchWidthOrHeight { get; set; } = 0.5f;

    [field: SerializeField]
    public float ConstantScale { get; set; } = 1f;

    /// <summary>Canvases draw in rising sort order; a higher one is on top and is hit first.</summary>
    [field: SerializeField]
    public int SortOrder { get; set; }

    [field: SerializeField]
    public CanvasRenderMode RenderMode { get; set; } = CanvasRenderMode.Overlay;

    /// <summary>Pixels per reference unit on the current screen.</summary>
    public float ScaleFactor { get; private set; } = 1f;

    /// <summary>The canvas rectangle's size in reference units on the current screen.</summary>
    public Vector2 Size { get; private set; } = DefaultReference;

    /// <summary>Whether the canvas has been fitted to a screen yet.</summary>
    internal bool Fitted { get; private set; }

    /// <summary>True for a canvas with no canvas above it; nested canvases behave as plain rectangles.</summary>
    public bool IsRoot => Transform.Parent?.GameObject.GetComponentInParent<Canvas>() == null;

    public static float ComputeScale(CanvasScaleMode mode, Vector2 reference, float match, float constant, int screenWidth, int screenHeight)
    {
        if (mode == CanvasScaleMode.ConstantPixelSize || reference.X <= 0f || reference.Y <= 0f || screenWidth <= 0 || screenHeight <= 0)
        {
            return constant > 0f ? constant : 1f;
        }

        if (mode == CanvasScaleMode.Expand)
        {
            return MathF.Min(screenWidth / reference.X, screenHeight / reference.Y);
        }

        var logWidth = MathF.Log2(screenWidth / reference.X);
        var logHeight = MathF.Log2(screenHeight / reference.Y);
        return MathF.Pow(2f, MathUtil.Lerp(logWidth, logHeight, match));
    }

    /// <summary>Fits the canvas to a screen of that size and places its transform accordingly.</summary>
    public void FitScreen(int screenWidth, int screenHeight)
    {
        Fitted = true;
        var w = Math.Max(1, screenWidth);
        var h = Math.Max(1, screenHeight);
        ScaleFactor = ComputeScale(ScaleMode, ReferenceResolution, MatchWidthOrHeight, ConstantScale, w, h);
        Size = new Vector2(w / ScaleFactor, h / ScaleFactor);

        var position = new Vector3(w * 0.5f, h * 0.5f, 0f);
        if (Transform.Position != position)
        {
            Transform.Position = position;
        }

        if (Transform.Rotation != Quaternion.Identity)
        {
            Transform.Rotation = Quaternion.Identity;
        }

        var parentScale = Transform.Parent?.LossyScale ?? Vector3.One;
        var scale = new Vector3(
            parentScale.X == 0f ? ScaleFactor : ScaleFactor / parentScale.X,
            parentScale.Y == 0f ? ScaleFactor : ScaleFactor / parentScale.Y,
            parentScale.Z == 0f ? 1f : 1f / parentScale.Z);
        if (Transform.LocalScale != scale)
        {
            Transform.LocalScale = scale;
        }
    }

    /// <summary>The canvas rectangle in its own units, centred on its pivot.</summary>
    public Rect LocalRect => new(-Size.X * 0.5f, -Size.Y * 0.5f, Size.X, Size.Y);

    protected internal override void OnEnable() => UISystem.Of(World).Register(this);

    protected internal override void OnDisable() => UISystem.Of(World).Unregister(this);
}
