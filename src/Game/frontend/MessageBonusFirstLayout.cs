/*
 * Assembles the gift box and splits its wiring between two owners: the dialog gets the closing
 * action, while the page gets the labels and the box object. The page must therefore exist before
 * Build is called, and its fields are set by the time Build returns.
 */
using System.Numerics;
using Zelvorine.Engine.Core;
using Zelvorine.Engine.Mathematics;

namespace Zelvorine.Game.Frontend;

/// <summary>
/// Builds the first-launch gift box over the run: a dimmed screen, a box with the title, a coin and the
/// board given, the gift's words and one button. Its labels are handed to the main page, which fills them.
/// </summary>
public static class MessageBonusFirstLayout
{
    public static MessageBonusFirst Build(World world, Transform canvas, PageMainGame page)
    {
        ArgumentNullException.ThrowIfNull(world);
        ArgumentNullException.ThrowIfNull(canvas);
        ArgumentNullException.ThrowIfNull(page);
        var dialog = MessageWidgets.Dialog<MessageBonusFirst>(world, "MessageBonusFirst", canvas, d => d.ButtonCloseBox, takesTouches: true, out var root);
        // Confirm, the back key and the OK button share ButtonCloseBox, which ignores a box
        // already hidden, so pressing two of them still ends the run once.
        MessageWidgets.Confirm(root.GameObject, dialog.ButtonCloseBox);

        var box = MessageWidgets.Box(world, root.Transform, new Vector2(380f, 400f), MessageWidgets.BoxColor, 22f);
        page.textTitleBonusFirst = MessageWidgets.Text(world, "TextTitle", box.Transform, new Vector2(0f, 158f), new Vector2(340f, 52f), "GIFT", 32, MessageWidgets.KeyGold);
        page.textTitleBonusFirst.BestFit = true;
        page.textTitleBonusFirst.MaxSize = 32;

        // Coin and board sit 70 to either side of the row's centre: the coin covers -108 to -32
        // and the glow 22 to 118, inside the row's 150 each way.
        var gifts = MessageWidgets.Centered(world, "Gifts", box.Transform, new Vector2(0f, 70f), new Vector2(300f, 100f));
        MenuWidgets.CoinIcon(world, "Coin", gifts.Transform, new Vector2(-70f, 0f), 76f);
        // Created before the board, at the same centre, so that it lies behind it.
        MenuWidgets.Disc(world, "Glow", gifts.Transform, new Vector2(70f, 0f), 96f, Color.FromBytes(60, 150, 90, 150));
        MenuWidgets.BoardIcon(world, "Board", gifts.Transform, new Vector2(70f, 0f), 84f);

        page.textContentBonusFirst = MessageWidgets.Text(world, "TextContent", box.Transform, new Vector2(0f, -44f), new Vector2(330f, 120f), string.Empty, 22, Color.White);
        page.textContentBonusFirst.BestFit = true;
        page.textContentBonusFirst.MaxSize = 22;
        MessageWidgets.MakeButton(world, "ButtonCloseBox", box.Transform, new Vector2(0f, -150f), new Vector2(220f, 60f), MessageWidgets.Go, "OK", 26, dialog.ButtonCloseBox, out var caption);
        page.textButtonBonusFirst = caption;

        // The page gets the root rather than the inner box, so switching it also switches the
        // dimmed screen.
        page.bonusFirstBox = root.GameObject;
        root.GameObject.SetActive(false);
        return dialog;
    }
}
