/*
 * Assembles the key and board reward dialogs from one generic recipe, so both share box, bar and
 * view button and differ in type, object name, waiting time and picture. Build makes the canvas
 * and calls Dialog twice; Dialog adds the component first, because the buttons and the back key
 * are wired to its methods, then hands it the widgets it will update. Titles, notes and status
 * start empty and are filled by ShowMessageBox. Both dialogs are returned inactive.
 */
using System.Numerics;
using Zelvorine.Engine.Core;
using Zelvorine.Engine.Mathematics;
using Zelvorine.Engine.UI.Geometry;
using Zelvorine.Engine.UI.Widgets;
using Zelvorine.Game.Frontend;

namespace Zelvorine.Game.Economy;

/// <summary>Builds the two free-reward dialogs of the menu, hidden, on a canvas of their own under <paramref name="parent"/>.</summary>
public static class CooldownLayout
{
    /// <summary>A free key every five minutes, a free board or two every ten: often enough to come back for, not to farm.</summary>
    public const int KeySeconds = 300;
    public const int SkisSeconds = 600;

    /// <summary>
    /// Sort order 20 puts this canvas above the economy pages, whose canvas uses 6. The caller
    /// keeps the two returned components, since nothing here stores them.
    /// </summary>
    public static (CooldownKey Keys, CooldownSkis Skis) Build(World world, Transform parent)
    {
        ArgumentNullException.ThrowIfNull(world);
        var canvasObject = world.CreateObject("CanvasFreeRewards", parent);
        canvasObject.AddComponent<Canvas>().SortOrder = 20;
        var keys = Dialog<CooldownKey>(world, canvasObject.Transform, "MessageGetKeys", KeySeconds, (w, t) => MessageWidgets.Key(w, "IconKey", t, Vector2.Zero, 64f));
        var skis = Dialog<CooldownSkis>(world, canvasObject.Transform, "MessageGetSkis", SkisSeconds, (w, t) => MenuWidgets.BoardIcon(w, "IconBoard", t, Vector2.Zero, 72f));
        return (keys, skis);
    }

    /// <summary>
    /// The picture callback draws the icon after its plate exists, which lets one method serve both
    /// rewards without knowing either icon.
    /// </summary>
    private static T Dialog<T>(World world, Transform canvas, string name, int seconds, Action<World, Transform> picture)
        where T : CooldownDialog, new()
    {
        var root = MessageWidgets.Stretch(world, name, canvas);
        var dialog = root.GameObject.AddComponent<T>();
        // Replaces the component's default of 15 seconds; UpdateTime divides the elapsed time by
        // this value.
        dialog.secondsCooldown = seconds;
        // The whole root, backdrop included, is the message box, so closing the dialog also takes
        // away the backdrop that catches touches.
        dialog.messageBox = root.GameObject;
        MessageWidgets.Animate(root.GameObject);
        MessageWidgets.BackKey(root.GameObject, dialog.ButtonCloseClick);
        MessageWidgets.Backdrop(world, root.Transform, takesTouches: true);

        var box = MessageWidgets.Centered(world, "Box", root.Transform, Vector2.Zero, new Vector2(350f, 400f));
        MessageWidgets.Panel(box, MessageWidgets.BoxColor, 22f);
        dialog.textTitle = MessageWidgets.Text(world, "TextTitle", box.Transform, new Vector2(0f, 158f), new Vector2(280f, 46f), string.Empty, 28, MessageWidgets.KeyGold);
        dialog.textTitle.BestFit = true;
        dialog.textTitle.MinSize = 14;
        dialog.textTitle.MaxSize = 28;

        var close = MenuWidgets.RoundButton(world, "ButtonClose", box.Transform, new Vector2(1f, 1f), new Vector2(14f, 14f), 44f, dialog.ButtonCloseClick, out var face);
        _ = close;
        MenuWidgets.Bar(world, "CrossA", face.Transform, Vector2.Zero, new Vector2(22f, 5f), MenuWidgets.Ink, 45f);
        MenuWidgets.Bar(world, "CrossB", face.Transform, Vector2.Zero, new Vector2(22f, 5f), MenuWidgets.Ink, -45f);

        var plate = MessageWidgets.Centered(world, "Plate", box.Transform, new Vector2(0f, 76f), new Vector2(100f, 100f));
        MessageWidgets.Panel(plate, EconomyWidgets.RowEdge, 50f).RaycastTarget = false;
        picture(world, plate.Transform);

        dialog.textInfo = MessageWidgets.Text(world, "TextInfo", box.Transform, new Vector2(0f, -8f), new Vector2(300f, 56f), string.Empty, 16, Color.White);
        dialog.textInfo.BestFit = true;
        dialog.textInfo.MinSize = 10;
        dialog.textInfo.MaxSize = 16;

        // The cool-down bar with its status under it.
        var track = MessageWidgets.Centered(world, "Progress", box.Transform, new Vector2(0f, -62f), new Vector2(280f, 22f));
        MessageWidgets.Panel(track, Color.FromBytes(20, 26, 52), 11f).RaycastTarget = false;
        var fill = MessageWidgets.Centered(world, "RunProgress", track.Transform, Vector2.Zero, new Vector2(272f, 14f)).GameObject.AddComponent<Picture>();
        fill.Color = MessageWidgets.Go;
        // Filled drawing is what makes FillAmount visible. UpdateTime writes it from 0 to 1: with
        // 300 seconds to wait, 150 elapsed seconds give 0.5, half the bar's width.
        fill.Type = PictureType.Filled;
        fill.FillMethod = FillMethod.Horizontal;
        fill.FillAmount = 0f;
        fill.RaycastTarget = false;
        dialog.runProgress = fill;
        dialog.textStatus = MessageWidgets.Text(world, "TextStatus", box.Transform, new Vector2(0f, -94f), new Vector2(280f, 30f), string.Empty, 18, EconomyWidgets.Note);

        var view = MessageWidgets.Centered(world, "ButtonView", box.Transform, new Vector2(0f, -150f), new Vector2(200f, 58f));
        // ShowStatus recolours this panel, bright or grey, so the green given here lasts only
        // until the first status is shown.
        dialog.imageView = MessageWidgets.Panel(view, MessageWidgets.Go, 20f);
        view.GameObject.AddComponent<Button>().OnClick.Add(dialog.ButtonViewAdsClick);
        MenuWidgets.RingShape(world, "Ring", view.Transform, Vector2.Zero, 38f, 0.16f, Color.White);
        // Two slanted bars and the upright one below close a triangle pointing right, a play sign
        // inside the ring.
        MenuWidgets.Bar(world, "Top", view.Transform, new Vector2(2f, 4f), new Vector2(15f, 4f), Color.White, -30f);
        MenuWidgets.Bar(world, "Bottom", view.Transform, new Vector2(2f, -4f), new Vector2(15f, 4f), Color.White, 30f);
        MenuWidgets.Bar(world, "Back", view.Transform, new Vector2(-4f, 0f), new Vector2(4f, 15f), Color.White);
        // Hidden last, once everything is wired. ShowMessageBox does not activate the root, so
        // whoever opens the dialog has to do that as well.
        root.GameObject.SetActive(false);
        return dialog;
    }
}
