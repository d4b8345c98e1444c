using System.Numerics;
using Zelvorine.Engine;
using Zelvorine.Engine.UI;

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
}
