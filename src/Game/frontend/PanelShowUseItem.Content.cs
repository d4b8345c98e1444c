using System.Numerics;
using Zelvorine.Engine.Core;
using Zelvorine.Engine.Mathematics;
using Zelvorine.Engine.Rendering;
using Zelvorine.Engine.UI.Geometry;
using Zelvorine.Engine.UI.Widgets;
using Zelvorine.Game.State;

namespace Zelvorine.Game.Frontend;

/// <summary>What a new timer panel shows and where in its column it starts.</summary>
public sealed partial class PanelShowUseItem
{
    /// <summary>Puts a new panel at the start of its row: left column for even slots, right for odd ones.</summary>
    public static void PlaceInRow(GameObject panel, int slot)
    {
        ArgumentNullException.ThrowIfNull(panel);
        var position = new Vector2(slot % 2 == 0 ? Modules.PanelLeftX : Modules.PanelRightX, (slot / 2) * Modules.PanelRowHeight);
        var rect = panel.GetComponent<UIRect>();
        if (rect != null)
        {
            rect.AnchoredPosition = position;
        }
        else
        {
            panel.Transform.LocalPosition = new Vector3(position, 0f);
        }
    }

    /// <summary>
    /// The power-up's icon (the registered picture of its kind when none is given; a disc with its initial
    /// when none is registered either), a full bar and the number beside it.
    /// </summary>
    public void ShowContent(Texture2D? icon, string number)
    {
        icon ??= RegisteredIcon(codeItemNow);
        var look = KindColor(codeItemNow);
        var iconPicture = Modules.GetChildGameObject(GameObject, "Icon")?.GetComponent<Picture>();
        var iconText = Modules.GetChildGameObject(GameObject, "IconText")?.GetComponent<Label>();
        if (iconPicture != null && icon != null)
        {
            iconPicture.Sprite = new Sprite(icon);
            iconPicture.Color = Color.White;
            if (iconText != null)
            {
                iconText.Text = string.Empty;
            }
        }
        else
        {
            // No picture registered: a disc of the power-up's colour with its initial.
            if (iconPicture != null)
            {
                iconPicture.Color = look;
            }

            if (iconText != null)
            {
                iconText.Text = KindMark(codeItemNow);
            }
        }

        imgProgressBar = Modules.GetChildGameObject(GameObject, "RunTime")?.GetComponent<Picture>();
        if (imgProgressBar != null)
        {
            imgProgressBar.Color = look;
        }

        SetFill(1f);
        var label = Modules.GetChildGameObject(GameObject, "Number")?.GetComponent<Label>();
        if (label != null)
        {
            label.Text = number;
        }
    }

    /// <summary>The entry of the power-up pictures a kind's timer panel shows; −1 for kinds without a panel.</summary>
    public static int IconIndex(TypeItems kind) => kind switch
    {
        TypeItems.hoverboard => 0,
        TypeItems.sneaker => 1,
        TypeItems.magnet => 2,
        TypeItems.jetpack => 3,
        TypeItems.xpoint => 4,
        TypeItems.hoverbike => 5,
        _ => -1,
    };

    private static Texture2D? RegisteredIcon(TypeItems kind)
    {
        var index = IconIndex(kind);
        var icons = Modules.listIconItem;
        return index >= 0 && index < icons.Count ? icons[index] : null;
    }

    /// <summary>The colour a power-up's bar runs down in, so two panels can be told apart at a glance.</summary>
    public static Color KindColor(TypeItems kind) => kind switch
    {
        TypeItems.sneaker => Color.FromBytes(70, 210, 110),
        TypeItems.magnet => Color.FromBytes(235, 64, 70),
        TypeItems.jetpack => Color.FromBytes(255, 150, 40),
        TypeItems.xpoint => Color.FromBytes(255, 214, 50),
        TypeItems.hoverboard => Color.FromBytes(60, 150, 255),
        TypeItems.hoverbike => Color.FromBytes(176, 96, 240),
        _ => Color.FromBytes(200, 200, 210),
    };

    private static string KindMark(TypeItems kind) => kind switch
    {
        TypeItems.sneaker => "S",
        TypeItems.magnet => "M",
        TypeItems.jetpack => "J",
        TypeItems.xpoint => "x2",
        TypeItems.hoverboard => "H",
        TypeItems.hoverbike => "B",
        _ => string.Empty,
    };
}
