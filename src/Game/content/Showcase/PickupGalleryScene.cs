/*
 * Builds a still stage of light, camera and street, then sets pick-ups on it: small kinds in
 * centred rows near the camera, larger pieces behind them. Each one's ItemInformation is gathered
 * in a single list along the way. That list ends up in PickupGalleryDirector, whose Start makes
 * the items live and opens the timer panels, so a pick-up left out of it would stay unprepared.
 */
using System.Numerics;
using Zelvorine.Engine.Core;
using Zelvorine.Engine.Mathematics;
using Zelvorine.Engine.Rendering;
using Zelvorine.Engine.UI.Geometry;
using Zelvorine.Game.Frontend;
using Zelvorine.Game.Items;
using Zelvorine.Game.Items.Models;
using Zelvorine.Game.State;

namespace Zelvorine.Game.Content.Showcase;

/// <summary>
/// Every pick-up kind on a strip of street, spinning, with the run screen's power-up corner showing two
/// timer panels: for looking at the models and the panels side by side.
/// </summary>
public static class PickupGalleryScene
{
    public const string Name = "pickups";

    /// <summary>
    /// Nearest row first. Rows may differ in length, as each is centred by its own count.
    /// </summary>
    private static readonly TypeItems[][] Rows =
    {
        new[] { TypeItems.coin, TypeItems.key, TypeItems.sneaker, TypeItems.magnet, TypeItems.jetpack },
        new[] { TypeItems.xpoint, TypeItems.hoverboard, TypeItems.scoreBooster, TypeItems.headStart, TypeItems.mysteryBox },
        new[] { TypeItems.hoverbike, TypeItems.missions, TypeItems.challenge, TypeItems.boxBonus },
    };

    public static void Build(Scene scene)
    {
        ArgumentNullException.ThrowIfNull(scene);
        var world = scene.World;
        // Shared state, set before the pick-ups are built so that code going through Modules finds
        // this world.
        Modules.world = world;
        var settings = scene.RenderSettings;
        settings.SkyColor = Color.FromBytes(84, 146, 222);
        settings.HorizonColor = Color.FromBytes(246, 214, 178);
        settings.AmbientColor = new Color(0.46f, 0.46f, 0.54f);

        var sun = Parts.Empty(scene, "Sun", Vector3.Zero);
        sun.Transform.EulerAngles = new Vector3(48f, -35f, 0f);
        sun.AddComponent<Light>().Intensity = 1.05f;
        // From 4.6 up and tilted 24 degrees down, the view's centre meets the street about 10.3
        // ahead, near z = 2.7, which is the middle row.
        var cameraObject = Parts.Empty(scene, "MainCamera", new Vector3(0f, 4.6f, -7.6f));
        cameraObject.Transform.LocalEulerAngles = new Vector3(24f, 0f, 0f);
        cameraObject.AddComponent<Camera>().FieldOfView = 60f;

        // One unit thick and centred at -0.5, so its top lies at y = 0; it runs from z = -6 to 18,
        // past the farthest piece at 14.5.
        Parts.SolidBox(scene, "Street", new Vector3(0f, -0.5f, 6f), new Vector3(9f, 1f, 24f), new Material("GalleryStreet", Color.FromBytes(70, 74, 84)), Layers.Terrain);
        var items = new List<ItemInformation>();
        for (var r = 0; r < Rows.Length; r++)
        {
            // Rows stand at z = 1, 2.7 and 4.4.
            Row(scene, Rows[r], 1f + (r * 1.7f), items);
        }

        // These pieces are placed at street level, not at CentreHeight as the rows are.
        Add(scene, TypeItems.trampoline, new Vector3(-2.6f, 0f, 7.5f), items);
        Add(scene, TypeItems.roadBonus, new Vector3(0f, 0f, 7.5f), items);
        Add(scene, TypeItems.nextGate, new Vector3(2.6f, 0f, 7.5f), items);
        Add(scene, TypeItems.balloon, new Vector3(-2.2f, 0f, 11f), items);
        Add(scene, TypeItems.startTunner, new Vector3(0f, 0f, 13f), items);
        Add(scene, TypeItems.endTunner, new Vector3(0f, 0f, 14.5f), items);

        var canvas = world.CreateObject("CanvasRun").AddComponent<Canvas>();
        PanelShowUseItemLayout.Build(world, canvas.Transform);
        // The items are copied in right after the component is added, because its Start goes
        // through them once.
        scene.World.CreateObject("GalleryDirector").AddComponent<PickupGalleryDirector>().items.AddRange(items);
    }

    private static void Row(Scene scene, TypeItems[] kinds, float z, List<ItemInformation> items)
    {
        const float spacing = 1.35f;
        // Half the row's width to the left: five kinds span 5.4 and start at -2.7, four start at
        // -2.025.
        var start = -0.5f * spacing * (kinds.Length - 1);
        for (var i = 0; i < kinds.Length; i++)
        {
            Add(scene, kinds[i], new Vector3(start + (i * spacing), PickupModels.CentreHeight, z), items);
        }
    }

    /// <summary>
    /// Relies on the built root carrying an ItemInformation; a null stored here would only fail
    /// later, in the director's Start.
    /// </summary>
    private static void Add(Scene scene, TypeItems kind, Vector3 at, List<ItemInformation> items) =>
        items.Add(PickupModels.Build(scene, kind, at).GetComponent<ItemInformation>()!);
}
