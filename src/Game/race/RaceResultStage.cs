using System.Numerics;
using Zelvorine.Engine.Core;
using Zelvorine.Engine.Mathematics;
using Zelvorine.Engine.Rendering;
using Zelvorine.Engine.UI.Widgets;
using Zelvorine.Game.Economy;
using Zelvorine.Game.Frontend;
using Zelvorine.Game.Race.View;
using Zelvorine.Game.State;

namespace Zelvorine.Game.Race;

/// <summary>
/// The stage the race's result box shows above its card: the player's character in his win or lose pose before
/// a backdrop and over a glowing disc. It stands out of the street's sight on the hero layer, like the character
/// page's models, and its own camera draws it into a view in the box.
/// </summary>
public static class RaceResultStage
{
    /// <summary>A spot of the model stage none of the character page's spots use.</summary>
    public const int SpotIndex = -5;

    public static GameObject Build(World world, Transform box)
    {
        ArgumentNullException.ThrowIfNull(world);
        var view = MessageWidgets.Centered(world, "StageView", box, new Vector2(0f, 170f), new Vector2(300f, 340f)).GameObject.AddComponent<ModelView>();
        var stage = ModelStage.Spot(world, "ParentResultOnline", world.CreateObject("ResultStage").Transform, SpotIndex, 1.25f, 6f, view, pitch: 6f);
        var colours = stage.AddComponent<ColorBGWinLose>();
        colours.matBackground = new Material("ResultBackground", colours.winBackground) { Unlit = true };
        colours.matGlow = new Material("ResultGlow", colours.winGlow) { Unlit = true };
        // The backdrop behind the figure fills the camera's view; the disc lies at its feet.
        Shape(world, "Background", stage.Transform, PrimitiveShape.Box, new Vector3(0f, 1.1f, -1.5f), new Vector3(8f, 8f, 0.1f), colours.matBackground);
        Shape(world, "Glow", stage.Transform, PrimitiveShape.Cylinder, new Vector3(0f, -0.03f, 0f), new Vector3(1.6f, 0.04f, 1.6f), colours.matGlow);
        colours.SetColor(true);
        Modules.SetLayer(stage, "MCG-Hero", true);
        stage.SetActive(false);
        return stage;
    }

    private static void Shape(World world, string name, Transform parent, PrimitiveShape shape, Vector3 position, Vector3 scale, Material material)
    {
        var part = world.CreateObject(name, parent);
        part.Transform.LocalPosition = position;
        part.Transform.LocalScale = scale;
        var renderer = part.AddComponent<MeshRenderer>();
        renderer.Shape = shape;
        renderer.Material = material;
    }
}
