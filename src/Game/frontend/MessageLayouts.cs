using System.Numerics;
using Zelvorine.Engine.Animation;
using Zelvorine.Engine.Core;
using Zelvorine.Engine.Mathematics;
using Zelvorine.Engine.UI;
using Zelvorine.Engine.UI.Geometry;
using Zelvorine.Engine.UI.Text;
using Zelvorine.Engine.UI.Widgets;
using Zelvorine.Game.State;

namespace Zelvorine.Game.Frontend;

/// <summary>
/// Builds the run's screen on a canvas: the pause button, the revive offer, the pause dialog with its
/// resume countdown and the cracked-screen overlay, and registers them where the
/// runner and the page look for them.
/// </summary>
public static class MessageLayouts
{
    /// <summary>
    /// Public, so that code looking the button up by name can use the same string the object is
    /// created with.
    /// </summary>
    public const string PauseButtonName = "ButtonPause";

    /// <summary>Builds everything under a new canvas and returns the canvas object.</summary>
    public static GameObject BuildRunScreen(World world, PageMainGame page)
    {
        ArgumentNullException.ThrowIfNull(world);
        ArgumentNullException.ThrowIfNull(page);
        var system = UISystem.Of(world);
        system.ButtonSound ??= () => Modules.PlayAudioClipFree(Modules.audioButton, false);

        var canvasObject = world.CreateObject("CanvasRun");
        var canvas = canvasObject.AddComponent<Canvas>();
        canvas.SortOrder = 10;
        var root = canvasObject.Transform;

        Modules.panelCrackGlass = BuildCrack(world, root);
        BuildPauseButton(world, root, page);
        Modules.mesSaveMeBox = BuildSaveMe(world, root, page).GameObject;
        var count = BuildCountdown(world, root);
        page.mesCountTime = count.GameObject;
        var pause = BuildPause(world, root, page, count);
        Modules.mesPauseGame = pause.GameObject;
        return canvasObject;
    }

    private static void BuildPauseButton(World world, Transform canvas, PageMainGame page)
    {
        // The top right corner sits 14 units in from both edges, so the button covers 14 to 70
        // from the right. The score pill of the run layout starts at 80; widening this button by
        // more than 10 would run into it.
        var rect = world.CreateObject(PauseButtonName, canvas).AddComponent<UIRect>()
            .Place(Vector2.One, Vector2.One, Vector2.One, new Vector2(-14f, -14f), new Vector2(56f, 56f));
        // The dark panel keeps its pointer input and is the surface that gets pressed. The two
        // bars on it have theirs turned off so that they do not intercept the tap.
        MessageWidgets.Panel(rect, new Color(0f, 0f, 0f, 0.35f), 14f);
        foreach (var x in new[] { -8f, 8f })
        {
            MessageWidgets.Plain(MessageWidgets.Centered(world, "Bar", rect.Transform, new Vector2(x, 0f), new Vector2(9f, 28f)), Color.White).RaycastTarget = false;
        }

        rect.GameObject.AddComponent<Button>().OnClick.Add(page.ButtonPauseGameClick);
    }

