/*
 * Builds the small reusable pieces of the menus: flat shapes, icons composed of them, a counter
 * pill and two kinds of button. Each method creates its objects under the given parent and hands
 * back the part a caller goes on to use, while further parts come through out parameters. The
 * icons are a root rectangle with Disc, Bar and RingShape children sized as fractions of one size,
 * so they scale as a whole. Nothing is kept between calls apart from the shared colours, so the
 * caller holds on to whatever it must change later.
 */
using System.Numerics;
using Zelvorine.Engine.Core;
using Zelvorine.Engine.Mathematics;
using Zelvorine.Engine.UI.Geometry;
using Zelvorine.Engine.UI.Text;
using Zelvorine.Engine.UI.Widgets;

namespace Zelvorine.Game.Frontend;

/// <summary>The main page's small pictures and pills, drawn from the built-in shapes on the 480 × 800 screen.</summary>
internal static class MenuWidgets
{
    public static readonly Color Coin = Color.FromBytes(255, 196, 40);
    public static readonly Color CoinRim = Color.FromBytes(214, 140, 16);
    /// <summary>
    /// The alpha of 0.62 lets the scene behind a counter show through while keeping its white
    /// number readable.
    /// </summary>
    public static readonly Color Pill = new(0.04f, 0.06f, 0.16f, 0.62f);
    public static readonly Color Shop = Color.FromBytes(48, 192, 110);
    public static readonly Color Hero = Color.FromBytes(236, 84, 120);
    public static readonly Color Ranking = Color.FromBytes(52, 128, 236);
    public static readonly Color Online = Color.FromBytes(150, 92, 230);
    /// <summary>
    /// Slightly see-through: an alpha of 235 out of 255 is about 0.92.
    /// </summary>
    public static readonly Color Round = Color.FromBytes(255, 255, 255, 235);
    public static readonly Color Ink = Color.FromBytes(40, 48, 86);

    /// <summary>A rectangle placed by its own anchor (and pivot) on the parent, offset by <paramref name="position"/>.</summary>
    public static UIRect Anchored(World world, string name, Transform parent, Vector2 anchor, Vector2 position, Vector2 size)
        => world.CreateObject(name, parent).AddComponent<UIRect>().Place(anchor, anchor, anchor, position, size);

    /// <summary>
    /// A square rectangle with the circle sprite, so size is the diameter. The picture is no
    /// raycast target, which keeps a decoration from catching touches meant for a control it lies
    /// on.
    /// </summary>
    public static Picture Disc(World world, string name, Transform parent, Vector2 position, float size, Color color)
    {
        var picture = MessageWidgets.Centered(world, name, parent, position, new Vector2(size, size)).GameObject.AddComponent<Picture>();
        picture.Sprite = BuiltinSprites.Circle();
        picture.Color = color;
        picture.RaycastTarget = false;
        return picture;
    }

    /// <summary>
    /// The thickness shapes the sprite and the size sets the rectangle, so the two are independent:
    /// GearIcon passes 0.36 whatever the size of its gear.
    /// </summary>
    public static Picture RingShape(World world, string name, Transform parent, Vector2 position, float size, float thickness, Color color)
    {
        var picture = MessageWidgets.Centered(world, name, parent, position, new Vector2(size, size)).GameObject.AddComponent<Picture>();
        picture.Sprite = BuiltinSprites.Ring(thickness);
        picture.Color = color;
        picture.RaycastTarget = false;
        return picture;
    }

    /// <summary>
    /// The angle is in degrees about the bar's own centre, so turning it does not move its
    /// position.
    /// </summary>
    public static Picture Bar(World world, string name, Transform parent, Vector2 position, Vector2 size, Color color, float angle = 0f)
    {
        var rect = MessageWidgets.Centered(world, name, parent, position, size);
        rect.Transform.LocalRotation = Rotation.Euler(0f, 0f, angle);
        // Half the shorter side as corner radius makes the ends fully round: a bar of 88 × 35 gets
        // a radius of 17.5. Taking the minimum lets the bar be upright or lying.
        var picture = MessageWidgets.Panel(rect, color, Math.Min(size.X, size.Y) / 2f);
        picture.RaycastTarget = false;
        return picture;
    }

    /// <summary>A gold coin with its rim and a stamped bar.</summary>
    public static UIRect CoinIcon(World world, string name, Transform parent, Vector2 position, float size)
    {
        var root = MessageWidgets.Centered(world, name, parent, position, new Vector2(size, size));
        // The parts go from back to front. For a size of 76 the face is about 64 across and raised
        // by 3, so the rim shows about 3 above it and 9 below, which gives the coin its depth.
        Disc(world, "Rim", root.Transform, Vector2.Zero, size, CoinRim);
        Disc(world, "Face", root.Transform, new Vector2(0f, size * 0.04f), size * 0.84f, Coin);
        Bar(world, "Stamp", root.Transform, new Vector2(0f, size * 0.04f), new Vector2(size * 0.16f, size * 0.46f), CoinRim);
        return root;
    }

