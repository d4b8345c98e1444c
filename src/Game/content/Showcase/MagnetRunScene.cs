using Zelvorine.Engine.Core;
using Zelvorine.Engine.UI.Geometry;
using Zelvorine.Game.Frontend;
using Zelvorine.Game.Items.Models;

namespace Zelvorine.Game.Content.Showcase;

/// <summary>The city run with a magnet in the hero's hand from the start and the power-up corner of the screen.</summary>
public static class MagnetRunScene
{
    public const string Name = "magnet-run";

    public static void Build(Scene scene)
    {
        ArgumentNullException.ThrowIfNull(scene);
        CityScene.Build(scene);
        var world = scene.World;
        var canvas = world.CreateObject("CanvasPowerUps").AddComponent<Canvas>();
        canvas.SortOrder = 5;
        PanelShowUseItemLayout.Build(world, canvas.Transform);
        world.CreateObject("MagnetRunDirector").AddComponent<MagnetRunDirector>();
    }
}
