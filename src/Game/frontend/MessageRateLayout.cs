/*
 * Assembles the widget tree for MessageRate in a single Build call and stores the labels in the
 * dialog's public fields. The texts given here are only first contents, since StartShowMessage
 * later writes the current language into the same three labels. Taps on the rate button and the
 * confirm input both go to ButtonRateClick, so its cooldown covers the two together. Star draws
 * one star and is called once for each of the five.
 */
using System.Numerics;
using Zelvorine.Engine.Core;
using Zelvorine.Engine.Mathematics;

namespace Zelvorine.Game.Frontend;

/// <summary>Builds the rating dialog over the menu: a dimmed screen, a box with five stars, the title, the note, the rate button and a cross.</summary>
public static class MessageRateLayout
{
    public static MessageRate Build(World world, Transform canvas)
    {
        ArgumentNullException.ThrowIfNull(world);
        ArgumentNullException.ThrowIfNull(canvas);
        // The closing handler is passed as a selector because the dialog it belongs to does not
        // exist until this call creates it.
        var dialog = MessageWidgets.Dialog<MessageRate>(world, "MessageRate", canvas, d => d.ButtonCloseClick, takesTouches: true, out var root);
        MessageWidgets.Confirm(root.GameObject, dialog.ButtonRateClick);

        var box = MessageWidgets.Box(world, root.Transform, new Vector2(360f, 330f), MessageWidgets.BoxColor, 22f);
        MessageWidgets.CloseButton(world, box.Transform, dialog.ButtonCloseClick);
        dialog.textTitle = MessageWidgets.Text(world, "TextTitle", box.Transform, new Vector2(0f, 118f), new Vector2(250f, 50f), "REVIEW", 30, MessageWidgets.KeyGold);
        dialog.textTitle.BestFit = true;
        dialog.textTitle.MaxSize = 30;
        for (var i = 0; i < 5; i++)
        {
            // Centres step by 56 from -112 to 112, symmetric about the box's middle; stars 44 wide
            // leave gaps of 12.
            Star(world, box.Transform, new Vector2(-112f + i * 56f, 50f));
        }

        // Starts empty because StartShowMessage supplies the note; best fit shrinks a long
        // translation instead of letting size 22 overrun the area.
        dialog.textNote = MessageWidgets.Text(world, "TextNote", box.Transform, new Vector2(0f, -28f), new Vector2(310f, 80f), string.Empty, 22, Color.White);
        dialog.textNote.BestFit = true;
        dialog.textNote.MaxSize = 22;
        MessageWidgets.MakeButton(world, "ButtonRate", box.Transform, new Vector2(0f, -112f), new Vector2(200f, 58f), MessageWidgets.Go, "RATE", 26, dialog.ButtonRateClick, out var caption);
        dialog.textButton = caption;

        root.GameObject.SetActive(false);
        return dialog;
    }

    /// <summary>A gold star: five rounded points out of a disc, enough to read as a star at this size.</summary>
    private static void Star(World world, Transform parent, Vector2 position)
    {
        var star = MessageWidgets.Centered(world, "Star", parent, position, new Vector2(44f, 44f));
        for (var point = 0; point < 5; point++)
        {
            var angle = point * 72f;
            var radians = angle * MathF.PI / 180f;
            // This is the up direction turned counterclockwise by the angle, 11 units long: point
            // 0 gives (0, 11), point 1 at 72 degrees about (-10.5, 3.4). The bar gets the same
            // angle, so its long side lies along the ray.
            var outward = new Vector2(-MathF.Sin(radians), MathF.Cos(radians)) * 11f;
            MenuWidgets.Bar(world, "Point", star.Transform, outward, new Vector2(12f, 24f), MessageWidgets.KeyGold, angle);
        }

        MenuWidgets.Disc(world, "Middle", star.Transform, Vector2.Zero, 24f, MessageWidgets.KeyGold);
    }
}
