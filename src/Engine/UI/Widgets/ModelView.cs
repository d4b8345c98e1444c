using Zelvorine.Engine.Core;
using Zelvorine.Engine.Mathematics;
using Zelvorine.Engine.Rendering;
using Zelvorine.Engine.UI.Geometry;
using Zelvorine.Engine.UI.Mesh;

namespace Zelvorine.Engine.UI.Widgets;

/// <summary>
/// Shows what a camera sees (a posed character on its own layer) inside the widget's rectangle, on
/// top of the interface drawn before it. The camera is taken over while the widget is enabled: it is
/// disabled so the scene's own drawing skips it, and the interface draws it here instead.
/// </summary>
public sealed class ModelView : Graphic
{
    private Camera? claimed;

    public ModelView() => RaycastTarget = false;

    [field: SerializeField]
    public Camera? Camera { get; set; }

    /// <summary>Colour the view is cleared to before the camera draws; transparent lets the page show through.</summary>
    [field: SerializeField]
    public Color Background { get; set; } = Color.Clear;

    protected internal override void OnEnable() => Claim();

    protected internal override void Update() => Claim();

    protected internal override void OnDisable()
    {
        if (claimed is { IsDestroyed: false })
        {
            claimed.Enabled = true;
        }

        claimed = null;
    }

    protected override void PopulateMesh(UIMesh mesh, Rect rect) => mesh.AddRect(rect, new Rect(0f, 0f, 1f, 1f), EffectiveColor);

    private void Claim()
    {
        if (claimed == Camera)
        {
            return;
        }

        if (claimed is { IsDestroyed: false })
        {
            claimed.Enabled = true;
        }

        claimed = Camera;
        if (claimed != null)
        {
            claimed.Enabled = false;
            claimed.IsMain = false;
        }
    }
}