    private static MessageSaveMe BuildSaveMe(World world, Transform canvas, PageMainGame page)
    {
        var root = MessageWidgets.Stretch(world, "MessageSaveMe", canvas);
        var offer = root.GameObject.AddComponent<MessageSaveMe>();
        offer.page = page;
        MessageWidgets.Animate(root.GameObject);
        // The offer runs out by itself; the back key must not throw the run away by accident.
        MessageWidgets.BackKey(root.GameObject, null, offer.ConfirmRevive);

        // The area outside the box declines.
        var outside = world.CreateObject("Outside", root.Transform).AddComponent<UIRect>().Stretch(-200f, -200f, -200f, -200f);
        MessageWidgets.Plain(outside, MessageWidgets.Dim);
        outside.GameObject.AddComponent<Button>().OnClick.Add(offer.PanelOutsideClick);

        var box = MessageWidgets.Centered(world, "Box", root.Transform, new Vector2(0f, 20f), new Vector2(340f, 400f));
        MessageWidgets.Panel(box, MessageWidgets.BoxColor, 22f);

        // Along the top inside the box: the keys the player holds on the left, the cross that declines on the right.
        MessageWidgets.CloseButton(world, box.Transform, offer.PanelOutsideClick);
        var held = MessageWidgets.Centered(world, "KeysHeld", box.Transform, new Vector2(-108f, 166f), new Vector2(96f, 34f));
        MessageWidgets.Panel(held, new Color(0f, 0f, 0f, 0.35f), 12f);
        MessageWidgets.Key(world, "IconKey", held.Transform, new Vector2(-26f, 0f), 26f);
        offer.totalTextKey = MessageWidgets.Text(world, "TotalTextKey", held.Transform, new Vector2(14f, 0f), new Vector2(60f, 30f), "0", 20, Color.White);

        offer.textSaveMe = MessageWidgets.Text(world, "TextSaveMe", box.Transform, new Vector2(0f, 118f), new Vector2(300f, 50f), "SAVE ME!", 34, Color.White);
        var glow = offer.textSaveMe.GameObject.AddComponent<Gradient>();
        glow.StartColor = new Color32(255, 240, 150);
        glow.EndColor = new Color32(255, 150, 20);

        // The ring around the revive button empties in three seconds.
        var ring = MessageWidgets.Centered(world, "Ring", box.Transform, new Vector2(0f, -4f), new Vector2(180f, 180f));
        offer.iconCooldown = MessageWidgets.CountdownRing(world, ring.Transform, 0.16f, Color.FromBytes(58, 70, 118), MessageWidgets.Accent);

        var revive = MessageWidgets.Centered(world, "ButtonSaveMe", ring.Transform, Vector2.Zero, new Vector2(134f, 134f));
        var disc = revive.GameObject.AddComponent<Picture>();
        disc.Sprite = BuiltinSprites.Circle();
        disc.Color = MessageWidgets.Go;
        revive.GameObject.AddComponent<Button>().OnClick.Add(offer.ButtonSaveMeClick);
        MessageWidgets.Key(world, "IconKey", revive.Transform, new Vector2(-22f, 8f), 54f);
        offer.textKey = MessageWidgets.Text(world, "TextKey", revive.Transform, new Vector2(30f, 8f), new Vector2(70f, 60f), "1", 44, Color.White);
        var need = MessageWidgets.Text(world, "TextKeyNeed", revive.Transform, new Vector2(0f, -38f), new Vector2(124f, 26f), AllLanguages.Current(AllLanguages.playKeyNeed), 14, Color.FromBytes(225, 255, 235));
        // Too few keys: the button greys out, so it never looks payable when it is not.
        var looks = revive.GameObject.AddComponent<ButtonStatus>();
        looks.myBackground = disc;
        looks.myText = offer.textKey;
        looks.enableColorBackground = MessageWidgets.Go;
        looks.disableColorText = need.Color;
        offer.butSaveMe = revive.GameObject;

        var share = ShareVideoButton(world, box.Transform, new Vector2(0f, -150f), new Vector2(240f, 52f), 20, offer.ButtonShareVideoClick, out var shareText);
        offer.butShareVideo = share.GameObject;
        offer.textButUpVideo = shareText;

        root.GameObject.SetActive(false);
        return offer;
    }

    /// <summary>The upload-video button with its enabled and disabled looks; the dialogs set the look as they open.</summary>
    private static Button ShareVideoButton(World world, Transform box, Vector2 position, Vector2 size, int fontSize, Action onClick, out Label caption)
    {
        // Both dialogs use this, differing only in place, size, font size and handler. The caption
        // goes back through the out parameter because each dialog stores it to change the text
        // later.
        var share = MessageWidgets.MakeButton(world, "ButtonShareVideo", box, position, size, MessageWidgets.Blue, "SHARE VIDEO", fontSize, onClick, out caption);
        var looks = share.GameObject.AddComponent<ButtonStatus>();
        // Relies on MakeButton putting the background picture on the button's own object, since
        // that is the object searched.
        looks.myBackground = share.GetComponent<Picture>();
        looks.myText = caption;
        // The same blue the button is created with, so switching back to the enabled look restores
        // the starting colour.
        looks.enableColorBackground = MessageWidgets.Blue;
        return share;
    }

    private static MessageTimeCount BuildCountdown(World world, Transform canvas)
    {
        var root = MessageWidgets.Stretch(world, "MessageTimeCount", canvas);
        var count = root.GameObject.AddComponent<MessageTimeCount>();
        // A running countdown is not cut short, nor does the back key pause again under it.
        MessageWidgets.BackKey(root.GameObject, null);
        count.textStartIn = MessageWidgets.Text(world, "TextStartIn", root.Transform, new Vector2(0f, 70f), new Vector2(400f, 50f), "Starting in", 30, Color.White);
        root.GameObject.SetActive(false);
        return count;
    }

