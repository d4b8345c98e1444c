/*
 * Assembles, in code, the object tree shown during a run and hands its live parts to the page
 * through the page's fields. Build is the only entry point: it stretches a root over the canvas,
 * then calls one builder per group, and each builder hangs its objects under that root and stores
 * on PageMainGame what has to be reached later. Nothing is kept between calls, so the page's
 * fields are the link between this layout and the running game. Several parts start switched off,
 * which means that showing the root alone does not reveal everything.
 */
using System.Numerics;
using Zelvorine.Engine.Core;
using Zelvorine.Engine.Mathematics;
using Zelvorine.Engine.UI.Dialogs;
using Zelvorine.Engine.UI.Geometry;
using Zelvorine.Engine.UI.Widgets;

namespace Zelvorine.Game.Frontend;

/// <summary>
/// Builds the run's own controls on the main page: the coin counter, the seven-digit score with the
/// multiplier, the marker of the score to beat, the column of consumable buttons and the first-run guide.
/// </summary>
public static class MainRunLayout
{
    /// <summary>
    /// Sets the width of the score pill and the position of the rightmost digit, so changing it
    /// moves the whole row of digits.
    /// </summary>
    public const int ScoreDigits = 7;

    /// <summary>Digits beyond seven, shown only for very long runs.</summary>
    public const int ExtraDigits = 2;

    private static readonly Color DigitColor = Color.White;

    /// <summary>
    /// Returns the same object it stores in page.containUIPlay, still inactive, so the caller has
    /// to activate it when a run begins. Calling it again for the same page overwrites the
    /// references the page already holds.
    /// </summary>
    public static GameObject Build(World world, Transform canvas, PageMainGame page)
    {
        // All three arguments are checked before anything is created, so a null one throws without
        // leaving a half-built tree or a partly filled page.
        ArgumentNullException.ThrowIfNull(world);
        ArgumentNullException.ThrowIfNull(canvas);
        ArgumentNullException.ThrowIfNull(page);
        var play = MessageWidgets.Stretch(world, "ContainUIPlay", canvas);
        page.containUIPlay = play.GameObject;
        var root = play.Transform;

        BuildCoins(world, root, page);
        BuildScore(world, root, page);
        BuildRivalMarker(world, root, page);
        BuildItemButtons(world, root, page);
        BuildGuide(world, root, page);
        // Switching off the root hides everything below it without touching the children's own
        // flags. When it is switched on, coins and score appear at once, while the rival marker
        // and the guide wait for their own activation.
        play.GameObject.SetActive(false);
        return play.GameObject;
    }

    private static void BuildCoins(World world, Transform root, PageMainGame page)
    {
        var pill = MenuWidgets.Anchored(world, "PillCoinPlay", root, new Vector2(0f, 1f), new Vector2(12f, -14f), new Vector2(116f, 44f));
        // The pill is only a backdrop; with RaycastTarget off it does not catch touches meant for
        // what lies beneath it.
        MessageWidgets.Panel(pill, MenuWidgets.Pill, 22f).RaycastTarget = false;
        MenuWidgets.CoinIcon(world, "IconCoin", pill.Transform, new Vector2(-36f, 0f), 32f);
        // Offsets are measured from the pill's middle: the 32-unit coin at -36 ends at -20, and
        // this 70-unit box at 14 runs from -21 to 49, inside the pill's edge at 58. Widening the
        // box or the coin makes them collide.
        page.textCoinPlay = MessageWidgets.Text(world, "TextCoinPlay", pill.Transform, new Vector2(14f, 0f), new Vector2(70f, 40f), "0", 26, MessageWidgets.KeyGold);
    }