    /// <summary>A hoverboard seen from above at a slant, with its glowing pads.</summary>
    public static UIRect BoardIcon(World world, string name, Transform parent, Vector2 position, float size)
    {
        var root = MessageWidgets.Centered(world, name, parent, position, new Vector2(size, size));
        // The deck is longer than the icon's size, yet slanted with round ends it still fits: at a
        // size of 84 it is about 88 long and spans about 81 across. The stripe must keep the same
        // centre and angle to run along the deck.
        Bar(world, "Deck", root.Transform, Vector2.Zero, new Vector2(size * 1.05f, size * 0.42f), Color.FromBytes(64, 200, 255), -30f);
        Bar(world, "Stripe", root.Transform, Vector2.Zero, new Vector2(size * 0.8f, size * 0.12f), Color.FromBytes(255, 255, 255, 220), -30f);
        return root;
    }

    /// <summary>A gear: a ring with six teeth around it.</summary>
    public static UIRect GearIcon(World world, string name, Transform parent, Vector2 position, float size, Color color)
    {
        var root = MessageWidgets.Centered(world, name, parent, position, new Vector2(size, size));
        for (var i = 0; i < 6; i++)
        {
            // The angle serves twice: it places the tooth on the circle and turns its long side
            // outwards. With a size of 100, tooth 1 stands at 60 degrees, at about (19, 33).
            var angle = i * 60f;
            var radians = angle * MathF.PI / 180f;
            var at = new Vector2(MathF.Cos(radians), MathF.Sin(radians)) * (size * 0.38f);
            Bar(world, "Tooth", root.Transform, at, new Vector2(size * 0.26f, size * 0.2f), color, angle);
        }

        // At a size of 100 the wheel's radius is 36 and a tooth reaches from 25 to 51 from the
        // centre, so the teeth overlap the ring and stand out by 15. Changing one fraction alone
        // can open a gap.
        RingShape(world, "Wheel", root.Transform, Vector2.Zero, size * 0.72f, 0.36f, color);
        return root;
    }

    /// <summary>A dark rounded pill with an icon slot on the left and a number label.</summary>
    public static Label CounterPill(World world, string name, Transform parent, Vector2 anchor, Vector2 position, float width, out UIRect pill)
    {
        pill = Anchored(world, name, parent, anchor, position, new Vector2(width, 40f));
        // The radius of 20 is half the fixed height of 40, so the ends are half circles.
        MessageWidgets.Panel(pill, Pill, 20f).RaycastTarget = false;
        // The label is 44 narrower than the pill and shifted right by 12, which leaves 34 free on
        // the left for an icon and 10 on the right. A width of 44 or less would leave the number
        // no room.
        var label = MessageWidgets.Text(world, "Total", pill.Transform, new Vector2(12f, 0f), new Vector2(width - 44f, 36f), "0", 22, Color.White);
        label.Alignment = TextAnchor.MiddleRight;
        return label;
    }

    /// <summary>A round white button with a small caption under it.</summary>
    public static Button RoundButton(World world, string name, Transform parent, Vector2 anchor, Vector2 position, float size, Action onClick, out UIRect face)
    {
        face = Anchored(world, name, parent, anchor, position, new Vector2(size, size));
        // Unlike the decorations, this picture does not have its raycast target switched off,
        // because it is the surface the button is pressed on.
        var disc = face.GameObject.AddComponent<Picture>();
        disc.Sprite = BuiltinSprites.Circle();
        disc.Color = Round;
        var button = face.GameObject.AddComponent<Button>();
        button.OnClick.Add(onClick);
        return button;
    }

    /// <summary>A big coloured tile with a caption, for the four pages along the bottom.</summary>
    public static Button Tile(World world, string name, Transform parent, Vector2 position, Color color, Action onClick, out Label caption, out UIRect tile)
    {
        tile = MessageWidgets.Centered(world, name, parent, position, new Vector2(104f, 84f));
        // The shadow is created before the face so that it lies behind, and shows as a strip of 5
        // along the lower edge. Its colour is the tile's at 60 percent, so 192 green becomes about
        // 115.
        var shadow = MessageWidgets.Centered(world, "Shadow", tile.Transform, new Vector2(0f, -5f), new Vector2(104f, 84f));
        MessageWidgets.Panel(shadow, new Color(color.R * 0.6f, color.G * 0.6f, color.B * 0.6f, 1f), 18f).RaycastTarget = false;
        var face = MessageWidgets.Stretch(world, "Face", tile.Transform);
        MessageWidgets.Panel(face, color, 18f).RaycastTarget = false;
        // The caption starts empty and is handed out for the caller to fill; best fit may shrink a
        // long word from 15 down to 10.
        caption = MessageWidgets.Text(world, "Text", tile.Transform, new Vector2(0f, -24f), new Vector2(100f, 26f), string.Empty, 15, Color.White);
        caption.BestFit = true;
        caption.MinSize = 10;
        caption.MaxSize = 15;
        // Shadow and face ignore touches, so this fully transparent picture on the tile itself
        // gives the button its area to press.
        var hit = tile.GameObject.AddComponent<Picture>();
        hit.Color = new Color(0f, 0f, 0f, 0f);
        var button = tile.GameObject.AddComponent<Button>();
        button.OnClick.Add(onClick);
        return button;
    }
}