    private static MessagePauseGame BuildPause(World world, Transform canvas, PageMainGame page, MessageTimeCount count)
    {
        var root = MessageWidgets.Stretch(world, "MessagePauseGame", canvas);
        var pause = root.GameObject.AddComponent<MessagePauseGame>();
        MessageWidgets.Animate(root.GameObject);
        MessageWidgets.BackKey(root.GameObject, pause.ButtonCloseClick);
        pause.page = page;
        pause.countTimeResume = count.GameObject;

        MessageWidgets.Backdrop(world, root.Transform);

        var box = MessageWidgets.Centered(world, "Box", root.Transform, Vector2.Zero, new Vector2(320f, 330f));
        MessageWidgets.Panel(box, MessageWidgets.BoxColor, 22f);
        pause.textSetting = MessageWidgets.Text(world, "TextSetting", box.Transform, new Vector2(0f, 128f), new Vector2(290f, 50f), "PAUSED", 34, Color.White);
        MessageWidgets.MakeButton(world, "ButtonResume", box.Transform, new Vector2(0f, 40f), new Vector2(240f, 70f), MessageWidgets.Go, "\u25B6", 40, pause.ButtonCloseClick, out _);
        MessageWidgets.MakeButton(world, "ButtonHome", box.Transform, new Vector2(0f, -48f), new Vector2(240f, 56f), MessageWidgets.Accent, "HOME", 24, pause.ButtonHomeClick, out var homeText);
        pause.textGoHome = homeText;
        var share = ShareVideoButton(world, box.Transform, new Vector2(0f, -120f), new Vector2(240f, 48f), 18, pause.ButtonShareVideoClick, out var shareText);
        pause.butShareVideo = share.GameObject;
        pause.textButUpVideo = shareText;

        pause.effectCount = BuildCountEffect(world, root.Transform);
        root.GameObject.SetActive(false);
        return pause;
    }

    /// <summary>
    /// The counting effect: a big number that pops in at each step. Its clip runs in real time and calls the
    /// count step at the end of every second.
    /// </summary>
    private static GameObject BuildCountEffect(World world, Transform parent)
    {
        var effect = MessageWidgets.Centered(world, "EffectCount", parent, Vector2.Zero, new Vector2(220f, 220f)).GameObject;
        var label = effect.AddComponent<Label>();
        label.Font = LanguageFonts.LatinA;
        label.FontSize = 150;
        label.Color = Color.White;
        label.Alignment = TextAnchor.MiddleCenter;
        label.RaycastTarget = false;
        // The first number to be seen; UpdateCountTime changes it through myText at each step.
        label.Text = "3";
        var shade = effect.AddComponent<Gradient>();
        shade.StartColor = new Color32(255, 250, 200);
        shade.EndColor = new Color32(255, 170, 30);
        effect.AddComponent<UpdateCountTime>().myText = label;

        // One loop is one second: the number starts at 1.7 times its size, shrinks to 0.95 at 0.22
        // s, settles at 1 by 0.32 s and holds until 1 s, where the event fires. The count
        // therefore changes just as the next pop begins. The event finds its method by name, and
        // nameof keeps the two together when the method is renamed.
        var step = new AnimationClip("CountStep", WrapMode.Loop)
            .AddScaleKeys(string.Empty, (0f, new Vector3(1.7f)), (0.22f, new Vector3(0.95f)), (0.32f, Vector3.One), (1f, Vector3.One))
            .AddEvent(1f, nameof(UpdateCountTime.UpdateValueCount));
        var player = effect.AddComponent<AnimationPlayer>();
        // Without this the count would stand still while the game's time scale is zero, as in a
        // paused game.
        player.UseUnscaledTime = true;
        player.AddClip(step);
        player.PlayOnStart = step.Name;
        // Hidden once it is fully set up, so the clip set to play on start waits until the effect
        // is shown.
        effect.SetActive(false);
        return effect;
    }

