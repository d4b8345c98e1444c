/*
 * Assembles the widget tree for MessageSaveNotice and hands its three labels to the dialog.
 * Closing is the only thing the player can do here, so the dialog's own close action, the confirm
 * input and the button share ButtonCloseClick. The message depends on the dialog's notice field,
 * which has to be set before Prepare picks the text.
 */
using System.Numerics;
using Zelvorine.Engine.Core;
using Zelvorine.Engine.Mathematics;
using Zelvorine.Engine.UI.Geometry;

namespace Zelvorine.Game.Frontend;

/// <summary>Builds the saved-game notice over the menu: a dimmed screen, a box with a title, the message and one button.</summary>
public static class MessageSaveNoticeLayout
{
    public static MessageSaveNotice Build(World world, Transform canvas)
    {
        ArgumentNullException.ThrowIfNull(world);
        ArgumentNullException.ThrowIfNull(canvas);
        var dialog = MessageWidgets.Dialog<MessageSaveNotice>(world, "MessageSaveNotice", canvas, d => d.ButtonCloseClick, takesTouches: false, out var root);
        MessageWidgets.Confirm(root.GameObject, dialog.ButtonCloseClick);

        var box = MessageWidgets.Box(world, root.Transform, new Vector2(360f, 300f), MessageWidgets.BoxColor, 22f);
        dialog.textTitle = MessageWidgets.Text(world, "TextTitle", box.Transform, new Vector2(0f, 110f), new Vector2(320f, 50f), "SAVED GAME", 30, MessageWidgets.KeyGold);
        dialog.textTitle.BestFit = true;
        dialog.textTitle.MaxSize = 30;
        // Left empty because Prepare chooses among three messages; best fit lets the longest
        // translation shrink into the same 310 by 130 area.
        dialog.textContent = MessageWidgets.Text(world, "TextContent", box.Transform, new Vector2(0f, 10f), new Vector2(310f, 130f), string.Empty, 22, Color.White);
        dialog.textContent.BestFit = true;
        dialog.textContent.MaxSize = 22;
        MessageWidgets.MakeButton(world, "ButtonClose", box.Transform, new Vector2(0f, -105f), new Vector2(200f, 58f), MessageWidgets.Go, "OK", 26, dialog.ButtonCloseClick, out var caption);
        // The caption label is made inside MakeButton, so it comes back through the out parameter
        // and is kept for Prepare to translate "OK".
        dialog.textButton = caption;

        // Hidden only after the widgets are attached and wired, so the caller receives a complete
        // dialog that stays unseen until it is opened.
        root.GameObject.SetActive(false);
        return dialog;
    }
}
