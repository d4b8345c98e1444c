using System.Numerics;
using Zelvorine.Engine.Mathematics;
using Zelvorine.Engine.Rendering;

namespace Zelvorine.Game.Content.Main;

/// <summary>
/// Paints a square picture from a shading function over a 96-unit square (row 0 at the top), supersampled
/// (<see cref="SupersampledPainter"/>) so round and slanted edges come out smooth. Pictures are
/// painted once and then kept (<see cref="PaintedPictures"/>), so a start reads them back.
/// </summary>
public static class IconPainter
{
    /// <summary>The picture's side, in pixels and in shading units.</summary>
    public const int Size = 96;

    public static Texture2D Draw(string name, Func<Vector2, Color> shade)
    {
        ArgumentNullException.ThrowIfNull(shade);
        return PaintedPictures.Get(name, Size, Size, pixels => SupersampledPainter.Paint(Size, Size, new Vector2(Size), shade, pixels));
    }
}
