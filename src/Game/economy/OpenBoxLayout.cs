/*
 * Puts together the mystery-box page in one call and returns its PageOpenMysteryBox with the
 * references filled in. Build makes the shell and attaches the page component, then passes it the
 * counters, the stage, the texts and the animated pieces. The private builders make the box, glow,
 * burst and prizes under a switched-off parent, so they exist only as templates until they are
 * used. The opening animations share the clip name PageOpenMysteryBox.OpenTrigger, so renaming it
 * in one place alone would leave a piece still. Prize pictures are read from Modules.listIconBonus
 * during the build, so that list has to be filled beforehand.
 */
using System.Numerics;
using Zelvorine.Game.Frontend;
using Zelvorine.Game.Items;
using Zelvorine.Game.State;
using Zelvorine.Engine.Animation;
using Zelvorine.Engine.Core;
using Zelvorine.Engine.Mathematics;
using Zelvorine.Engine.UI.Text;
using Zelvorine.Engine.UI.Widgets;

namespace Zelvorine.Game.Economy;

/// <summary>
/// Builds the mystery-box page: the balances along the top, the purple box over its turning glow, the burst,
/// the prize with its title and description, and the prompt line; a tap anywhere opens or moves on.
/// </summary>
public static class OpenBoxLayout
{
    public const string ContainerName = "ContainOpenBox";

    private static readonly Color BoxPurple = Color.FromBytes(120, 52, 190);
    private static readonly Color BoxTrim = Color.FromBytes(255, 200, 60);
    private static readonly Color BoxLid = Color.FromBytes(96, 38, 160);
    private static readonly Color Glow = new(1f, 0.86f, 0.4f, 0.22f);

    /// <summary>The lowest and highest amount of each prize, by prize index.</summary>
    private static readonly FloatPair[] Amounts = [new(100, 1500), new(1, 3), new(1, 3), new(1, 2), new(1, 2)];

    public static PageOpenMysteryBox Build(World world)
    {
        ArgumentNullException.ThrowIfNull(world);
        var container = PageShell.Build(world, ContainerName, 20, out var cameraObject, out var canvas);
        var page = cameraObject.AddComponent<PageOpenMysteryBox>();
        // Shared through Modules, so a second Build replaces the reference to the first container.
        Modules.containOpenBox = container;
        PageShell.TapArea(world, canvas, page.TapScene);

        // These are the top corners as anchors. Offsets therefore run inwards: positive x from the
        // left, negative x from the right, and negative y downwards from both.
        var left = new Vector2(0f, 1f);
        var right = new Vector2(1f, 1f);
        page.textCoin = MenuWidgets.CounterPill(world, "PillCoins", canvas, left, new Vector2(12f, -12f), 150f, out var coins);
        MenuWidgets.CoinIcon(world, "IconCoin", coins.Transform, new Vector2(-52f, 0f), 30f);
        page.textKey = MenuWidgets.CounterPill(world, "PillKeys", canvas, right, new Vector2(-12f, -12f), 112f, out var keys);
        MessageWidgets.Key(world, "IconKey", keys.Transform, new Vector2(-36f, 0f), 28f);
        // The 134 is the key pill's margin of 12 plus its width of 112 plus a gap of 10, so
        // widening the key pill means moving this one too.
        page.textBox = MenuWidgets.CounterPill(world, "PillBoxes", canvas, right, new Vector2(-134f, -12f), 96f, out var boxes);
        SmallBox(world, boxes.Transform, new Vector2(-28f, 0f), 26f);

        // Has the same centre, (0, 70), as the prize container below, so the prize appears where
        // the box stood. Move both together.
        var stage = MessageWidgets.Centered(world, "Stage", canvas, new Vector2(0f, 70f), new Vector2(300f, 300f));
        page.parentBox = stage.Transform;
        // Switched off before anything is put into it, so the templates stay hidden while the page
        // holds references to them.
        var templates = world.CreateObject("Templates", canvas);
        templates.SetActive(false);
        page.effectAura = BuildAura(world, templates.Transform);
        page.mysteryBox = BuildBox(world, templates.Transform);
        page.effectExplosion = BuildBurst(world, templates.Transform);

        var prize = MessageWidgets.Centered(world, "ContainItemBonus", canvas, new Vector2(0f, 70f), new Vector2(170f, 170f));
        // The pop sits on the container and not on a prize, so one clip serves all the prizes:
        // from 0.1 up to 1.25 at 0.22, then back to full size at 0.36.
        prize.GameObject.AddComponent<AnimationPlayer>().AddClip(
            new AnimationClip(PageOpenMysteryBox.OpenTrigger).AddScaleKeys(string.Empty, (0f, new Vector3(0.1f)), (0.22f, new Vector3(1.25f)), (0.36f, Vector3.One)));
        page.containItemBonus = prize.GameObject;
        // List position, prize index and position in Amounts must agree. Raising
        // MysteryBoxPrizes.Count without adding a range to Amounts makes the build throw here.
        for (var i = 0; i < MysteryBoxPrizes.Count; i++)
        {
            page.listItemBonus.Add(BuildPrize(world, templates.Transform, i));
        }

        page.textTitleItem = MessageWidgets.Text(world, "TextTitleItem", canvas, new Vector2(0f, -88f), new Vector2(440f, 50f), string.Empty, 32, Color.White);
        var shine = page.textTitleItem.GameObject.AddComponent<Gradient>();
        shine.StartColor = new Color32(255, 245, 180);
        shine.EndColor = new Color32(255, 170, 40);
        page.textNoteItem = MessageWidgets.Text(world, "TextNoteItem", canvas, new Vector2(0f, -138f), new Vector2(400f, 56f), string.Empty, 18, Color.FromBytes(215, 222, 255));
        // Both texts start empty and inactive, so filling in the text is not enough: the objects
        // must be switched on as well.
        page.textTitleItem.GameObject.SetActive(false);
        page.textNoteItem.GameObject.SetActive(false);
        page.textStatus = MessageWidgets.Text(world, "TextStatus", canvas, new Vector2(0f, -270f), new Vector2(420f, 50f), string.Empty, 30, Color.White);
        PageShell.Pulse(page.textStatus.GameObject);
        return page;
    }

