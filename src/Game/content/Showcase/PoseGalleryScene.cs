using System.Numerics;
using Zelvorine.Engine.Animation;
using Zelvorine.Engine.Core;
using Zelvorine.Engine.Rendering;
using Zelvorine.Game.Content.Characters;

namespace Zelvorine.Game.Content.Showcase;

/// <summary>A stage with every character in a row and a grid of figures showing the clips, seen from the front.</summary>
public static class PoseGalleryScene
{
    public const string Name = "character-gallery";

    private const int Columns = 6;
    private const int Rows = 2;

    public static void Build(Scene scene)
    {
        ArgumentNullException.ThrowIfNull(scene);
        var sun = Parts.Empty(scene, "Sun", Vector3.Zero);
        sun.Transform.EulerAngles = new Vector3(45f, 150f, 0f);
        sun.AddComponent<Light>();
        var camera = Parts.Empty(scene, "MainCamera", new Vector3(0f, 4.2f, 9.5f));
        camera.Transform.EulerAngles = new Vector3(18f, 180f, 0f);
        camera.AddComponent<Camera>().FieldOfView = 60f;
        // Ten boards side by side are the widest row; in a tall window the camera backs off to keep them all.
        camera.AddComponent<GalleryFraming>().target = camera.Transform.Position + camera.Transform.Forward * 10f;
        Parts.Shape(scene, "Stage", PrimitiveShape.Box, new Vector3(0f, -0.05f, 0f), new Vector3(16f, 0.1f, 16f), Palette.Asphalt);

        // The seven runners at the back facing the camera, "001" on the left, each in its menu idle; the
        // camera looks down -Z, so the screen's left is +X.
        for (var i = 0; i < CharacterLooks.All.Count; i++)
        {
            var x = (3 - i) * 1.3f;
            var model = HumanoidBuilder.Build(scene, CharacterLooks.All[i], null);
            model.Transform.Position = new Vector3(x, 0f, -2.5f);
            var player = AddClips(model);
            player.PlayOnStart = HeroClipNames.MenuIdle;
        }

        for (var i = 0; i < HoverboardLooks.All.Count; i++)
        {
            var board = HoverboardBuilder.Build(scene, HoverboardLooks.All[i], null);
            board.Transform.Position = new Vector3((4.5f - i) * 1.25f, 0.3f, -0.6f);
            board.Transform.EulerAngles = new Vector3(-30f, 180f, 0f);
        }

        var gallery = Parts.Empty(scene, "Gallery", Vector3.Zero).AddComponent<PoseGallery>();
        for (var r = 0; r < Rows; r++)
        {
            for (var c = 0; c < Columns; c++)
            {
                var model = HumanoidBuilder.Build(scene, CharacterLooks.Zel, null);
                model.Transform.Position = new Vector3(((Columns - 1) / 2f - c) * 1.5f, 0f, 1.2f + r * 2.2f);
                // Turned a little from the camera, so the clips' forward and sideways moves both show.
                model.Transform.EulerAngles = new Vector3(0f, -30f, 0f);
                gallery.figures.Add(AddClips(model));
            }
        }
    }

    private static AnimationPlayer AddClips(GameObject model)
    {
        var player = model.AddComponent<AnimationPlayer>();
        foreach (var clip in HeroClipLibrary.Get(3f))
        {
            player.AddClip(clip);
        }

        return player;
    }
}