    /// <summary>Seven digit cells side by side, left of the pause button, and the multiplier badge under them.</summary>
    private static void BuildScore(World world, Transform root, PageMainGame page)
    {
        const float cell = 21f;
        var count = ScoreDigits + ExtraDigits;
        // Sized for the seven regular digits only: 7 * 21 + 20 = 167 units, although nine cells
        // are created.
        var pill = MenuWidgets.Anchored(world, "PillScorePlay", root, new Vector2(1f, 1f), new Vector2(-80f, -14f), new Vector2(ScoreDigits * cell + 20f, 44f));
        MessageWidgets.Panel(pill, MenuWidgets.Pill, 22f).RaycastTarget = false;
        var counter = pill.GameObject.AddComponent<ScoreCounter>();
        // Centre of the last cell, measured from the pill's middle: 147 / 2 - 21 / 2 = 63.
        var right = (ScoreDigits * cell) / 2f - cell / 2f;
        for (var i = 0; i < count; i++)
        {
            // Counts back from the right edge so the last seven cells are centred on the pill.
            // With nine cells, i = 8 gives 63 and i = 2 gives -63, while the extra ones, i = 1 and
            // i = 0, fall at -84 and -105, out past the pill's left edge at -83.5.
            var x = right - (count - 1 - i) * cell;
            var digit = MessageWidgets.Text(world, "Digit" + i.ToString(System.Globalization.CultureInfo.InvariantCulture), pill.Transform, new Vector2(x, 0f), new Vector2(cell, 40f), "0", 28, DigitColor);
            var shade = digit.GameObject.AddComponent<Gradient>();
            shade.StartColor = new Color32(255, 255, 255);
            shade.EndColor = new Color32(190, 220, 255);
            // Cells are added from left to right, so index 0 is the leftmost extra digit and the
            // last index is the rightmost one.
            counter.digitLabels.Add(digit);
        }

        page.scoreCounter = counter;
        // Runs after the loop because the counter needs its labels in place before it can show a
        // value.
        counter.Show(0);

        // Hangs on the root, not on the score pill, so moving the pill means moving this badge as
        // well; both use the same -80 horizontal offset.
        var badge = MenuWidgets.Anchored(world, "PillXPoint", root, new Vector2(1f, 1f), new Vector2(-80f, -62f), new Vector2(62f, 32f));
        MessageWidgets.Panel(badge, MessageWidgets.Accent, 16f).RaycastTarget = false;
        page.textXPointPlay = MessageWidgets.Text(world, "TextXPointPlay", badge.Transform, Vector2.Zero, new Vector2(60f, 30f), "x1", 20, Color.White);
    }

    /// <summary>The score to beat: a round picture, the rival's name and the distance left.</summary>
    private static void BuildRivalMarker(World world, Transform root, PageMainGame page)
    {
        var panel = MenuWidgets.Anchored(world, "PanelHighScoreNow", root, new Vector2(0f, 1f), new Vector2(12f, -70f), new Vector2(150f, 50f));
        MessageWidgets.Panel(panel, new Color(0.5f, 0.08f, 0.25f, 0.72f), 25f).RaycastTarget = false;
        MenuWidgets.Disc(world, "AvatarBack", panel.Transform, new Vector2(-50f, 0f), 42f, Color.White);
        // Sits on a white disc 42 units wide; at 38 units it leaves a rim of (42 - 38) / 2 = 2
        // units around the picture.
        var avatar = MenuWidgets.Disc(world, "Avatar", panel.Transform, new Vector2(-50f, 0f), 38f, Color.White);
        avatar.PreserveAspect = true;
        var name = MessageWidgets.Text(world, "TextHighScore", panel.Transform, new Vector2(22f, 9f), new Vector2(96f, 22f), string.Empty, 13, Color.White);
        // Names vary in length, so the text may shrink from 13 down to 8 to stay inside its
        // 96-unit box.
        name.BestFit = true;
        name.MinSize = 8;
        name.MaxSize = 13;
        var left = MessageWidgets.Text(world, "TextDistance", panel.Transform, new Vector2(22f, -10f), new Vector2(96f, 22f), string.Empty, 16, MessageWidgets.KeyGold);
        left.BestFit = true;
        left.MinSize = 9;
        left.MaxSize = 16;
        panel.GameObject.AddComponent<RivalDistance>().label = left;
        // The page gets just the panel; the picture and the name text are reachable only as its
        // children, so their object names and nesting matter to whoever fills them.
        page.panelHighScoreNow = panel.GameObject;
        panel.GameObject.SetActive(false);
    }

