using System.Numerics;
using Zelvorine.Game.Frontend;
using Zelvorine.Game.State;
using Zelvorine.Game.Content.Sounds;
using Zelvorine.Game.Content.City;
using Zelvorine.Engine.UI.Dialogs;
using Zelvorine.Engine.UI.Geometry;
using Zelvorine.Engine.UI.Widgets;
using Zelvorine.Engine.Mathematics;
using Zelvorine.Engine.Core;
using Zelvorine.Engine.UI.Text;

namespace Zelvorine.Game.Content.Loading;

/// <summary>
/// The program's first scene: the title over a night-blue screen, the bar that fills as the street's segments
/// are built, the animated loading word under it, and the burst of light that closes the screen before the
/// main scene opens. The segment pool and the pool of other objects built here outlive the scene; so does the
/// advertising set-up, which asks its question here the first time.
/// </summary>
public static class LoadingScene
{
    public const string Name = "loading";

    public static void Build(Scene scene)
    {
        ArgumentNullException.ThrowIfNull(scene);
        var world = scene.World;
        Modules.world = world;
        AllLanguages.RegisterResources();
        var pool = CityTrack.BuildPool(scene, start: false);
        Items.Models.PickupPool.Ensure(scene, GameSounds.Shared.Coin, GameSounds.Shared.Item);
        world.CreateObject("PanelControle").AddComponent<PanelControle>().askAfterSceneChange = true;

        var canvas = world.CreateObject("CanvasLoading");
        canvas.AddComponent<Canvas>().SortOrder = 0;
        var root = canvas.Transform;
        var back = MessageWidgets.Plain(MessageWidgets.Stretch(world, "Background", root), Color.White);
        var sky = back.GameObject.AddComponent<Gradient>();
        sky.StartColor = new Color32(34, 46, 104);
        sky.EndColor = new Color32(10, 12, 30);

        var title = MessageWidgets.Text(world, "TextTitle", root, new Vector2(0f, 150f), new Vector2(440f, 100f), "ZELVORINE", 68, Color.White);
        var shine = title.GameObject.AddComponent<Gradient>();
        shine.StartColor = new Color32(255, 240, 170);
        shine.EndColor = new Color32(255, 150, 20);
        MessageWidgets.Text(world, "TextSubtitle", root, new Vector2(0f, 92f), new Vector2(440f, 36f), "MULTIPLAYER RUNNER", 22, Color.FromBytes(170, 190, 255));

        var rim = MessageWidgets.Centered(world, "ProgressRim", root, new Vector2(0f, -150f), new Vector2(346f, 36f));
        MessageWidgets.Panel(rim, Color.FromBytes(90, 110, 190), 18f).RaycastTarget = false;
        var track = MessageWidgets.Centered(world, "ProgressTrack", rim.Transform, Vector2.Zero, new Vector2(340f, 30f));
        MessageWidgets.Panel(track, Color.FromBytes(16, 20, 48), 15f).RaycastTarget = false;
        var fill = MessageWidgets.Panel(MessageWidgets.Centered(world, "ImgProgress", track.Transform, Vector2.Zero, new Vector2(328f, 20f)), Color.White, 10f);
        fill.Type = PictureType.Filled;
        fill.FillMethod = FillMethod.Horizontal;
        fill.FillOrigin = FillOrigin.Left;
        fill.FillAmount = 0f;
        fill.RaycastTarget = false;

        // Left-aligned from a little left of the centre, so the dots grow without moving the word.
        var loadingLabel = MessageWidgets.Text(world, "TextLoading", root, new Vector2(14f, -200f), new Vector2(160f, 36f), "Loading", 22, Color.White);
        loadingLabel.Alignment = TextAnchor.MiddleLeft;
        var loading = loadingLabel.GameObject.AddComponent<TextLoading>();
        loading.textLoading = loadingLabel;
        loading.CallStart();

        var slow = MessageWidgets.Text(world, "TextSlow", root, new Vector2(0f, -250f), new Vector2(400f, 60f), string.Empty, 17, Color.FromBytes(255, 214, 110));
        slow.GameObject.SetActive(false);

        var controller = canvas.AddComponent<LoadController>();
        controller.poolTerrains = pool.GameObject;
        controller.poolOthers = Modules.poolOthers;
        controller.imgProgress = fill;
        controller.textSlow = slow;
        controller.effectPanel = BuildBurst(world, root);
    }

    /// <summary>The closing effect: a ring of light from the bar that swells and fades as the screen closes.</summary>
    private static GameObject BuildBurst(World world, Transform root)
    {
        var burst = MessageWidgets.Centered(world, "EffectPanel", root, new Vector2(0f, -150f), new Vector2(360f, 360f)).GameObject;
        burst.SetActive(false);
        var glow = burst.AddComponent<Picture>();
        glow.Sprite = BuiltinSprites.Ring(0.08f);
        glow.Color = new Color(0.55f, 1f, 0.7f, 0.9f);
        glow.RaycastTarget = false;
        var animator = burst.AddComponent<UIAnimator>();
        animator.StartShown = true;
        animator.HiddenScale = 3f;
        animator.CloseDuration = 1f;
        burst.AddComponent<RunEffectPanel>().startOpen = false;
        return burst;
    }
}
