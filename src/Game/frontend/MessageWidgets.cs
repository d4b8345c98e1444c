using System.Numerics;
using Zelvorine.Engine.Core;
using Zelvorine.Engine.Mathematics;
using Zelvorine.Engine.UI.Dialogs;
using Zelvorine.Engine.UI.Geometry;
using Zelvorine.Engine.UI.Text;
using Zelvorine.Engine.UI.Widgets;

namespace Zelvorine.Game.Frontend;

/// <summary>Small builders for the run's dialogs, laid out on the 480 × 800 reference screen.</summary>
internal static class MessageWidgets
{
    public static readonly Color BoxColor = Color.FromBytes(32, 42, 78);
    public static readonly Color Accent = Color.FromBytes(255, 160, 30);
    public static readonly Color Go = Color.FromBytes(48, 192, 110);
    public static readonly Color Blue = Color.FromBytes(52, 128, 236);
    public static readonly Color KeyGold = Color.FromBytes(255, 206, 64);
    /// <summary>
    /// Alpha 0.6 lets 40% of what lies behind show through, unlike the opaque colours above.
    /// </summary>
    public static readonly Color Dim = new(0f, 0f, 0.03f, 0.6f);

    public static UIRect Stretch(World world, string name, Transform parent) => world.CreateObject(name, parent).AddComponent<UIRect>().Stretch();

    /// <summary>A rectangle centred at <paramref name="position"/> from its parent's centre.</summary>
    public static UIRect Centered(World world, string name, Transform parent, Vector2 position, Vector2 size)
        => world.CreateObject(name, parent).AddComponent<UIRect>().Place(new Vector2(0.5f), new Vector2(0.5f), new Vector2(0.5f), position, size);

    /// <summary>
    /// Adds the picture to the rectangle's own object, so the rectangle decides size and place.
    /// </summary>
    public static Picture Panel(UIRect rect, Color color, float radius)
    {
        var picture = rect.GameObject.AddComponent<Picture>();
        picture.Sprite = BuiltinSprites.RoundedRect(radius);
        // Slicing stretches the middle of the sprite and leaves the corners alone, so one rounded
        // sprite fits a box of any size.
        picture.Type = PictureType.Sliced;
        picture.Color = color;
        return picture;
    }

    public static Picture Plain(UIRect rect, Color color)
    {
        var picture = rect.GameObject.AddComponent<Picture>();
        picture.Color = color;
        return picture;
    }

    public static Label Text(World world, string name, Transform parent, Vector2 position, Vector2 size, string text, int fontSize, Color color)
    {
        var label = Centered(world, name, parent, position, size).GameObject.AddComponent<Label>();
        label.Text = text;
        // The font is picked once, here. After a language change the label needs MessageTexts.Show
        // or a new font set by its owner.
        label.Font = MessageTexts.FirstFont();
        label.FontSize = fontSize;
        label.Color = color;
        label.Alignment = TextAnchor.MiddleCenter;
        // The label takes no pointer hits, so a caption does not catch the press meant for the
        // button under it.
        label.RaycastTarget = false;
        return label;
    }

    /// <summary>The dimmed backdrop over everything below a dialog, reaching past the screen's edges; it can take the touches meant for what lies below.</summary>
    public static UIRect Backdrop(World world, Transform dialog, bool takesTouches = false)
    {
        var dim = world.CreateObject("Dim", dialog).AddComponent<UIRect>().Stretch(-200f, -200f, -200f, -200f);
        Plain(dim, Dim);
        if (takesTouches)
        {
            dim.GameObject.AddComponent<Button>();
        }

        return dim;
    }

    /// <summary>A countdown ring: a faint full ring under one that empties from the top; the emptying one is returned.</summary>
    public static Picture CountdownRing(World world, Transform ring, float thickness, Color back, Color fill)
    {
        var under = Stretch(world, "RingBack", ring).GameObject.AddComponent<Picture>();
        under.Sprite = BuiltinSprites.Ring(thickness);
        under.Color = back;
        under.RaycastTarget = false;
        var over = Stretch(world, "IconCooldown", ring).GameObject.AddComponent<Picture>();
        over.Sprite = BuiltinSprites.Ring(thickness);
        over.Color = fill;
        over.Type = PictureType.Filled;
        over.FillMethod = FillMethod.Radial360;
        over.FillOrigin = FillOrigin.Top;
        over.RaycastTarget = false;
        return over;
    }

    /// <summary>A rounded button with a caption; the caption label is returned through <paramref name="caption"/>.</summary>
    public static Button MakeButton(World world, string name, Transform parent, Vector2 position, Vector2 size, Color color, string text, int fontSize, Action onClick, out Label caption)
    {
        var rect = Centered(world, name, parent, position, size);
        Panel(rect, color, 14f);
        // The caption has the button's full size and no offset, which centres the text on the
        // button.
        caption = Text(world, "Text", rect.Transform, Vector2.Zero, size, text, fontSize, Color.White);
        var button = rect.GameObject.AddComponent<Button>();
        button.OnClick.Add(onClick);
        return button;
    }

