/*
 * Creates the face materials once, as static fields, so figures can share them instead of making a
 * set each.
 */
using Zelvorine.Engine.Mathematics;
using Zelvorine.Engine.Rendering;

namespace Zelvorine.Game.Content.Characters;

/// <summary>The colours every face shares.</summary>
internal static class FaceMaterials
{
    public static readonly Material Eye = new("Eye", Color.FromBytes(28, 30, 40));
    /// <summary>
    /// Unlit, so the highlight stays white even in shadow.
    /// </summary>
    public static readonly Material EyeShine = new("EyeShine", Color.FromBytes(255, 255, 255)) { Unlit = true };
    public static readonly Material Mouth = new("Mouth", Color.FromBytes(150, 60, 60));
    public static readonly Material Lace = new("Lace", Color.FromBytes(250, 250, 250));
}
