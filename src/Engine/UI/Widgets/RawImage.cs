using Zelvorine.Engine.Core;
using Zelvorine.Engine.Rendering;
using Zelvorine.Engine.UI.Geometry;
using Zelvorine.Engine.UI.Mesh;

namespace Zelvorine.Engine.UI.Widgets;

/// <summary>A texture shown as it is (a downloaded picture, the opponent's screen), with an optional part of it.</summary>
public sealed class RawImage : Graphic
{
    // The texture this image decoded itself; refilled by the next picture instead of making another (a
    // stream of ten pictures a second would otherwise leave a trail of textures behind).
    private Texture2D? decoded;

    [field: SerializeField]
    public Texture2D? Texture { get; set; }

    /// <summary>The part of the texture shown, in 0-1 coordinates (v from the top row).</summary>
    [field: SerializeField]
    public Rect UvRect { get; set; } = new(0f, 0f, 1f, 1f);

    /// <summary>Decodes PNG or JPEG bytes into a new texture and shows it; false (and the old picture kept) when they are no picture.</summary>
    public bool ShowImage(byte[] bytes)
    {
        var texture = decoded != null && Texture == decoded ? decoded : new Texture2D(1, 1);
        if (!texture.LoadImage(bytes))
        {
            return false;
        }

        decoded = texture;
        Texture = texture;
        return true;
    }

    protected override void PopulateMesh(UIMesh mesh, Rect rect) => mesh.AddRect(rect, UvRect, EffectiveColor);
}
