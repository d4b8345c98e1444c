/*
 * Builds the widget trees of the two offer dialogs and wires them to their controllers.
 * BuildMissions and BuildChallenge both start with BuildBox, which makes the common frame, hooks
 * up the buttons and hides the root, and then add their own widgets to the content area it
 * returns. The small helpers at the end make the cap note, shrinking paragraphs, icons and the
 * arrow. The texts and pictures of an actual offer are filled in later by the controllers'
 * SetValueContent.
 */
using System.Numerics;
using Zelvorine.Engine.Core;
using Zelvorine.Engine.Mathematics;
using Zelvorine.Engine.UI.Geometry;
using Zelvorine.Engine.UI.Text;
using Zelvorine.Engine.UI.Widgets;
using Zelvorine.Game.Frontend;
using Zelvorine.Game.State;

namespace Zelvorine.Game.Missions;

/// <summary>
/// Builds the missions and challenge dialogs on the run screen's canvas, laid out on the 480 × 800 reference
/// screen: a title, the line that explains the offer, the offer itself (or the waiting or no-offer text), the
/// daily note and the Apply/Cancel button, with a close button in the corner. Both start hidden.
/// </summary>
public static class MissionsLayout
{
    /// <summary>
    /// The title band and the close button are placed from this size, but the texts, the pad and
    /// the apply button use fixed offsets from the box's centre, so a new size needs those checked
    /// too.
    /// </summary>
    public static readonly Vector2 BoxSize = new(390f, 470f);

    private static readonly Color Pad = new(0.02f, 0.03f, 0.1f, 0.45f);
    private static readonly Color NoteColor = Color.FromBytes(190, 200, 235);

    /// <summary>
    /// Item on the left, reward on the right, with the arrow between them. The widgets are added
    /// under a root that BuildBox has already hidden, so nothing shows while the rest is built.
    /// </summary>
    public static MissionsController BuildMissions(World world, Transform canvas)
    {
        ArgumentNullException.ThrowIfNull(world);
        var (dialog, content) = BuildBox<MissionsController>(world, canvas, "MissionsBox", MessageWidgets.Accent);
        dialog.iconRequire = Icon(world, "IconRequire", content.Transform, new Vector2(-100f, 14f), 92f);
        dialog.numRequire = MessageWidgets.Text(world, "NumRequire", content.Transform, new Vector2(-100f, -52f), new Vector2(130f, 36f), "x0", 28, Color.White);
        // Shares the icons' height, 14, so that it points from the wanted item to the reward.
        Arrow(world, content.Transform, new Vector2(0f, 14f));
        dialog.iconResult = Icon(world, "IconResult", content.Transform, new Vector2(100f, 14f), 92f);
        dialog.numResult = MessageWidgets.Text(world, "NumResult", content.Transform, new Vector2(100f, -52f), new Vector2(130f, 36f), "x0", 28, MessageWidgets.KeyGold);
        dialog.textCapNote = CapNote(world, content.Transform, new Vector2(100f, -74f));
        return dialog;
    }

    public static ChallengeController BuildChallenge(World world, Transform canvas)
    {
        ArgumentNullException.ThrowIfNull(world);
        var (dialog, content) = BuildBox<ChallengeController>(world, canvas, "ChallengeBox", Color.FromBytes(236, 84, 120));
        var word = MessageWidgets.Text(world, "TextValueText", content.Transform, new Vector2(0f, 26f), new Vector2(330f, 64f), string.Empty, 46, MessageWidgets.KeyGold);
        word.Font = LanguageFonts.LatinA;
        // With rich text off, the word is drawn letter for letter and nothing in it is taken as
        // markup.
        word.RichText = false;
        // A long word shrinks from 46 down to 18 at the least to fit the 330 wide label.
        word.BestFit = true;
        word.MinSize = 18;
        word.MaxSize = 46;
        var glow = word.GameObject.AddComponent<Gradient>();
        glow.StartColor = new Color32(255, 245, 170);
        glow.EndColor = new Color32(255, 160, 30);
        dialog.textValueText = word;
        dialog.iconResult = Icon(world, "IconResult", content.Transform, new Vector2(-46f, -44f), 54f);
        dialog.numResult = MessageWidgets.Text(world, "NumResult", content.Transform, new Vector2(40f, -44f), new Vector2(130f, 36f), "x0", 28, MessageWidgets.KeyGold);
        dialog.textCapNote = CapNote(world, content.Transform, new Vector2(0f, -72f));
        return dialog;
    }

