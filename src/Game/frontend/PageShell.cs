using System.Numerics;
using Zelvorine.Engine.Animation;
using Zelvorine.Engine.Core;
using Zelvorine.Engine.Mathematics;
using Zelvorine.Engine.Rendering;
using Zelvorine.Engine.UI.Geometry;
using Zelvorine.Engine.UI.Widgets;

namespace Zelvorine.Game.Frontend;

/// <summary>
/// The frame every page after a run shares: a container shown in place of the main page, its "MainCamera"
/// child that carries the page's controller, and a canvas with the page's evening-sky background.
/// </summary>
internal static class PageShell
{
    private static readonly Color32 SkyTop = new(28, 36, 92);
    private static readonly Color32 SkyBottom = new(92, 44, 128);

    /// <summary>The container, hidden, with its "MainCamera" child; the page's controls go under <paramref name="canvas"/>.</summary>
    public static GameObject Build(World world, string name, int sortOrder, out GameObject mainCamera, out Transform canvas)
    {
        var container = world.CreateObject(name);
        container.SetActive(false);
        mainCamera = world.CreateObject("MainCamera", container.Transform);
        var canvasObject = world.CreateObject("Canvas" + name, container.Transform);
        canvasObject.AddComponent<Canvas>().SortOrder = sortOrder;
        canvas = canvasObject.Transform;

        var sky = MessageWidgets.Stretch(world, "Background", canvas);
        sky.GameObject.AddComponent<Picture>().RaycastTarget = false;
        var shade = sky.GameObject.AddComponent<Gradient>();
        shade.StartColor = SkyTop;
        shade.EndColor = SkyBottom;
        return container;
    }

    /// <summary>A full-screen area that takes the page's taps anywhere not on a button.</summary>
    public static Button TapArea(World world, Transform canvas, Action onTap)
    {
        var area = MessageWidgets.Stretch(world, "TapArea", canvas);
        area.GameObject.AddComponent<Picture>().Color = new Color(0f, 0f, 0f, 0f);
        var tap = area.GameObject.AddComponent<Button>();
        tap.UseColorTint = false;
        tap.PressedScale = 1f;
        tap.OnClick.Add(onTap);
        return tap;
    }

    /// <summary>
    /// The page's camera on its "MainCamera", looking at the character's stage from <paramref name="eye"/>, and
    /// the widget that shows what it sees in the page's canvas.
    /// </summary>
    public static ModelView CharacterView(World world, Transform canvas, GameObject mainCamera, Vector2 position, Vector2 size, Vector3 eye, float fieldOfView, float pitch = 8f)
    {
        mainCamera.Transform.Position = eye;
        mainCamera.Transform.LocalEulerAngles = new Vector3(pitch, 0f, 0f);
        var camera = mainCamera.AddComponent<Camera>();
        camera.FieldOfView = fieldOfView;
        camera.IsMain = false;
        var view = MessageWidgets.Centered(world, "CharacterView", canvas, position, size).GameObject.AddComponent<ModelView>();
        view.Camera = camera;
        return view;
    }

    /// <summary>A gentle heartbeat on a prompt line, so the page says where to tap.</summary>
    public static void Pulse(GameObject prompt)
    {
        var pulse = prompt.AddComponent<AnimationPlayer>();
        var beat = new AnimationClip("Pulse", WrapMode.Loop).AddScaleKeys(string.Empty, (0f, Vector3.One), (0.6f, new Vector3(1.08f)), (1.2f, Vector3.One));
        pulse.AddClip(beat);
        pulse.PlayOnStart = beat.Name;
    }
}
