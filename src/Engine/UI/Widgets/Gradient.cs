using Zelvorine.Engine.Core;
using Zelvorine.Engine.Mathematics;
using Zelvorine.Engine.UI.Mesh;

namespace Zelvorine.Engine.UI.Widgets;

/// <summary>
/// Colours the corners of its widget's quads (a label's glyphs) with a blend from
/// <see cref="EndColor"/> at the lowest coordinate along the axis to <see cref="StartColor"/> at the
/// highest; <see cref="Offset"/> moves the blend towards the end colour. The blend replaces the
/// corner colours. A mesh whose corners all share the coordinate takes the start colour.
/// </summary>
public sealed class Gradient : Component, IMeshModifier
{
    [field: SerializeField]
    public GradientDirection GradientType { get; set; } = GradientDirection.Vertical;

    [field: SerializeField]
    public float Offset { get; set; }

    [field: SerializeField]
    public Color32 StartColor { get; set; } = new(255, 255, 255, 255);

    [field: SerializeField]
    public Color32 EndColor { get; set; } = new(0, 0, 0, 255);

    public void ModifyMesh(UIMesh mesh)
    {
        ArgumentNullException.ThrowIfNull(mesh);
        var vertices = mesh.Vertices;
        if (vertices.Count == 0)
        {
            return;
        }

        var vertical = GradientType == GradientDirection.Vertical;
        var lowest = float.PositiveInfinity;
        var highest = float.NegativeInfinity;
        foreach (var v in vertices)
        {
            var c = vertical ? v.Position.Y : v.Position.X;
            lowest = MathF.Min(lowest, c);
            highest = MathF.Max(highest, c);
        }

        var span = highest - lowest;
        for (var i = 0; i < vertices.Count; i++)
        {
            var v = vertices[i];
            var c = vertical ? v.Position.Y : v.Position.X;
            var t = span > 0f ? MathUtil.Clamp01((c - lowest) / span - Offset) : 1f;
            vertices[i] = v with { Color = Color32.Lerp(EndColor, StartColor, t).ToColor() };
        }
    }
}
