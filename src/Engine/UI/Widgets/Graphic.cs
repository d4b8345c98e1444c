using Zelvorine.Engine.Core;
using Zelvorine.Engine.Mathematics;
using Zelvorine.Engine.UI.Geometry;
using Zelvorine.Engine.UI.Mesh;

namespace Zelvorine.Engine.UI.Widgets;

/// <summary>
/// A widget that draws something in its rectangle: a colour, whether touches stop on it, and the
/// quads it is drawn from. The desktop draws labels from their text layout with real glyphs, but
/// passes the quads through the same mesh modifiers.
/// </summary>
public abstract class Graphic : Component
{
    [field: SerializeField]
    public Color Color { get; set; } = Color.White;

    /// <summary>Touches stop on this widget (an invisible picture can still take them).</summary>
    [field: SerializeField]
    public bool RaycastTarget { get; set; } = true;

    /// <summary>A passing tint multiplied into <see cref="Color"/> (a pressed or disabled button); not part of the widget's data.</summary>
    public Color Tint { get; set; } = Color.White;

    /// <summary>The colour the widget is drawn in: its colour times its tint.</summary>
    public Color EffectiveColor => new(Color.R * Tint.R, Color.G * Tint.G, Color.B * Tint.B, Color.A * Tint.A);

    /// <summary>The rectangle in the widget's own units.</summary>
    public Rect LocalRect => UILayout.LocalRect(GameObject);

    /// <summary>Builds the widget's quads for a rectangle and applies the mesh modifiers of its object.</summary>
    public void BuildMesh(UIMesh mesh, Rect rect)
    {
        ArgumentNullException.ThrowIfNull(mesh);
        mesh.Clear();
        PopulateMesh(mesh, rect);
        ApplyModifiers(mesh);
    }

    /// <summary>Runs the enabled mesh modifiers of this object over a mesh built elsewhere.</summary>
    public void ApplyModifiers(UIMesh mesh)
    {
        ArgumentNullException.ThrowIfNull(mesh);
        var components = GameObject.Components;
        for (var i = 0; i < components.Count; i++)
        {
            if (components[i] is IMeshModifier modifier && components[i].IsActiveAndEnabled)
            {
                modifier.ModifyMesh(mesh);
            }
        }
    }

    protected abstract void PopulateMesh(UIMesh mesh, Rect rect);
}
