using System.Numerics;
using Zelvorine.Engine.Core;
using Zelvorine.Engine.Mathematics;
using Zelvorine.Engine.UI.Bodies;
using Zelvorine.Engine.UI.Dialogs;
using Zelvorine.Engine.UI.Geometry;
using Zelvorine.Engine.UI.Widgets;
using Zelvorine.Game.Content.Main;
using Zelvorine.Game.State;

namespace Zelvorine.Game.Frontend;

/// <summary>
/// Builds the in-run power-up corner of the screen: the container the timer panels stack in (two columns
/// on a floor they slide down onto), the two panel templates, and the floating "+N" label with its holder;
/// and registers them where the power-ups look for them.
/// </summary>
public static class PanelShowUseItemLayout
{
    /// <summary>The container's units to the run canvas's: the columns at −490 and +250 fit a 480-wide screen.</summary>
    public const float AreaScale = 0.44f;

    public static readonly Vector2 PanelSize = new(240f, 56f);

    private static readonly Color PanelBack = new(0.05f, 0.07f, 0.16f, 0.78f);
    private static readonly Color TrackBack = Color.FromBytes(22, 28, 52);

    /// <summary>Builds everything under <paramref name="canvas"/> (the run's canvas) and registers it.</summary>
    public static GameObject Build(World world, Transform canvas)
    {
        ArgumentNullException.ThrowIfNull(world);
        ArgumentNullException.ThrowIfNull(canvas);

        // Near the bottom of the screen, above the in-run buttons; the area's own units are the panels'.
        var area = world.CreateObject("MesItemsArea", canvas).AddComponent<UIRect>()
            .Place(new Vector2(0.5f, 0f), new Vector2(0.5f, 0f), new Vector2(0.5f, 0f), new Vector2(0f, 96f), new Vector2(1000f, 480f));
        area.Transform.LocalScale = new Vector3(AreaScale, AreaScale, 1f);

        // The floor the first row rests on; a sibling of the container, so clearing the panels keeps it.
        var floor = world.CreateObject("FloorMesItems", area.Transform).AddComponent<UIRect>()
            .Place(new Vector2(0f, 0f), new Vector2(1f, 0f), new Vector2(0.5f, 1f), Vector2.Zero, new Vector2(0f, 8f));
        floor.GameObject.AddComponent<UIBody2D>().BodyType = UIBodyType.Static;

        var container = world.CreateObject("ContainMesItems", area.Transform).AddComponent<UIRect>().Stretch();
        Modules.containMesItems = container.GameObject;

        var templates = world.CreateObject("PanelTemplates", area.Transform);
        templates.AddComponent<UIRect>().Stretch();
        templates.SetActive(false);
        Modules.panelShowEatItemsLeft = BuildPanel(world, "PanelShowEatItemsLeft", templates.Transform);
        Modules.panelShowEatItemsRight = BuildPanel(world, "PanelShowEatItemsRight", templates.Transform);

        var addPoint = world.CreateObject("ContainEffectAddPoint", canvas).AddComponent<UIRect>()
            .Place(new Vector2(0.5f, 1f), new Vector2(0.5f, 1f), new Vector2(0.5f), new Vector2(150f, -96f), new Vector2(120f, 60f));
        Modules.containEffectAddPoint = addPoint.GameObject;
        Modules.panelEffectAddPoint = BuildAddPoint(world, templates.Transform);

        // The panels' pictures, also for scenes that do not start from the main scene's resource step.
        ItemIcons.Register();
        return area.GameObject;
    }

    /// <summary>One timer panel: icon on the left, the count of boards beside it, the bar running down to its right.</summary>
    private static GameObject BuildPanel(World world, string name, Transform parent)
    {
        var body = world.CreateObject(name, parent).AddComponent<UIRect>()
            .Place(new Vector2(0.5f, 0f), new Vector2(0.5f, 0f), Vector2.Zero, Vector2.Zero, PanelSize);
        var panel = body.GameObject;

        // The opening pop and the closing fade play on this inner look, never on the panel itself: the
        // panel's box is what the column stacks on, and a box shrunk by the pop lets the panel above sink
        // into it, so two panels opened together would end up on top of each other.
        var rect = MessageWidgets.Stretch(world, PanelShowUseItem.LookName, body.Transform);
        MessageWidgets.Panel(rect, PanelBack, 16f).RaycastTarget = false;

        var iconBack = MessageWidgets.Centered(world, "IconBack", rect.Transform, new Vector2(-90f, 0f), new Vector2(48f, 48f));
        var back = iconBack.GameObject.AddComponent<Picture>();
        back.Sprite = BuiltinSprites.Circle();
        back.Color = Color.FromBytes(255, 255, 255, 40);
        back.RaycastTarget = false;
        var icon = MessageWidgets.Centered(world, "Icon", rect.Transform, new Vector2(-90f, 0f), new Vector2(40f, 40f)).GameObject.AddComponent<Picture>();
        icon.Sprite = BuiltinSprites.Circle();
        icon.RaycastTarget = false;
        icon.PreserveAspect = true;
        MessageWidgets.Text(world, "IconText", icon.Transform, Vector2.Zero, new Vector2(44f, 40f), string.Empty, 18, Color.White);
        MessageWidgets.Text(world, "Number", rect.Transform, new Vector2(-52f, -14f), new Vector2(34f, 24f), string.Empty, 18, Color.White);

        var track = MessageWidgets.Centered(world, "Track", rect.Transform, new Vector2(30f, 0f), new Vector2(156f, 18f));
        MessageWidgets.Panel(track, TrackBack, 9f).RaycastTarget = false;
        var bar = MessageWidgets.Stretch(world, "RunTime", track.Transform).GameObject.AddComponent<Picture>();
        bar.Sprite = BuiltinSprites.RoundedRect(9f);
        bar.Type = PictureType.Filled;
        bar.FillMethod = FillMethod.Horizontal;
        bar.FillOrigin = FillOrigin.Left;
        bar.FillAmount = 1f;
        bar.RaycastTarget = false;

        panel.AddComponent<UIBody2D>().FreezeX = true;
        var animator = rect.GameObject.AddComponent<UIAnimator>();
        // The panel stays until it goes; the closing look only fades it.
        animator.DeactivateWhenClosed = false;
        animator.CloseDuration = 0.25f;
        panel.AddComponent<PanelShowUseItem>();
        return panel;
    }

    /// <summary>The "+N" that pops up by the multiplier.</summary>
    private static GameObject BuildAddPoint(World world, Transform parent)
    {
        var rect = world.CreateObject("PanelEffectAddPoint", parent).AddComponent<UIRect>()
            .Place(new Vector2(0.5f), new Vector2(0.5f), new Vector2(0.5f), Vector2.Zero, new Vector2(120f, 60f));
        var label = MessageWidgets.Text(world, "TextXPoint", rect.Transform, Vector2.Zero, new Vector2(120f, 60f), "+1", 40, Color.FromBytes(255, 224, 70));
        var glow = label.GameObject.AddComponent<Gradient>();
        glow.StartColor = new Color32(255, 250, 190);
        glow.EndColor = new Color32(255, 160, 20);
        return rect.GameObject;
    }
}