    /// <summary>The closed box: a purple body with gold bands and a question mark; it bobs, and bursts on "TriOpen".</summary>
    private static GameObject BuildBox(World world, Transform parent)
    {
        // The pieces are children of one root, so a clip on the root moves them together. The body
        // reaches from -84 to 40 and the lid from 29 to 71; that overlap of 11 keeps a gap from
        // showing between them.
        var box = MessageWidgets.Centered(world, "MysteryBox", parent, Vector2.Zero, new Vector2(170f, 170f));
        var body = MessageWidgets.Centered(world, "Body", box.Transform, new Vector2(0f, -22f), new Vector2(150f, 124f));
        MessageWidgets.Panel(body, BoxPurple, 16f).RaycastTarget = false;
        var lid = MessageWidgets.Centered(world, "Lid", box.Transform, new Vector2(0f, 50f), new Vector2(172f, 42f));
        MessageWidgets.Panel(lid, BoxLid, 12f).RaycastTarget = false;
        MenuWidgets.Bar(world, "Ribbon", box.Transform, new Vector2(0f, 50f), new Vector2(26f, 42f), BoxTrim);
        MenuWidgets.RingShape(world, "BowLeft", box.Transform, new Vector2(-20f, 84f), 34f, 0.35f, BoxTrim);
        MenuWidgets.RingShape(world, "BowRight", box.Transform, new Vector2(20f, 84f), 34f, 0.35f, BoxTrim);
        var mark = MessageWidgets.Text(world, "Mark", box.Transform, new Vector2(0f, -24f), new Vector2(120f, 110f), "?", 92, Color.White);
        mark.Font = LanguageFonts.LatinA;
        var player = box.GameObject.AddComponent<AnimationPlayer>();
        // The first and last keys are equal, so the loop restarts without a jump. The box widens
        // by 5 % as it flattens by 4 %, and tilts 3 degrees to either side.
        var bob = new AnimationClip("Bob", WrapMode.Loop)
            .AddScaleKeys(string.Empty, (0f, Vector3.One), (0.5f, new Vector3(1.05f, 0.96f, 1f)), (1f, Vector3.One))
            .AddEulerKeys(string.Empty, (0f, new Vector3(0f, 0f, -3f)), (0.5f, new Vector3(0f, 0f, 3f)), (1f, new Vector3(0f, 0f, -3f)));
        // Shakes while swelling to 1.3 until 0.24, then shrinks to 0.05 by 0.4. The clip leaves
        // the box tiny but still there.
        var open = new AnimationClip(PageOpenMysteryBox.OpenTrigger)
            .AddEulerKeys(string.Empty, (0f, Vector3.Zero), (0.06f, new Vector3(0f, 0f, 12f)), (0.12f, new Vector3(0f, 0f, -12f)), (0.18f, new Vector3(0f, 0f, 10f)), (0.24f, Vector3.Zero))
            .AddScaleKeys(string.Empty, (0f, Vector3.One), (0.24f, new Vector3(1.3f)), (0.4f, new Vector3(0.05f)));
        player.AddClip(bob);
        player.AddClip(open);
        player.PlayOnStart = bob.Name;
        return box.GameObject;
    }

