using System.Numerics;
using Zelvorine.Engine.Rendering;
using Zelvorine.Engine.UI.Geometry;

namespace Zelvorine.Engine.UI.Widgets;

/// <summary>
/// A part of a texture used by pictures: its rectangle in pixels (from the top-left corner), the
/// borders that stay unstretched when the picture is sliced (left, bottom, right, top in pixels) and
/// how many pixels make one reference unit.
/// </summary>
public sealed class Sprite
{
    public Sprite(Texture2D texture, Rect? pixels = null, Vector4 border = default, float pixelsPerUnit = 1f)
    {
        Texture = texture ?? throw new ArgumentNullException(nameof(texture));
        Pixels = pixels ?? new Rect(0f, 0f, texture.Width, texture.Height);
        Border = border;
        PixelsPerUnit = pixelsPerUnit > 0f ? pixelsPerUnit : 1f;
    }

    public Texture2D Texture { get; }

    public Rect Pixels { get; }

    public Vector4 Border { get; }

    public float PixelsPerUnit { get; }

    public string Name { get; set; } = string.Empty;

    /// <summary>Width over height of the sprite's rectangle.</summary>
    public float Aspect => Pixels.Height <= 0f ? 1f : Pixels.Width / Pixels.Height;

    /// <summary>The sprite's rectangle in texture coordinates (0-1, v from the top).</summary>
    public Rect Uv => new(Pixels.X / Texture.Width, Pixels.Y / Texture.Height, Pixels.Width / Texture.Width, Pixels.Height / Texture.Height);
}
