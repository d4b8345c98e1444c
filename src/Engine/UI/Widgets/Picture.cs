using Zelvorine.Engine.Core;
using Zelvorine.Engine.Mathematics;
using Zelvorine.Engine.UI.Geometry;
using Zelvorine.Engine.UI.Mesh;

namespace Zelvorine.Engine.UI.Widgets;

/// <summary>
/// A sprite (or a plain colour) in the widget's rectangle: stretched, sliced, or partly filled for
/// bars and countdown rings. A fully transparent picture draws nothing but still takes touches, which
/// is how a full-screen touch area is made.
/// </summary>
public sealed class Picture : Graphic
{
    [SerializeField]
    private float fillAmount = 1f;

    [field: SerializeField]
    public Sprite? Sprite { get; set; }

    [field: SerializeField]
    public PictureType Type { get; set; } = PictureType.Simple;

    [field: SerializeField]
    public FillMethod FillMethod { get; set; } = FillMethod.Horizontal;

    [field: SerializeField]
    public FillOrigin FillOrigin { get; set; } = FillOrigin.Left;

    [field: SerializeField]
    public bool FillClockwise { get; set; } = true;

    /// <summary>Shown part, 0-1 (kept in range).</summary>
    public float FillAmount
    {
        get => fillAmount;
        set => fillAmount = float.IsNaN(value) ? 0f : MathUtil.Clamp01(value);
    }

    /// <summary>Keeps the sprite's proportions inside the rectangle instead of stretching it.</summary>
    [field: SerializeField]
    public bool PreserveAspect { get; set; }

    protected override void PopulateMesh(UIMesh mesh, Rect rect)
    {
        var color = EffectiveColor;
        var uv = Sprite?.Uv ?? PictureMesh.Full;
        if (PreserveAspect && Sprite != null && rect.Width > 0f && rect.Height > 0f)
        {
            rect = FitAspect(rect, Sprite.Aspect);
        }

        switch (Type)
        {
            case PictureType.Sliced when Sprite != null:
                PictureMesh.Sliced(mesh, rect, Sprite, color);
                break;
            case PictureType.Filled when Sprite is { Border: var border } && border != default && FillMethod != FillMethod.Radial360:
                PictureMesh.FilledSliced(mesh, rect, Sprite, color, FillMethod, FillOrigin, FillAmount);
                break;
            case PictureType.Filled:
                PictureMesh.Filled(mesh, rect, uv, color, FillMethod, FillOrigin, FillClockwise, FillAmount);
                break;
            default:
                PictureMesh.Simple(mesh, rect, uv, color);
                break;
        }
    }

    private static Rect FitAspect(Rect rect, float aspect)
    {
        if (rect.Width / rect.Height > aspect)
        {
            var w = rect.Height * aspect;
            return new Rect(rect.Center.X - w * 0.5f, rect.Y, w, rect.Height);
        }

        var h = rect.Width / aspect;
        return new Rect(rect.X, rect.Center.Y - h * 0.5f, rect.Width, h);
    }
}
