using System.Numerics;
using Zelvorine.Game.Frontend;
using Zelvorine.Engine.Core;
using Zelvorine.Engine.Mathematics;
using Zelvorine.Engine.Rendering;
using Zelvorine.Engine.UI.Geometry;
using Zelvorine.Engine.UI.Text;
using Zelvorine.Engine.UI.Widgets;

namespace Zelvorine.Game.Economy;

/// <summary>
/// The rows of the shop's lists: a tile that opens on a tap to show its note, with a picture, a title, a
/// line under it and a buy button with the price on the right.
/// </summary>
internal static class ShopRows
{
    public const float Closed = 92f;
    public const float Open = 150f;

    /// <summary>A row's frame in the list: the expandable part and the holder of its always-shown elements.</summary>
    public static (ButtonDownItem Row, Transform Elements, Label Detail) Frame(World world, string name, UIRect content, ScrollList scroll)
    {
        var row = world.CreateObject(name, content.Transform).AddComponent<UIRect>();
        var layout = row.GameObject.AddComponent<LayoutElement>();
        layout.PreferredHeight = Closed;
        MessageWidgets.Panel(row, EconomyWidgets.Row, 16f);
        var down = row.GameObject.AddComponent<ButtonDownItem>();
        down.listItems = content.GameObject;
        down.myScrollrect = scroll;
        down.layoutEdit = layout;
        down.minHeightItem = Closed;
        down.maxHeightItem = Open;
        row.GameObject.AddComponent<Button>().OnClick.Add(down.ButtonToggle);

        var elements = world.CreateObject("AllElements", row.Transform).AddComponent<UIRect>()
            .Place(new Vector2(0f, 1f), new Vector2(1f, 1f), new Vector2(0.5f, 1f), Vector2.Zero, new Vector2(0f, Closed));
        var open = world.CreateObject("Detail", row.Transform).AddComponent<UIRect>()
            .Place(new Vector2(0f, 1f), new Vector2(1f, 1f), new Vector2(0.5f, 1f), new Vector2(0f, -Closed + 4f), new Vector2(-24f, Open - Closed - 8f));
        var detail = open.GameObject.AddComponent<Label>();
        detail.FontSize = 14;
        detail.Color = EconomyWidgets.Note;
        detail.Alignment = TextAnchor.MiddleLeft;
        detail.RaycastTarget = false;
        down.openPart = open.GameObject;
        return (down, elements.Transform, detail);
    }

    public static Label Title(World world, Transform elements, IReadOnlyList<string> texts)
    {
        var title = At(world, "TextTitle", elements, new Vector2(84f, -14f), new Vector2(220f, 30f)).GameObject.AddComponent<Label>();
        title.FontSize = 20;
        title.Color = Color.White;
        title.Alignment = TextAnchor.MiddleLeft;
        title.BestFit = true;
        title.MinSize = 11;
        title.MaxSize = 20;
        title.RaycastTarget = false;
        EconomyWidgets.Localize(title, texts);
        return title;
    }

    /// <summary>The line under the title: the stock, or a refusal for a second.</summary>
    public static Label Line(World world, Transform elements)
    {
        var line = At(world, "TextNote", elements, new Vector2(84f, -50f), new Vector2(220f, 26f)).GameObject.AddComponent<Label>();
        line.FontSize = 15;
        line.Color = EconomyWidgets.Note;
        line.Alignment = TextAnchor.MiddleLeft;
        line.BestFit = true;
        line.MinSize = 9;
        line.MaxSize = 15;
        line.RaycastTarget = false;
        return line;
    }

    /// <summary>The picture at the row's left, on a soft round plate.</summary>
    public static Transform Picture(World world, Transform elements, Texture2D? picture)
    {
        var plate = At(world, "Plate", elements, new Vector2(12f, -12f), new Vector2(64f, 64f));
        MessageWidgets.Panel(plate, EconomyWidgets.RowEdge, 14f).RaycastTarget = false;
        if (picture != null)
        {
            EconomyWidgets.Icon(world, "Icon", plate.Transform, Vector2.Zero, 56f, picture);
        }

        return plate.Transform;
    }

    /// <summary>The buy button at the row's right: the price with a coin over the caption.</summary>
    public static (Button Button, Label Price, GameObject Coin) BuyButton(World world, Transform elements, Action onClick, IReadOnlyList<string> caption)
    {
        var rect = world.CreateObject("ButBuy", elements).AddComponent<UIRect>()
            .Place(new Vector2(1f, 1f), new Vector2(1f, 1f), new Vector2(1f, 1f), new Vector2(-12f, -14f), new Vector2(118f, 64f));
        MessageWidgets.Panel(rect, MessageWidgets.Accent, 16f);
        var button = rect.GameObject.AddComponent<Button>();
        button.OnClick.Add(onClick);
        var coin = MenuWidgets.CoinIcon(world, "IconCoin", rect.Transform, new Vector2(-38f, 10f), 20f).GameObject;
        var price = MessageWidgets.Text(world, "TextCost", rect.Transform, new Vector2(10f, 10f), new Vector2(86f, 28f), "0", 19, Color.White);
        price.BestFit = true;
        price.MinSize = 9;
        price.MaxSize = 19;
        var text = MessageWidgets.Text(world, "Text", rect.Transform, new Vector2(0f, -16f), new Vector2(108f, 22f), string.Empty, 14, Color.FromBytes(255, 246, 220));
        text.BestFit = true;
        text.MinSize = 8;
        text.MaxSize = 14;
        EconomyWidgets.Localize(text, caption);
        return (button, price, coin);
    }

    /// <summary>A rectangle placed from the row's top-left corner.</summary>
    public static UIRect At(World world, string name, Transform parent, Vector2 topLeft, Vector2 size)
        => world.CreateObject(name, parent).AddComponent<UIRect>().Place(new Vector2(0f, 1f), new Vector2(0f, 1f), new Vector2(0f, 1f), topLeft, size);
}