    /// <summary>
    /// Makes the frame for either dialog type and returns the controller with the empty content
    /// area to fill. The controller has to be added first, because the back key, the dim area and
    /// the buttons are all bound to its methods, and its fields are set as each widget is made.
    /// </summary>
    private static (T Dialog, UIRect Content) BuildBox<T>(World world, Transform canvas, string name, Color band)
        where T : OfferDialog, new()
    {
        var root = MessageWidgets.Stretch(world, name, canvas);
        var dialog = root.GameObject.AddComponent<T>();
        // The controller sits on the very object it uses as its message box, the same one that is
        // animated and hidden.
        dialog.messageBox = root.GameObject;
        MessageWidgets.Animate(root.GameObject);

        MessageWidgets.BackKey(root.GameObject, dialog.ButtonCloseClick);

        // The dim area around the box closes it, as the close button does.
        var dim = MessageWidgets.Backdrop(world, root.Transform, takesTouches: true);
        dim.GetComponent<Button>()!.OnClick.Add(dialog.ButtonCloseClick);

        var box = MessageWidgets.Centered(world, "Box", root.Transform, new Vector2(0f, 10f), BoxSize);
        MessageWidgets.Panel(box, MessageWidgets.BoxColor, 22f);
        // A box takes its own taps, so a tap on it never reaches the dim area behind.
        box.GameObject.AddComponent<Button>();
        // Positions count from the box's centre with up as positive: 470 / 2 - 34 puts the band's
        // middle at 201, and 390 - 16 makes it 374 wide, 8 short of the box on each side.
        var top = MessageWidgets.Centered(world, "Band", box.Transform, new Vector2(0f, BoxSize.Y / 2f - 34f), new Vector2(BoxSize.X - 16f, 56f));
        MessageWidgets.Panel(top, band, 18f).RaycastTarget = false;
        dialog.textTitle = MessageWidgets.Text(world, "TextTitle", top.Transform, Vector2.Zero, new Vector2(300f, 50f), string.Empty, 30, Color.White);
        dialog.textTitle.BestFit = true;
        dialog.textTitle.MaxSize = 30;

        // Centred 6 units in from the top right corner, at (189, 229), so the 44 wide button
        // sticks out over the box's edge.
        var close = MessageWidgets.MakeButton(world, "ButtonClose", box.Transform, new Vector2(BoxSize.X / 2f - 6f, BoxSize.Y / 2f - 6f), new Vector2(44f, 44f), Color.FromBytes(236, 84, 96), "X", 22, dialog.ButtonCloseClick, out var cross);
        cross.Font = LanguageFonts.LatinA;
        close.GetComponent<Picture>()!.Sprite = BuiltinSprites.Circle();

        dialog.textInfo = Paragraph(world, "TextInfo", box.Transform, new Vector2(0f, 140f), new Vector2(340f, 52f), 17, Color.White);

        var pad = MessageWidgets.Centered(world, "Pad", box.Transform, new Vector2(0f, 20f), new Vector2(350f, 170f));
        MessageWidgets.Panel(pad, Pad, 16f).RaycastTarget = false;
        // As large as the pad and centred on it, so the offsets the callers use count from the
        // pad's centre. The offer, the no-offer text and the waiting text share this one place,
        // which is why the offer and the waiting text start hidden.
        var content = MessageWidgets.Centered(world, "ParentContent", pad.Transform, Vector2.Zero, new Vector2(350f, 170f));
        dialog.parentContent = content.GameObject;
        dialog.textNoContent = Paragraph(world, "TextNoContent", pad.Transform, Vector2.Zero, new Vector2(320f, 120f), 21, Color.White);
        dialog.textWaiting = MessageWidgets.Text(world, "TextWaiting", pad.Transform, Vector2.Zero, new Vector2(320f, 50f), string.Empty, 24, NoteColor);
        // TextLoading must be given the label it works on, here the one on its own object.
        dialog.textWaiting.GameObject.AddComponent<TextLoading>().textLoading = dialog.textWaiting;

        dialog.textNote = Paragraph(world, "TextNote", box.Transform, new Vector2(0f, -100f), new Vector2(340f, 52f), 14, NoteColor);

        // The caption is handed out on its own so that the controller can reach it and the
        // button's picture separately, as one button serves for both apply and cancel.
        var apply = MessageWidgets.MakeButton(world, "ButtonApplyCancel", box.Transform, new Vector2(0f, -178f), new Vector2(230f, 62f), dialog.colorApply, string.Empty, 26, dialog.ButtonApplyCancelClick, out var caption);
        dialog.imageButApplyCancel = apply.GetComponent<Picture>();
        dialog.textApplyCancel = caption;

        content.GameObject.SetActive(false);
        dialog.textWaiting.GameObject.SetActive(false);
        root.GameObject.SetActive(false);
        return (dialog, content);
    }

