using System.Numerics;
using Zelvorine.Engine.Core;
using Zelvorine.Engine.Mathematics;
using Zelvorine.Engine.UI;
using Zelvorine.Engine.UI.Geometry;
using Zelvorine.Engine.UI.Text;
using Zelvorine.Engine.UI.Widgets;
using Zelvorine.Game.State;

namespace Zelvorine.Game.Frontend;

/// <summary>
/// Builds the language list on a canvas: a dimmed backdrop, a box with the title, a scrolling list
/// whose row template "Item" holds a flag ("Avatar") and a name ("Name"), and a close button. The
/// list is registered as <see cref="Modules.mesListLanguage"/> and starts hidden.
/// </summary>
public static class MessageListLanguageLayout
{
    public const float RowHeight = 50f;

    private static readonly Color RowColor = Color.FromBytes(44, 56, 98);
    private static readonly Color TitleColor = Color.FromBytes(255, 214, 110);

    public static MessageListLanguage Build(World world, Transform canvas)
    {
        ArgumentNullException.ThrowIfNull(world);
        ArgumentNullException.ThrowIfNull(canvas);
        var system = UISystem.Of(world);
        system.ButtonSound ??= () => Modules.PlayAudioClipFree(Modules.audioButton, false);
        if (AllLanguages.listIconLang.Count == 0 || AllLanguages.listFontLangA.Count == 0)
        {
            AllLanguages.RegisterResources();
        }

        var list = MessageWidgets.Dialog<MessageListLanguage>(world, "MessageListLanguage", canvas, d => d.CloseListLanguage, takesTouches: false, out var root);

        var box = MessageWidgets.Box(world, root.Transform, new Vector2(380f, 728f), MessageWidgets.BoxColor, 24f);
        list.textTitle = MessageWidgets.Text(world, "TextTitle", box.Transform, new Vector2(0f, 326f), new Vector2(280f, 56f), "LANGUAGE", 32, TitleColor);
        var shade = list.textTitle.GameObject.AddComponent<Gradient>();
        shade.StartColor = new Color32(255, 240, 170);
        shade.EndColor = new Color32(255, 170, 40);
        MessageWidgets.CloseButton(world, box.Transform, list.CloseListLanguage);

        var view = world.CreateObject("ScrollView", box.Transform).AddComponent<UIRect>().Stretch(16f, 16f, 16f, 72f);
        MessageWidgets.Panel(view, Color.FromBytes(24, 31, 58), 16f);
        view.GameObject.AddComponent<UIMask>();
        var scroll = view.GameObject.AddComponent<ScrollList>();
        var content = world.CreateObject("Content", view.Transform).AddComponent<UIRect>()
            .Place(new Vector2(0f, 1f), Vector2.One, new Vector2(0.5f, 1f), Vector2.Zero, Vector2.Zero);
        var layout = content.GameObject.AddComponent<VerticalLayout>();
        layout.Spacing = 4f;
        layout.PaddingTop = layout.PaddingBottom = layout.PaddingLeft = layout.PaddingRight = 6f;
        layout.FitContentHeight = true;
        scroll.Content = content;
        list.contentList = content.Transform;
        RowTemplate(world, content.Transform);

        root.GameObject.SetActive(false);
        Modules.mesListLanguage = root.GameObject;
        return list;
    }

    private static void RowTemplate(World world, Transform content)
    {
        var row = world.CreateObject(MessageListLanguage.TemplateName, content).AddComponent<UIRect>()
            .Place(new Vector2(0f, 1f), new Vector2(0f, 1f), new Vector2(0.5f), Vector2.Zero, new Vector2(100f, RowHeight));
        MessageWidgets.Panel(row, RowColor, 12f);
        row.GameObject.AddComponent<Button>();
        // Its index and list are set by FillRow, on the template as on each copy.
        row.GameObject.AddComponent<ButtonLanguage>();

        var flag = world.CreateObject("Avatar", row.Transform).AddComponent<UIRect>()
            .Place(new Vector2(0f, 0.5f), new Vector2(0f, 0.5f), new Vector2(0f, 0.5f), new Vector2(14f, 0f), new Vector2(54f, 36f));
        var picture = flag.GameObject.AddComponent<RawImage>();
        picture.RaycastTarget = false;

        // Stretched across the row less 104 units: the name starts at 90, past the flag's end at
        // 14 + 54 = 68, and stops 14 short of the right edge. A row 300 wide leaves it 196.
        var name = world.CreateObject("Name", row.Transform).AddComponent<UIRect>()
            .Place(Vector2.Zero, Vector2.One, new Vector2(0f, 0.5f), new Vector2(90f, 0f), new Vector2(-104f, 0f));
        var label = name.GameObject.AddComponent<Label>();
        label.FontSize = 23;
        label.Color = Color.White;
        label.Alignment = TextAnchor.MiddleLeft;
        label.HorizontalOverflow = HorizontalWrapMode.Overflow;
        label.RaycastTarget = false;
    }
}