    /// <summary>A soft disc with slow-turning rays behind the box; "TriOpen" makes it flare.</summary>
    private static GameObject BuildAura(World world, Transform parent)
    {
        var aura = MessageWidgets.Centered(world, "EffectAura", parent, Vector2.Zero, new Vector2(300f, 300f));
        var disc = MessageWidgets.Stretch(world, "Disc", aura.Transform).GameObject.AddComponent<Picture>();
        disc.Sprite = BuiltinSprites.Circle();
        disc.Color = Glow;
        disc.RaycastTarget = false;
        // The rays get their own object, so the turning leaves the disc alone and stays apart from
        // the flare, which scales the root.
        var rays = MessageWidgets.Centered(world, "Rays", aura.Transform, Vector2.Zero, new Vector2(300f, 300f));
        rays.GameObject.AddComponent<RotateQuads>().speedRotate = 18f;
        for (var i = 0; i < 6; i++)
        {
            // Each bar runs through the centre and shows on both sides, so six bars 30 degrees
            // apart give twelve rays. Angles stop at 150, since 180 would cover the first bar.
            MenuWidgets.Bar(world, "Ray", rays.Transform, Vector2.Zero, new Vector2(300f, 22f), new Color(1f, 0.9f, 0.5f, 0.1f), i * 30f);
        }

        // Ends at 1.15 and not at 1, so the glow stays a little larger after the flare.
        aura.GameObject.AddComponent<AnimationPlayer>().AddClip(
            new AnimationClip(PageOpenMysteryBox.OpenTrigger).AddScaleKeys(string.Empty, (0f, Vector3.One), (0.15f, new Vector3(1.5f)), (0.6f, new Vector3(1.15f))));
        return aura.GameObject;
    }

    /// <summary>The burst: bright rays and sparks shooting out from the box and fading to nothing.</summary>
    private static GameObject BuildBurst(World world, Transform parent)
    {
        var burst = MessageWidgets.Centered(world, "EffectExplosion", parent, Vector2.Zero, new Vector2(420f, 420f));
        for (var i = 0; i < 8; i++)
        {
            // Eight bars through the centre, 22.5 degrees apart, give sixteen beams, alternately
            // 16 and 9 thick.
            MenuWidgets.Bar(world, "Flash", burst.Transform, Vector2.Zero, new Vector2(420f, i % 2 == 0 ? 16f : 9f), new Color(1f, 0.95f, 0.7f, 0.85f), i * 22.5f + 11f);
        }

        for (var i = 0; i < 12; i++)
        {
            var angle = i * 30f * MathF.PI / 180f;
            // Distance and size repeat every three sparks: 120, 160, 200 out with sizes 18, 14,
            // 10, so the farther ones are smaller. Spark 5, for example, sits at 150 degrees, 200
            // out, size 10 and white.
            var spark = MenuWidgets.Disc(world, "Spark", burst.Transform, new Vector2(MathF.Cos(angle), MathF.Sin(angle)) * (120f + (i % 3) * 40f), 18f - (i % 3) * 4f, i % 2 == 0 ? BoxTrim : Color.White);
            spark.RaycastTarget = false;
        }

        var core = MenuWidgets.Disc(world, "Core", burst.Transform, Vector2.Zero, 200f, new Color(1f, 1f, 0.85f, 0.9f));
        core.RaycastTarget = false;
        // The burst vanishes by shrinking to 0.01 while it turns 40 degrees; the clip does not
        // touch the colours.
        burst.GameObject.AddComponent<AnimationPlayer>().AddClip(
            new AnimationClip(PageOpenMysteryBox.OpenTrigger)
                .AddScaleKeys(string.Empty, (0f, new Vector3(0.15f)), (0.3f, new Vector3(1.1f)), (0.9f, new Vector3(0.01f)))
                .AddEulerKeys(string.Empty, (0f, Vector3.Zero), (0.9f, new Vector3(0f, 0f, 40f))));
        return burst.GameObject;
    }

    /// <summary>A prize: the painted picture of its kind, with the record of its texts and amounts.</summary>
    private static GameObject BuildPrize(World world, Transform parent, int index)
    {
        // Stretched, so the prize takes its size from whichever parent it is placed under.
        var prize = MessageWidgets.Stretch(world, "ItemBonus" + index, parent);
        var picture = prize.GameObject.AddComponent<Picture>();
        // With fewer icons than prizes the rest get a plain circle: three icons leave prizes 3 and
        // 4 without a picture of their own.
        picture.Sprite = index < Modules.listIconBonus.Count ? new Sprite(Modules.listIconBonus[index]) : BuiltinSprites.Circle();
        picture.PreserveAspect = true;
        picture.RaycastTarget = false;
        // The record carries the index of MysteryBoxPrizes along with its range, so prize 0,
        // coins, holds 100 to 1500.
        prize.GameObject.AddComponent<ItemBonusRecord>().information = new ItemBonusInformation { codeItem = index, indexInfo = index, valueItem = Amounts[index] };
        return prize.GameObject;
    }

    /// <summary>A little box beside the count of boxes left.</summary>
    private static void SmallBox(World world, Transform parent, Vector2 position, float size)
    {
        // Ribbon and band scale with size: at 26 the ribbon is 5.2 wide and the band 4.16 high,
        // 6.5 above the centre. The panel's 5 is fixed and does not scale.
        var box = MessageWidgets.Centered(world, "IconBox", parent, position, new Vector2(size, size));
        MessageWidgets.Panel(box, BoxPurple, 5f).RaycastTarget = false;
        MenuWidgets.Bar(world, "Ribbon", box.Transform, Vector2.Zero, new Vector2(size * 0.2f, size), BoxTrim);
        MenuWidgets.Bar(world, "Band", box.Transform, new Vector2(0f, size * 0.25f), new Vector2(size, size * 0.16f), BoxTrim);
    }
}