    /// <summary>The column the consumable buttons stand in, and the template of one button.</summary>
    private static void BuildItemButtons(World world, Transform root, PageMainGame page)
    {
        var column = MenuWidgets.Anchored(world, "ContainButtonBuy", root, new Vector2(0f, 0f), new Vector2(16f, 150f), new Vector2(96f, 96f));
        page.containButtonBuy = column.GameObject;

        // The holder is switched off before the template is built inside it, and it stands beside
        // the column, not in it. The template therefore stays hidden while its own active flag
        // remains on.
        var templates = world.CreateObject("ButtonTemplates", root);
        templates.AddComponent<UIRect>().Stretch();
        templates.SetActive(false);
        var button = MessageWidgets.Centered(world, "PanelShowBuyItems", templates.Transform, Vector2.Zero, new Vector2(88f, 88f));
        var disc = button.GameObject.AddComponent<Picture>();
        disc.Sprite = BuiltinSprites.Circle();
        disc.Color = new Color(0.05f, 0.07f, 0.18f, 0.72f);
        MenuWidgets.RingShape(world, "Ring", button.Transform, Vector2.Zero, 88f, 0.08f, MessageWidgets.KeyGold);
        var icon = MessageWidgets.Centered(world, "Icon", button.Transform, new Vector2(0f, 4f), new Vector2(54f, 54f)).GameObject.AddComponent<Picture>();
        icon.PreserveAspect = true;
        icon.RaycastTarget = false;
        var badge = MessageWidgets.Centered(world, "Badge", button.Transform, new Vector2(30f, -28f), new Vector2(34f, 34f)).GameObject.AddComponent<Picture>();
        badge.Sprite = BuiltinSprites.Circle();
        badge.Color = MessageWidgets.Accent;
        badge.RaycastTarget = false;
        MessageWidgets.Text(world, "Number", button.Transform, new Vector2(30f, -28f), new Vector2(34f, 30f), "1", 18, Color.White);
        // The lock object itself stays active; its parts are switched off separately, the shade
        // through Enabled, the shackle and body through SetActive. Showing the lock takes all
        // three.
        var lockIcon = MessageWidgets.Centered(world, "IconLock", button.Transform, Vector2.Zero, new Vector2(88f, 88f));
        var shade = lockIcon.GameObject.AddComponent<Picture>();
        shade.Sprite = BuiltinSprites.Circle();
        shade.Color = new Color(0f, 0f, 0f, 0.55f);
        shade.RaycastTarget = false;
        shade.Enabled = false;
        var shackle = MenuWidgets.RingShape(world, "Shackle", lockIcon.Transform, new Vector2(0f, 10f), 26f, 0.28f, Color.White);
        shackle.GameObject.SetActive(false);
        MenuWidgets.Bar(world, "Body", lockIcon.Transform, new Vector2(0f, -6f), new Vector2(32f, 24f), Color.White).GameObject.SetActive(false);
        // The button first: the item component hooks its own click when it wakes.
        button.GameObject.AddComponent<Button>();
        button.GameObject.AddComponent<ButtonItemBuy>();
        var animator = button.GameObject.AddComponent<UIAnimator>();
        animator.DeactivateWhenClosed = true;
        page.panelShowBuyItems = button.GameObject;
    }

    /// <summary>The first run's guide: a hint across the middle of the screen, and an arrow down to the head-start button.</summary>
    private static void BuildGuide(World world, Transform root, PageMainGame page)
    {
        var guide = MenuWidgets.Anchored(world, "PanelGameGuide", root, new Vector2(0.5f, 0.5f), new Vector2(0f, 60f), new Vector2(420f, 84f));
        MessageWidgets.Panel(guide, new Color(0.04f, 0.06f, 0.16f, 0.66f), 20f).RaycastTarget = false;
        var text = MessageWidgets.Text(world, "TextGuide", guide.Transform, Vector2.Zero, new Vector2(396f, 74f), string.Empty, 24, Color.White);
        text.BestFit = true;
        text.MinSize = 12;
        text.MaxSize = 24;
        var arrow = MenuWidgets.Anchored(world, "ArrowGuide", guide.Transform, new Vector2(0.5f, 0f), new Vector2(0f, -50f), new Vector2(60f, 30f));
        MenuWidgets.Bar(world, "Shaft", arrow.Transform, Vector2.Zero, new Vector2(50f, 8f), MessageWidgets.KeyGold);
        // The two head bars tilt in opposite directions and meet at the left end of the shaft:
        // each is 22 long, so at 35 degrees its inner end lands near (-29, 0), making an arrow
        // that points left.
        MenuWidgets.Bar(world, "HeadUp", arrow.Transform, new Vector2(-20f, 7f), new Vector2(22f, 8f), MessageWidgets.KeyGold, 35f);
        MenuWidgets.Bar(world, "HeadDown", arrow.Transform, new Vector2(-20f, -7f), new Vector2(22f, 8f), MessageWidgets.KeyGold, -35f);

        // Over the head-start button at the bottom left; the prompt keeps it there on any screen.
        var item = MenuWidgets.Anchored(world, "IconItemBuy", guide.Transform, new Vector2(0f, 0f), new Vector2(34f, -150f), new Vector2(40f, 44f));
        MenuWidgets.Bar(world, "Shaft", item.Transform, new Vector2(0f, 8f), new Vector2(8f, 30f), MessageWidgets.KeyGold);
        // Here the bars are upright, and the same tilts bring their lower ends together near (0,
        // -17), so this arrow points down.
        MenuWidgets.Bar(world, "HeadLeft", item.Transform, new Vector2(-7f, -8f), new Vector2(8f, 22f), MessageWidgets.KeyGold, 35f);
        MenuWidgets.Bar(world, "HeadRight", item.Transform, new Vector2(7f, -8f), new Vector2(8f, 22f), MessageWidgets.KeyGold, -35f);
        item.GameObject.AddComponent<HeadStartPrompt>();
        // Has its own switch inside the guide: the arrow shows only when both it and the guide
        // panel are active.
        item.GameObject.SetActive(false);
        page.panelGameGuide = guide.GameObject;
        guide.GameObject.SetActive(false);
    }
}
