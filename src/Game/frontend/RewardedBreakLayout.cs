/*
 * Assembles the object tree for a rewarded break in code and hands back its RewardedBreak with the
 * label, picture and ring fields already pointing at the widgets made here. Build only prepares
 * the screen: the caller then has to call Begin on the result, which replaces the placeholder
 * texts, sets the countdown and opens the dialog. From there the dialog drives the widgets itself,
 * and its DeactiveBox destroys the whole tree.
 */
using System.Numerics;
using Zelvorine.Engine.Core;
using Zelvorine.Engine.Mathematics;
using Zelvorine.Engine.UI.Geometry;
using Zelvorine.Engine.UI.Widgets;

namespace Zelvorine.Game.Frontend;

/// <summary>
/// Builds one reward break on a canvas of its own above every other screen: a dimmed backdrop that takes
/// every touch, a card with the title, the tip's picture, name and text, the seconds left inside an emptying
/// ring, and the skip button with its note. The canvas goes when the break has closed.
/// </summary>
public static class RewardedBreakLayout
{
    public const string CanvasName = "CanvasRewardedBreak";
    public const string SkipButtonName = "ButtonSkipBreak";

    private static readonly Color CardColor = Color.FromBytes(250, 246, 236);
    private static readonly Color Ink = Color.FromBytes(40, 48, 86);
    private static readonly Color Muted = Color.FromBytes(110, 116, 140);

    public static RewardedBreak Build(World world)
    {
        ArgumentNullException.ThrowIfNull(world);
        // Created without a parent on purpose: DeactiveBox destroys the root of the dialog's
        // hierarchy, so under another object the break would take that object with it.
        var canvasObject = world.CreateObject(CanvasName);
        canvasObject.AddComponent<Canvas>().SortOrder = 90;
        var root = MessageWidgets.Stretch(world, "RewardedBreak", canvasObject.Transform);
        // Switched off before anything is added, so the tree is put together hidden; until Begin
        // stores a callback the dialog counts as reported and its Update does nothing.
        root.GameObject.SetActive(false);
        var dialog = root.GameObject.AddComponent<RewardedBreak>();
        MessageWidgets.Animate(root.GameObject);
        // Shares the skip button's handler, which ignores calls once the outcome is reported, so
        // using both still reports once.
        MessageWidgets.BackKey(root.GameObject, dialog.ButtonSkipClick);

        // The backdrop takes the touches meant for what lies below.
        MessageWidgets.Backdrop(world, root.Transform, takesTouches: true);

        var card = MessageWidgets.Centered(world, "Card", root.Transform, new Vector2(0f, 10f), new Vector2(380f, 600f));
        MessageWidgets.Panel(card, CardColor, 26f);
        // Flush with the card's top edge: centre 262 plus half of 76 is 300, half the card's
        // height.
        var band = MessageWidgets.Centered(world, "TitleBand", card.Transform, new Vector2(0f, 262f), new Vector2(380f, 76f));
        MessageWidgets.Panel(band, MessageWidgets.Accent, 26f).RaycastTarget = false;
        dialog.textTitle = MessageWidgets.Text(world, "TextTitle", band.Transform, Vector2.Zero, new Vector2(340f, 60f), "SHORT BREAK", 32, Color.White);

        var frame = MessageWidgets.Centered(world, "PictureFrame", card.Transform, new Vector2(0f, 140f), new Vector2(150f, 150f));
        MessageWidgets.Panel(frame, Color.FromBytes(32, 42, 78), 30f).RaycastTarget = false;
        var picture = MessageWidgets.Centered(world, "Picture", frame.Transform, Vector2.Zero, new Vector2(124f, 124f)).GameObject.AddComponent<RawImage>();
        picture.RaycastTarget = false;
        // Begin disables this image when the card has no picture, leaving just the frame.
        dialog.picture = picture;

        dialog.textCardTitle = MessageWidgets.Text(world, "TextCardTitle", card.Transform, new Vector2(0f, 40f), new Vector2(340f, 40f), string.Empty, 26, Ink);
        dialog.textTip = MessageWidgets.Text(world, "TextTip", card.Transform, new Vector2(0f, -22f), new Vector2(330f, 80f), string.Empty, 19, Ink);
        dialog.textTip.BestFit = true;
        dialog.textTip.MinSize = 12;
        dialog.textTip.MaxSize = 19;

        dialog.textRewardIn = MessageWidgets.Text(world, "TextRewardIn", card.Transform, new Vector2(0f, -84f), new Vector2(330f, 28f), string.Empty, 17, Muted);
        var ring = MessageWidgets.Centered(world, "Ring", card.Transform, new Vector2(0f, -148f), new Vector2(86f, 86f));
        // ShowCountdown sets the fill to remaining / BreakSeconds while the label rounds up: at
        // 2.5 seconds left the ring is half full and the label reads 3.
        dialog.ring = MessageWidgets.CountdownRing(world, ring.Transform, 0.14f, Color.FromBytes(220, 222, 232), MessageWidgets.Go);
        dialog.textSeconds = MessageWidgets.Text(world, "TextSeconds", ring.Transform, Vector2.Zero, new Vector2(80f, 60f), "5", 40, Ink);

        MessageWidgets.MakeButton(world, SkipButtonName, card.Transform, new Vector2(0f, -234f), new Vector2(200f, 52f), Muted, "SKIP", 22, dialog.ButtonSkipClick, out var skip);
        dialog.textSkip = skip;
        // Spans -266 to -290, between the button's bottom at -260 and the card's at -300; moving
        // or enlarging either widget must respect those gaps.
        dialog.textSkipNote = MessageWidgets.Text(world, "TextSkipNote", card.Transform, new Vector2(0f, -278f), new Vector2(340f, 24f), string.Empty, 14, Muted);
        return dialog;
    }
}