    /// <summary>
    /// Cracks across the screen from a point left of the centre, as if something hit the glass: long spokes
    /// running out from the impact and two rings of short cracks joining them, like a spider's web.
    /// </summary>
    private static GameObject BuildCrack(World world, Transform canvas)
    {
        const int spokes = 11;
        var root = MessageWidgets.Stretch(world, "PanelCrackGlass", canvas);
        var hit = new Vector2(-60f, 90f);
        // The fixed seed gives the same cracks on every build. The draws come from one sequence,
        // so adding, removing or reordering a call to Range changes all the cracks after it.
        var random = new RandomSource(7);
        var angles = new float[spokes];
        for (var i = 0; i < spokes; i++)
        {
            // Spokes are about 32.7 degrees apart and each is shifted by up to 12, so neighbours
            // stay between about 8.7 and 56.7 degrees apart and never swap places. The rings below
            // depend on that order when they join spoke i to spoke i + 1.
            angles[i] = i * (360f / spokes) + random.Range(-12f, 12f);
            var length = random.Range(160f, 420f);
            CrackLine(world, root.Transform, hit, hit + Direction(angles[i]) * length, random.Range(1.5f, 3.5f));
        }

        // With the 15 percent spread the inner ring lies 46.75 to 63.25 from the impact and the
        // outer one 106.25 to 143.75. The shortest spoke is 160 long, so each end of a ring crack
        // falls on a spoke. Raising a radius past about 139 would break this.
        foreach (var radius in new[] { 55f, 125f })
        {
            for (var i = 0; i < spokes; i++)
            {
                var from = hit + Direction(angles[i]) * (radius * random.Range(0.85f, 1.15f));
                // The remainder joins the last spoke back to the first: for i = 10 it gives 0.
                // Each end draws its own distance, so two cracks meeting at a spoke usually end at
                // slightly different points, which gives the rings a broken look.
                var to = hit + Direction(angles[(i + 1) % spokes]) * (radius * random.Range(0.85f, 1.15f));
                CrackLine(world, root.Transform, from, to, random.Range(1f, 2f));
            }
        }

        // A ring of radius 35 around the impact hides where the spokes start; it stays inside the
        // inner ring of cracks, which begins at 46.75.
        var star = MessageWidgets.Centered(world, "Impact", root.Transform, hit, new Vector2(70f, 70f)).GameObject.AddComponent<Picture>();
        star.Sprite = BuiltinSprites.Ring(0.35f);
        star.Color = new Color(1f, 1f, 1f, 0.7f);
        star.RaycastTarget = false;
        root.GameObject.SetActive(false);
        return root.GameObject;
    }

    /// <summary>
    /// A vector of length one, counter-clockwise from the right: 0 degrees gives (1, 0) and 90
    /// gives (0, 1), or straight up.
    /// </summary>
    private static Vector2 Direction(float degrees) => new(MathF.Cos(degrees * MathF.PI / 180f), MathF.Sin(degrees * MathF.PI / 180f));

    /// <summary>One thin crack from <paramref name="from"/> to <paramref name="to"/>.</summary>
    private static void CrackLine(World world, Transform parent, Vector2 from, Vector2 to, float width)
    {
        // The line is a rectangle centred halfway between the ends, as long as their distance and
        // turned to their direction. From (0, 0) to (30, 40) it is centred at (15, 20), 50 long
        // and turned by about 53 degrees. Equal ends give length zero and angle zero, with no
        // division that could fail.
        var along = to - from;
        var line = MessageWidgets.Centered(world, "Crack", parent, (from + to) * 0.5f, new Vector2(along.Length(), width));
        line.GameObject.Transform.LocalRotation = Rotation.Euler(0f, 0f, MathF.Atan2(along.Y, along.X) * 180f / MathF.PI);
        MessageWidgets.Plain(line, new Color(1f, 1f, 1f, 0.75f)).RaycastTarget = false;
    }

    /// <summary>
    /// The restart screen of the streets that have no result pages (the chase): the run's score and a tap to
    /// run again. The game itself goes on to its result pages instead.
    /// </summary>
    public static RunOverScreen BuildRunOver(World world, Transform canvas)
    {
        ArgumentNullException.ThrowIfNull(world);
        var holder = MessageWidgets.Stretch(world, "RunOver", canvas);
        var screen = holder.GameObject.AddComponent<RunOverScreen>();
        var panel = MessageWidgets.Stretch(world, "Panel", holder.Transform);
        MessageWidgets.Plain(panel, new Color(0.02f, 0.03f, 0.08f, 0.55f));
        panel.GameObject.AddComponent<Button>().OnClick.Add(screen.TapToPlay);
        screen.panel = panel.GameObject;
        screen.textScore = MessageWidgets.Text(world, "TextScore", panel.Transform, new Vector2(0f, 120f), new Vector2(440f, 110f), "0", 90, Color.White);
        var glow = screen.textScore.GameObject.AddComponent<Gradient>();
        glow.StartColor = new Color32(255, 245, 180);
        glow.EndColor = new Color32(255, 160, 30);
        screen.textCoins = MessageWidgets.Text(world, "TextCoins", panel.Transform, new Vector2(0f, 40f), new Vector2(440f, 40f), string.Empty, 28, MessageWidgets.KeyGold);
        screen.textBest = MessageWidgets.Text(world, "TextBest", panel.Transform, new Vector2(0f, -4f), new Vector2(440f, 34f), string.Empty, 20, Color.FromBytes(200, 210, 240));
        screen.textTapToPlay = MessageWidgets.Text(world, "TextTapToPlay", panel.Transform, new Vector2(0f, -150f), new Vector2(440f, 50f), string.Empty, 34, Color.White);
        panel.GameObject.SetActive(false);
        return screen;
    }
}
