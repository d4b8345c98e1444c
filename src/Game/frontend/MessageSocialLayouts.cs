/*
 * Builds the share and invitation dialogs in code and returns each one's component with its label
 * fields already set. Both builders start from Root, which makes the canvas, the animated root,
 * the backdrop and the box, then add the back key, the close button, the texts and the main
 * button. Each deactivates its root last, so the dialog stays hidden until a caller activates it.
 */
using System.Numerics;
using Zelvorine.Engine;
using Zelvorine.Engine.UI;
using Zelvorine.Engine.Audio;
using Zelvorine.Engine.Core;
using Zelvorine.Engine.Mathematics;
using Zelvorine.Engine.UI.Geometry;
using Zelvorine.Engine.UI.Text;
using Zelvorine.Engine.UI.Widgets;

namespace Zelvorine.Game.Frontend;

/// <summary>Builds the share and invitation dialogs, hidden, each on a canvas of its own under <paramref name="parent"/>.</summary>
public static class MessageSocialLayouts
{
    public const string ShareButtonName = "ButtonShareNow";
    public const string InviteButtonName = "ButtonInviteNow";
    private const float RowHeight = 40f;

    /// <summary>
    /// The English title and caption only hold the place: StartShowMessage writes all three labels
    /// when the dialog is prepared.
    /// </summary>
    public static MessageShareFB BuildShare(World world, Transform parent)
    {
        var root = Root(world, parent, "MessageShareFB", 360f, 300f, out var box);
        var dialog = root.AddComponent<MessageShareFB>();
        // No confirm action is passed, so the confirm key is swallowed and cannot share by
        // accident.
        MessageWidgets.BackKey(root, dialog.ButtonCloseClick);
        MessageWidgets.CloseButton(world, box.Transform, dialog.ButtonCloseClick);
        dialog.textTitle = MessageWidgets.Text(world, "TextTitle", box.Transform, new Vector2(0f, 104f), new Vector2(280f, 46f), "SHARE", 28, MessageWidgets.KeyGold);
        dialog.textNote = Note(world, box.Transform, new Vector2(0f, 14f), new Vector2(316f, 120f));
        MessageWidgets.MakeButton(world, ShareButtonName, box.Transform, new Vector2(0f, -100f), new Vector2(260f, 56f), MessageWidgets.Blue, "SHARE NOW", 22, dialog.ButtonShareClick, out dialog.textButton);
        // Hides the root alone; its canvas stays active, so activating the dialog's own object is
        // enough to show it.
        root.SetActive(false);
        return dialog;
    }

    public static MessageInviteFB BuildInvite(World world, Transform parent)
    {
        var root = Root(world, parent, "MessageInviteFB", 380f, 520f, out var box);
        var dialog = root.AddComponent<MessageInviteFB>();
        MessageWidgets.BackKey(root, dialog.ButtonCloseClick);
        MessageWidgets.CloseButton(world, box.Transform, dialog.ButtonCloseClick);
        dialog.textTitle = MessageWidgets.Text(world, "TextTitle", box.Transform, new Vector2(0f, 214f), new Vector2(280f, 46f), "INVITE", 28, MessageWidgets.KeyGold);
        dialog.textNote = Note(world, box.Transform, new Vector2(0f, 150f), new Vector2(330f, 84f));
        for (var i = 0; i < MessageInviteFB.MaxShown; i++)
        {
            // The click handler needs its own copy: a for loop's variable is shared, so every row
            // would otherwise toggle MaxShown, the value left after the loop.
            var index = i;
            // Rows step down by 46 (40 high, 6 apart): 82, 36, -10 and so on. The sixth, at -148,
            // ends at -168, above the button's top edge at -188; a seventh would overlap it.
            var row = MessageWidgets.Centered(world, "RowFriend", box.Transform, new Vector2(0f, 82f - (i * (RowHeight + 6f))), new Vector2(320f, RowHeight));
            MessageWidgets.Panel(row, Color.FromBytes(44, 56, 98), 10f);
            row.GameObject.AddComponent<Button>().OnClick.Add(() => dialog.ToggleRow(index));
            var tick = MessageWidgets.Centered(world, "Tick", row.Transform, new Vector2(-136f, 0f), new Vector2(24f, 24f)).GameObject.AddComponent<Picture>();
            tick.Sprite = BuiltinSprites.Circle();
            // Lets a touch on the tick reach the row's button.
            tick.RaycastTarget = false;
            var name = MessageWidgets.Text(world, "Name", row.Transform, new Vector2(16f, 0f), new Vector2(260f, RowHeight - 4f), string.Empty, 17, Color.White);
            name.Alignment = TextAnchor.MiddleLeft;
            row.GameObject.SetActive(false);
            // Added in loop order, so a row's place in the list equals the index its click passes
            // to ToggleRow.
            dialog.rows.Add(row.GameObject);
        }

        MessageWidgets.MakeButton(world, InviteButtonName, box.Transform, new Vector2(0f, -216f), new Vector2(260f, 56f), MessageWidgets.Go, "INVITE NOW", 22, dialog.ButtonInviteClick, out dialog.textButton);
        root.SetActive(false);
        return dialog;
    }

    private static GameObject Root(World world, Transform parent, string name, float width, float height, out UIRect box)
    {
        ArgumentNullException.ThrowIfNull(world);
        var canvasObject = world.CreateObject("Canvas" + name, parent);
        canvasObject.AddComponent<Canvas>().SortOrder = 78;
        var root = MessageWidgets.Stretch(world, name, canvasObject.Transform);
        MessageWidgets.Animate(root.GameObject);
        // Made before the box so that it lies beneath it and catches only touches outside.
        MessageWidgets.Backdrop(world, root.Transform, takesTouches: true);
        box = MessageWidgets.Centered(world, "Box", root.Transform, Vector2.Zero, new Vector2(width, height));
        MessageWidgets.Panel(box, MessageWidgets.BoxColor, 22f);
        return root.GameObject;
    }

    /// <summary>
    /// Starts empty; best fit may shrink a long translation from size 16 down to 10 to stay inside
    /// the given size.
    /// </summary>
    private static Label Note(World world, Transform box, Vector2 position, Vector2 size)
    {
        var note = MessageWidgets.Text(world, "TextNote", box, position, size, string.Empty, 16, Color.White);
        note.RichText = true;
        note.BestFit = true;
        note.MinSize = 10;
        note.MaxSize = 16;
        return note;
    }
}