    /// <summary>A round button with a drawn cross in the box's top-right corner.</summary>
    public static void CloseButton(World world, Transform box, Action onClick)
    {
        var rect = world.CreateObject("ButtonClose", box).AddComponent<UIRect>()
            .Place(Vector2.One, Vector2.One, new Vector2(0.5f), new Vector2(-36f, -36f), new Vector2(48f, 48f));
        var back = rect.GameObject.AddComponent<Picture>();
        back.Sprite = BuiltinSprites.Circle();
        back.Color = Color.FromBytes(220, 70, 80);
        foreach (var angle in new[] { 45f, -45f })
        {
            var bar = MessageWidgets.Centered(world, "Bar", rect.Transform, Vector2.Zero, new Vector2(26f, 6f));
            bar.Transform.LocalRotation = Rotation.Euler(0f, 0f, angle);
            MessageWidgets.Plain(bar, Color.White).RaycastTarget = false;
        }

        rect.GameObject.AddComponent<Button>().OnClick.Add(onClick);
    }

    /// <summary>A small golden key: a ring for the bow, a bar for the shank and two teeth.</summary>
    public static UIRect Key(World world, string name, Transform parent, Vector2 position, float size)
    {
        var key = Centered(world, name, parent, position, new Vector2(size, size));
        // The parts below are placed in the key's own space as if it lay flat; turning the parent
        // tilts them together.
        key.GameObject.Transform.LocalRotation = Rotation.Euler(0f, 0f, 45f);
        // With size 40 the bow spans x -20 to 0 and the shank -2 to 18, so the two overlap by 2
        // and leave no gap.
        var bow = Centered(world, "Bow", key.Transform, new Vector2(-size * 0.25f, 0f), new Vector2(size * 0.5f, size * 0.5f)).GameObject.AddComponent<Picture>();
        bow.Sprite = BuiltinSprites.Ring(0.45f);
        bow.Color = KeyGold;
        bow.RaycastTarget = false;
        Plain(Centered(world, "Shank", key.Transform, new Vector2(size * 0.2f, 0f), new Vector2(size * 0.5f, size * 0.12f)), KeyGold).RaycastTarget = false;
        // At size 40 this tooth spans y -7.2 to -0.8 and the shank reaches down to -2.4, so they
        // join. The next tooth is shorter and nearer the bow.
        Plain(Centered(world, "Tooth", key.Transform, new Vector2(size * 0.36f, -size * 0.1f), new Vector2(size * 0.08f, size * 0.16f)), KeyGold).RaycastTarget = false;
        Plain(Centered(world, "Tooth", key.Transform, new Vector2(size * 0.24f, -size * 0.1f), new Vector2(size * 0.08f, size * 0.12f)), KeyGold).RaycastTarget = false;
        return key;
    }

    /// <summary>
    /// The opening and closing motion, in real time so it plays while the game is paused: the opening plays
    /// the show sound and the end of the closing hides the dialog (<see cref="DeactiveMessageBox"/>).
    /// </summary>
    public static void Animate(GameObject dialog)
    {
        var animator = dialog.AddComponent<UIAnimator>();
        animator.UpdateMode = UIUpdateMode.UnscaledTime;
        animator.OpenStartMessage = nameof(DeactiveMessageBox.PlayAudioShow);
        animator.CloseEndMessage = nameof(DeactiveMessageBox.DeactiveBox);
        dialog.AddComponent<DeactiveMessageBox>();
    }

    /// <summary>
    /// Makes the dialog a back-key layer: while it is shown on top, the back key does <paramref name="back"/>
    /// and the confirm key (Enter, the pad's south button) does <paramref name="confirm"/>, its primary
    /// button, and nothing else (null only swallows the key).
    /// </summary>
    public static BackKeyLayer BackKey(GameObject dialog, Action? back, Action? confirm = null)
    {
        var layer = dialog.AddComponent<BackKeyLayer>();
        layer.Back = back;
        layer.Confirm = confirm;
        return layer;
    }

    /// <summary>Names the dialog's primary button as what the confirm key (Enter, the pad's south button) presses while the dialog is on top.</summary>
    public static void Confirm(GameObject dialog, Action confirm)
    {
        var layer = dialog.GetComponent<BackKeyLayer>() ?? throw new InvalidOperationException($"'{dialog.Name}' is not a dialog layer.");
        layer.Confirm = confirm;
    }

    /// <summary>
    /// The frame every dialog stands in: a full-screen root named <paramref name="name"/> carrying the dialog's
    /// component, its opening and closing motion, the back key (<paramref name="back"/> of the dialog, or
    /// null to swallow it) and the dimmed backdrop, which with <paramref name="takesTouches"/> keeps the touches
    /// from what lies below.
    /// </summary>
    public static T Dialog<T>(World world, string name, Transform parent, Func<T, Action?> back, bool takesTouches, out UIRect root)
        where T : Component, new()
    {
        ArgumentNullException.ThrowIfNull(back);
        root = Stretch(world, name, parent);
        var dialog = root.GameObject.AddComponent<T>();
        Animate(root.GameObject);
        BackKey(root.GameObject, back(dialog));
        Backdrop(world, root.Transform, takesTouches);
        return dialog;
    }

    /// <summary>The dialog's box in the middle of its root: a rounded panel of <paramref name="size"/>.</summary>
    public static UIRect Box(World world, Transform root, Vector2 size, Color color, float radius)
    {
        var box = Centered(world, "Box", root, Vector2.Zero, size);
        Panel(box, color, radius);
        return box;
    }
}