    private static Label CapNote(World world, Transform parent, Vector2 position)
    {
        var note = MessageWidgets.Text(world, "TextMaxNumber", parent, position, new Vector2(170f, 20f), string.Empty, 14, Color.FromBytes(255, 140, 120));
        note.GameObject.SetActive(false);
        return note;
    }

    /// <summary>
    /// The given font size is the upper limit: a text too long for its area shrinks, though not
    /// below 10.
    /// </summary>
    private static Label Paragraph(World world, string name, Transform parent, Vector2 position, Vector2 size, int fontSize, Color color)
    {
        var label = MessageWidgets.Text(world, name, parent, position, size, string.Empty, fontSize, color);
        label.BestFit = true;
        label.MinSize = 10;
        label.MaxSize = fontSize;
        return label;
    }

    /// <summary>
    /// The disc behind is 14 wider than the picture, which leaves a rim of 7 all round: a 92 icon
    /// sits on a 106 disc. Neither takes touches.
    /// </summary>
    private static Picture Icon(World world, string name, Transform parent, Vector2 position, float size)
    {
        var disc = MenuWidgets.Disc(world, name + "Back", parent, position, size + 14f, new Color(1f, 1f, 1f, 0.12f));
        disc.RaycastTarget = false;
        var picture = MessageWidgets.Centered(world, name, parent, position, new Vector2(size, size)).GameObject.AddComponent<Picture>();
        picture.PreserveAspect = true;
        picture.RaycastTarget = false;
        return picture;
    }

    /// <summary>
    /// Three bars form an arrow to the right. The shaft runs from -23 to 11 around the given point;
    /// the two 20 long bars, tilted 40 degrees opposite ways and set 7 above and below, meet in a
    /// tip near 16.
    /// </summary>
    private static void Arrow(World world, Transform parent, Vector2 at)
    {
        MenuWidgets.Bar(world, "ArrowShaft", parent, at + new Vector2(-6f, 0f), new Vector2(34f, 8f), MessageWidgets.KeyGold);
        MenuWidgets.Bar(world, "ArrowUp", parent, at + new Vector2(8f, 7f), new Vector2(20f, 8f), MessageWidgets.KeyGold, -40f);
        MenuWidgets.Bar(world, "ArrowDown", parent, at + new Vector2(8f, -7f), new Vector2(20f, 8f), MessageWidgets.KeyGold, 40f);
    }
}
