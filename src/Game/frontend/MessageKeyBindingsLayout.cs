/*
 * Assembles the key list's frame and a single template row; MessageKeyBindings copies that row for
 * the remaining moves when it prepares to show. The two are tied by object names, so a rename here
 * must be matched in its BuildRows.
 */
using System.Numerics;
using Zelvorine.Engine;
using Zelvorine.Engine.UI;
using Zelvorine.Engine.Core;
using Zelvorine.Engine.UI.Geometry;
using Zelvorine.Engine.UI.Widgets;

namespace Zelvorine.Game.Frontend;

/// <summary>Builds the key list, hidden, over the settings: a row template "Item" (the move's name and its keys on a button), reset and close.</summary>
public static class MessageKeyBindingsLayout
{
    public static MessageKeyBindings Build(World world, Transform canvas)
    {
        ArgumentNullException.ThrowIfNull(world);
        var list = MessageWidgets.Dialog<MessageKeyBindings>(world, "MessageKeyBindings", canvas, d => d.ButtonCloseClick, takesTouches: true, out var root);

        var box = MessageWidgets.Box(world, root.Transform, new Vector2(400f, 470f), MessageWidgets.BoxColor, 24f);
        list.textTitle = MessageWidgets.Text(world, "TextTitle", box.Transform, new Vector2(0f, 198f), new Vector2(280f, 50f), "KEYS", 30, MessageWidgets.KeyGold);
        MessageWidgets.CloseButton(world, box.Transform, list.ButtonCloseClick);

        var rows = world.CreateObject("Content", box.Transform).AddComponent<UIRect>().Stretch(16f, 84f, 16f, 70f);
        rows.GameObject.AddComponent<VerticalLayout>().Spacing = 4f;
        // BuildRows clears every child of this transform except the template, so nothing else that
        // should last may be placed under it.
        list.contentList = rows.Transform;
        var template = MessageSettingLayout.Row(world, rows.Transform, MessageKeyBindings.TemplateName, out var name);
        // BuildRows looks the label up as "Name" to write the move's name into it.
        name.GameObject.Name = "Name";
        // The empty action only fills the slot: BuildRows gives each row's button its own list
        // with the action for its move.
        MessageSettingLayout.ValueButton(world, template, "ButtonKeys", MessageWidgets.Blue, () => { }, out _);

        MessageWidgets.MakeButton(world, "ButtonResetKeys", box.Transform, new Vector2(0f, -196f), new Vector2(200f, 50f), MessageWidgets.Accent, "RESET", 20, list.ButtonResetClick, out list.textReset);
        root.GameObject.SetActive(false);
        return list;
    }
}
