/*
 * Builds one page of interface widgets entirely in code, on a fixed grid of 480 by 800 canvas
 * units. Build sets up the main camera, a light and the canvas, then runs one Add method per
 * section. The sections place their parts by hand-picked coordinates, through small helpers that
 * all end in a UIRect being created and anchored. Parts that are to change once the scene runs,
 * such as the ring, the timer panels and the hero, are handed to a UiGalleryScript on the canvas
 * object, which therefore has to exist before the sections are built. The dialog comes last and
 * hangs from the canvas itself, not from the page.
 */
using System.Numerics;
using Zelvorine.Engine.Core;
using Zelvorine.Engine.Mathematics;
using Zelvorine.Engine.Rendering;
using Zelvorine.Engine.UI.Bodies;
using Zelvorine.Engine.UI.Dialogs;
using Zelvorine.Engine.UI.Geometry;
using Zelvorine.Engine.UI.Text;
using Zelvorine.Engine.UI.Widgets;

namespace Zelvorine.Game.Content.Showcase;

/// <summary>
/// Every widget of the interface toolkit on one phone-sized page: a line in each of the eleven
/// languages in its own fonts, buttons in their normal, pressed and disabled looks, colour markup,
/// a countdown ring, a bar, a slider, text fields, a gradient title, a scrolling leaderboard filled
/// from a row template, a posed character seen through its own camera, timer panels sliding down
/// their column, and a dialog that opens and closes.
/// </summary>
public static class UiGalleryScene
{
    public const string Name = "ui-gallery";

    private static readonly Color Backdrop = Color.FromBytes(16, 21, 40);
    private static readonly Color PanelColor = Color.FromBytes(30, 38, 66);
    private static readonly Color RowColor = Color.FromBytes(40, 50, 84);
    private static readonly Color Accent = Color.FromBytes(255, 154, 31);
    private static readonly Color Go = Color.FromBytes(45, 190, 108);
    private static readonly Color Blue = Color.FromBytes(47, 128, 237);
    private static readonly Color Muted = Color.FromBytes(150, 160, 190);

    // Each language's name and its "Tap to play", in the column order of the game's texts.
    private static readonly string[] LanguageNames = ["English", "Русский", "Français", "Deutsche", "Español", "Português", "عربى", "日本語", "한국어", "中文", "Tiếng Việt"];
    /// <summary>
    /// Read by the same index as LanguageNames and the LanguageFonts lookups, so an entry added or
    /// moved here must be added or moved there too. The loop in AddLanguages runs to the length of
    /// LanguageNames; a shorter list here would throw an index error.
    /// </summary>
    private static readonly string[] TapToPlay = ["Tap to play", "Побежали!", "Appuyez pour jouer", "Tippen sie spielen", "Toque para jugar", "Toque para jogar", "انقر للعب", "タップして 再生する", "재생하려면 탭하세요", "点击播放", "Táp để chơi"];

    /// <summary>
    /// Written in falling order of score, because AddLeaderboard numbers the rows by their position
    /// and does no sorting. Eleven rows are more than the list can show: at 34 units each, with 4
    /// between and 6 of padding at both ends, they need 426 units against a panel of 208.
    /// </summary>
    private static readonly (string Name, int Score)[] Leaders =
        [("Lena", 98210), ("Иван", 91544), ("Sofía", 87002), ("Jürgen", 80413), ("ليلى", 76120), ("さくら", 70988), ("민준", 64230), ("小明", 60115), ("Thảo", 55870), ("Chloé", 51002), ("João", 48761)];

    // A small badge picture, as a download would deliver it: PNG bytes decoded at run time.
    private const string AvatarPng =
        "iVBORw0KGgoAAAANSUhEUgAAABgAAAAYCAYAAADgdz34AAABBklEQVR42mNgGEjwn0hAseFuHQ+xYrIsQdbk3X6PKEy0RTBFAa13MPCvswtQMDY1BC0BSYY230TB6AajY3T1OC2A2R7VdB0FE7IAXT1WX8AE4xuuoGBChsMwuj4MS2ACKXWXUDCxFqDrw2pBZu15DEysBdj0YliQV30WAxNrATa9GBYUV57CigkZjksfhgUVFSewYkIW4NKHYUFt2VG8GN1gQuoxLGgqOUxVjDWZthcfwInRfYBPLc580FO4DydGtwCfWry5eWL+bqwY3QJc6vAWeCCJaXk7sWJ0C3CpI1iagsDsnG0YGN0CbGpIqhNAYEHWFqIwxTXb0syNWDFV62WqV/rUAgBXcwyw/X9iEgAAAABJRU5ErkJggg==";

    public static void Build(Scene scene)
    {
        ArgumentNullException.ThrowIfNull(scene);
        var world = scene.World;
        scene.RenderSettings.SkyColor = Backdrop;
        scene.RenderSettings.HorizonColor = Backdrop;

        var main = world.CreateObject("Main Camera").AddComponent<Camera>();
        // The counterpart of the preview camera's mask in AddModelView: this camera draws all but
        // the hero layer, that one draws only the hero layer. The figure is put on Layers.Hero, so
        // the layer named here has to be that same one.
        main.CullingMask = Layers.Everything & ~Layers.GetMask("MCG-Hero");
        var sun = world.CreateObject("Sun");
        sun.Transform.LocalEulerAngles = new Vector3(40f, 30f, 0f);
        sun.AddComponent<Light>();

        var canvasObject = world.CreateObject("Canvas");
        var canvas = canvasObject.AddComponent<Canvas>();
        canvas.ScaleMode = CanvasScaleMode.Expand;
        var background = Stretch(world, "Background", canvas.Transform).GameObject.AddComponent<Picture>();
        background.Color = Backdrop;
        var shade = background.GameObject.AddComponent<Gradient>();
        shade.StartColor = new Color32(34, 44, 86);
        shade.EndColor = new Color32(10, 12, 26);

        // Centred in the canvas, and the origin for the sections' coordinates. From the top they
        // take y 8 to 58 for the title, 64 to 348 languages, 356 to 400 buttons, 406 to 446
        // markup, 448 to 536 meters, 542 to 578 inputs and 584 to 792 for the bottom row. Nothing
        // moves by itself when a section grows, so the ones below must be shifted by hand.
        var page = Place(world, "Page", canvas.Transform, new Vector2(0.5f), new Vector2(0.5f), new Vector2(0.5f), Vector2.Zero, new Vector2(480f, 800f));
        var script = canvasObject.AddComponent<UiGalleryScript>();

        AddTitle(world, page);
        AddLanguages(world, page);
        AddButtons(world, page, script);
        AddMarkup(world, page);
        AddMeters(world, page, script);
        AddInputs(world, page);
        AddLeaderboard(world, page);
        AddModelView(scene, page, script);
        AddTimerPanels(world, page, script);
        // The canvas is the parent so that the dialog stretches over the whole screen and not just
        // the page. The DIALOG button already exists by now; it looks this property up when it is
        // clicked.
        script.Dialog = AddDialog(world, canvas.Transform);
    }

    private static void AddTitle(World world, UIRect page)
    {
        var bar = Panel(world, "Title", page, 10f, 8f, 460f, 50f, PanelColor, 14f);
        var title = Text(world, "Text", bar, "ZELVORINE · UI GALLERY", LanguageFonts.LatinA, 26, Color.White, TextAnchor.MiddleCenter);
        var gradient = title.GameObject.AddComponent<Gradient>();
        gradient.StartColor = new Color32(255, 236, 120);
        gradient.EndColor = new Color32(255, 140, 0);
    }

    private static void AddLanguages(World world, UIRect page)
    {
        var panel = Panel(world, "Languages", page, 10f, 64f, 460f, 284f, PanelColor, 14f);
        for (var i = 0; i < LanguageNames.Length; i++)
        {
            // Rows are 24 units apart, starting 10 below the panel's top. The last one, i = 10,
            // begins at 250 and ends at 274, which leaves 10 of the panel's 284; one more language
            // needs a taller panel.
            var y = 10f + i * 24f;
            var code = Panel(world, "Code", panel, 10f, y + 2f, 34f, 20f, i % 2 == 0 ? Blue : Color.FromBytes(80, 100, 170), 6f);
            Text(world, "Text", code, LanguageFonts.Codes[i], LanguageFonts.LatinA, 12, Color.White, TextAnchor.MiddleCenter);
            var name = TopLeft(world, "Name", panel, 52f, y, 130f, 24f);
            Text(world, "Text", name, LanguageNames[i], LanguageFonts.A(i), 17, Color.White, TextAnchor.MiddleLeft);
            var sample = TopLeft(world, "Sample", panel, 186f, y, 262f, 24f);
            // Index 6 is the Arabic line, which reads from the right and so is aligned to the
            // right edge. The test is on the position in the list, so inserting a language before
            // it means changing this number.
            Text(world, "Text", sample, TapToPlay[i], LanguageFonts.B(i), 16, Color.FromBytes(210, 218, 240), i == 6 ? TextAnchor.MiddleRight : TextAnchor.MiddleLeft);
        }
    }

    private static void AddButtons(World world, UIRect page, UiGalleryScript script)
    {
        // The four buttons fill x 10 to 470 with gaps of 8: three are 108 wide and the last is 112
        // to reach the right margin. A null handler leaves a button that can be pressed but has
        // nothing to call.
        MakeButton(world, page, "ButtonPlay", "PLAY", 10f, 356f, 108f, Go, null);
        script.PressedButton = MakeButton(world, page, "ButtonShop", "SHOP", 126f, 356f, 108f, Blue, null).GetComponent<UIRect>();
        var locked = MakeButton(world, page, "ButtonLocked", "LOCKED", 242f, 356f, 108f, Blue, null);
        locked.Interactable = false;
        // The lambda reads script.Dialog at the moment of the click, since the dialog is made only
        // at the end of Build. Binding its Open method here would fail on the null property; with
        // the null check, a click before it is set does nothing.
        MakeButton(world, page, "ButtonOpen", "DIALOG", 358f, 356f, 112f, Accent, () => script.Dialog?.Open());
    }

    private static void AddMarkup(World world, UIRect page)
    {
        var area = TopLeft(world, "Markup", page, 14f, 406f, 452f, 40f);
        var label = Text(world, "Text", area, "You get <color=orange>5000</color> coins and unlock the <color=green>Zuzerode DO</color> for the first time play.", LanguageFonts.LatinB, 15, Color.White, TextAnchor.MiddleCenter);
        label.LineSpacing = 0.95f;
    }

    private static void AddMeters(World world, UIRect page, UiGalleryScript script)
    {
        // The revive countdown ring: a dim ring with the remaining part drawn over it.
        var ring = TopLeft(world, "Countdown", page, 14f, 452f, 80f, 80f);
        var back = Stretch(world, "Back", ring.Transform).GameObject.AddComponent<Picture>();
        back.Sprite = BuiltinSprites.Ring(0.22f);
        back.Color = Color.FromBytes(60, 70, 110);
        // Same stretched rectangle and same ring sprite as the back, so the two coincide exactly,
        // and made second so that it lies on top. Only this one is of the filled type and can show
        // part of the circle.
        var front = Stretch(world, "Fill", ring.Transform).GameObject.AddComponent<Picture>();
        front.Sprite = BuiltinSprites.Ring(0.22f);
        front.Color = Accent;
        front.Type = PictureType.Filled;
        front.FillMethod = FillMethod.Radial360;
        front.FillOrigin = FillOrigin.Top;
        script.Ring = front;
        script.RingCount = Text(world, "Count", ring, "3", LanguageFonts.LatinA, 30, Color.White, TextAnchor.MiddleCenter);

        var caption = TopLeft(world, "BarCaption", page, 108f, 450f, 210f, 20f);
        Text(world, "Text", caption, "COIN MAGNET  6 / 10", LanguageFonts.LatinA, 14, Muted, TextAnchor.MiddleLeft);
        var track = Panel(world, "Bar", page, 108f, 472f, 210f, 14f, Color.FromBytes(20, 26, 48), 7f);
        var fill = Stretch(world, "Fill", track.Transform).GameObject.AddComponent<Picture>();
        fill.Sprite = BuiltinSprites.RoundedRect(7f);
        fill.Color = Go;
        fill.Type = PictureType.Filled;
        // Matches the "6 / 10" in the caption above. The two are written separately and must be
        // changed together.
        fill.FillAmount = 0.6f;

        var sliderCaption = TopLeft(world, "SliderCaption", page, 108f, 492f, 210f, 20f);
        var sliderText = Text(world, "Text", sliderCaption, "SENSITIVITY 60", LanguageFonts.LatinA, 14, Muted, TextAnchor.MiddleLeft);
        var sliderRoot = TopLeft(world, "Slider", page, 108f, 510f, 210f, 24f);
        var sliderTrack = Place(world, "Track", sliderRoot.Transform, new Vector2(0f, 0.5f), new Vector2(1f, 0.5f), new Vector2(0.5f), Vector2.Zero, new Vector2(-12f, 8f));
        var trackPicture = sliderTrack.GameObject.AddComponent<Picture>();
        trackPicture.Sprite = BuiltinSprites.RoundedRect(4f);
        trackPicture.Type = PictureType.Sliced;
        trackPicture.Color = Color.FromBytes(20, 26, 48);
        var sliderFill = Stretch(world, "Fill", sliderTrack.Transform);
        var sliderFillPicture = sliderFill.GameObject.AddComponent<Picture>();
        sliderFillPicture.Sprite = BuiltinSprites.RoundedRect(4f);
        sliderFillPicture.Type = PictureType.Sliced;
        sliderFillPicture.Color = Blue;
        // The anchors put the handle at 0.6 of the track's width, the same as the slider's
        // starting value. Vertically it spans the track's 8 units plus 14, which makes it 22 by
        // 22, a square for the round knob.
        var handle = Place(world, "Handle", sliderTrack.Transform, new Vector2(0.6f, 0f), new Vector2(0.6f, 1f), new Vector2(0.5f), Vector2.Zero, new Vector2(22f, 14f));
        var knob = handle.GameObject.AddComponent<Picture>();
        knob.Sprite = BuiltinSprites.Circle();
        knob.PreserveAspect = true;
        var slider = sliderRoot.GameObject.AddComponent<Slider>();
        // Invisible, but it gives the slider a graphic over its whole 210 by 24 area, so that a
        // pointer need not hit the 8-unit track.
        sliderRoot.GameObject.AddComponent<Picture>().Color = Color.Clear;
        slider.TargetGraphic = knob;
        slider.FillRect = sliderFill;
        slider.HandleRect = handle;
        // Set after the fill and handle are assigned, so the slider has both when its value
        // arrives, and before the listener is added, so this assignment does not rewrite the
        // caption. That is why the caption's starting text already says 60.
        slider.Value = 0.6f;
        // Shows the value as a whole percentage: 0.254 becomes 25.
        slider.OnValueChanged.Add(v => sliderText.Text = $"SENSITIVITY {MathUtil.RoundToInt(v * 100f)}");

        var bonus = TopLeft(world, "Bonus", page, 324f, 448f, 146f, 88f);
        var bonusText = Text(world, "Text", bonus, "BONUS\nROAD", LanguageFonts.LatinA, 30, Color.White, TextAnchor.MiddleCenter);
        bonusText.LineSpacing = 0.85f;
        var gradient = bonusText.GameObject.AddComponent<Gradient>();
        gradient.StartColor = new Color32(255, 240, 150);
        gradient.EndColor = new Color32(255, 150, 0);
    }

    private static void AddInputs(World world, UIRect page)
    {
        // The first field is empty, to show its placeholder; the second starts with text. Each is
        // 225 wide, so they cover x 10 to 235 and 245 to 470.
        MakeInput(world, page, "InputNamePlay", 10f, "", "Player name");
        MakeInput(world, page, "InputNameRoom", 245f, "Zelvorine room", "Room name");
    }

    private static void AddLeaderboard(World world, UIRect page)
    {
        var view = Panel(world, "TopWorld", page, 10f, 584f, 196f, 208f, PanelColor, 12f);
        view.GameObject.AddComponent<UIMask>();
        var list = view.GameObject.AddComponent<ScrollList>();
        // Anchored along the view's top edge with a pivot at its own top, and with no height of
        // its own. The layout's FitContentHeight supplies the height, so the content grows
        // downwards from the top as rows are added.
        var content = Place(world, "Content", view.Transform, new Vector2(0f, 1f), Vector2.One, new Vector2(0.5f, 1f), Vector2.Zero, Vector2.Zero);
        var layout = content.GameObject.AddComponent<VerticalLayout>();
        layout.Spacing = 4f;
        layout.PaddingTop = layout.PaddingBottom = layout.PaddingLeft = layout.PaddingRight = 6f;
        layout.FitContentHeight = true;
        list.Content = content;

        // The row template "Item" is filled with the first line; every further line is a copy of it.
        var item = RowTemplate(world, content);
        var avatar = Convert.FromBase64String(AvatarPng);
        for (var i = 0; i < Leaders.Length; i++)
        {
            // The copies are taken from the first row after it has been filled, so each starts out
            // with rank 1 and Lena's name and score. Every field that differs between rows has to
            // be set on each pass, or the first row's value stays in the copy.
            var row = i == 0 ? item : world.Instantiate(item, content.Transform);
            // Gives the copies the template's name, whatever name copying left them with.
            row.Name = "Item";
            row.GetComponent<Picture>()!.Color = i % 2 == 1 ? RowColor : Color.FromBytes(48, 60, 100);
            // The children are found by the names RowTemplate gives them. Renaming one there
            // without changing it here ends in a null reference, as the null-forgiving marks only
            // quiet the compiler.
            row.Transform.Find("Avatar")!.GameObject.GetComponent<RawImage>()!.ShowImage(avatar);
            row.Transform.Find("Index")!.GameObject.GetComponent<Label>()!.Text = (i + 1).ToString(System.Globalization.CultureInfo.InvariantCulture);
            var (name, score) = Leaders[i];
            row.Transform.Find("Name")!.GameObject.GetComponent<Label>()!.Text = name;
            row.Transform.Find("Score")!.GameObject.GetComponent<Label>()!.Text = score.ToString(System.Globalization.CultureInfo.InvariantCulture);
        }
    }

    private static GameObject RowTemplate(World world, UIRect content)
    {
        var row = Place(world, "Item", content.Transform, new Vector2(0f, 1f), new Vector2(0f, 1f), new Vector2(0.5f), Vector2.Zero, new Vector2(100f, 34f));
        var back = row.GameObject.AddComponent<Picture>();
        back.Sprite = BuiltinSprites.RoundedRect(8f);
        back.Type = PictureType.Sliced;
        var index = Place(world, "Index", row.Transform, new Vector2(0f, 0f), new Vector2(0f, 1f), new Vector2(0f, 0.5f), new Vector2(4f, 0f), new Vector2(20f, 0f));
        Label(index, "", LanguageFonts.LatinA, 13, Accent, TextAnchor.MiddleCenter);
        var avatar = Place(world, "Avatar", row.Transform, new Vector2(0f, 0.5f), new Vector2(0f, 0.5f), new Vector2(0f, 0.5f), new Vector2(26f, 0f), new Vector2(24f, 24f));
        avatar.GameObject.AddComponent<RawImage>();
        // Starts at 56, to the right of the index (4 to 24) and the avatar (26 to 50), and is 112
        // narrower than the row. The template's own width of 100 would make that negative, so the
        // name relies on the layout widening the row: at 184, the view's 196 less its padding, it
        // gets 72.
        var name = Place(world, "Name", row.Transform, new Vector2(0f, 0f), new Vector2(1f, 1f), new Vector2(0f, 0.5f), new Vector2(56f, 0f), new Vector2(-112f, 0f));
        Label(name, "", LanguageFonts.LatinB, 14, Color.White, TextAnchor.MiddleLeft);
        var score = Place(world, "Score", row.Transform, new Vector2(1f, 0f), new Vector2(1f, 1f), new Vector2(1f, 0.5f), new Vector2(-6f, 0f), new Vector2(56f, 0f));
        Label(score, "", LanguageFonts.LatinA, 13, Color.FromBytes(255, 214, 120), TextAnchor.MiddleRight);
        return row.GameObject;
    }

    private static void AddModelView(Scene scene, UIRect page, UiGalleryScript script)
    {
        var world = scene.World;
        var frame = Panel(world, "HeroView", page, 212f, 584f, 126f, 208f, PanelColor, 12f);
        // Shrunk by 28 in height and moved up by 10, which leaves 4 units free above the picture
        // and 24 below it, where the caption sits.
        var viewRect = Place(world, "View", frame.Transform, Vector2.Zero, Vector2.One, new Vector2(0.5f), new Vector2(0f, 10f), new Vector2(-8f, -28f));
        var view = viewRect.GameObject.AddComponent<ModelView>();
        var caption = Place(world, "Caption", frame.Transform, Vector2.Zero, new Vector2(1f, 0f), new Vector2(0.5f, 0f), new Vector2(0f, 4f), new Vector2(0f, 22f));
        Label(caption, "ZUZERODE DO", LanguageFonts.LatinA, 13, Accent, TextAnchor.MiddleCenter);

        // The character stands far from the scene on its own layer; only the page's camera sees it.
        var hero = Parts.Empty(scene, "HeroPreview", new Vector3(1000f, 0f, 0f));
        Parts.Shape(scene, "Legs", PrimitiveShape.Box, new Vector3(0f, 0.45f, 0f), new Vector3(0.42f, 0.9f, 0.26f), Palette.HeroPants, hero.Transform);
        Parts.Shape(scene, "Body", PrimitiveShape.Capsule, new Vector3(0f, 1.2f, 0f), new Vector3(0.55f, 0.4f, 0.34f), Palette.HeroShirt, hero.Transform);
        Parts.Shape(scene, "Head", PrimitiveShape.Sphere, new Vector3(0f, 1.78f, 0f), new Vector3(0.36f, 0.4f, 0.36f), Palette.HeroSkin, hero.Transform);
        Parts.Shape(scene, "Cap", PrimitiveShape.Cylinder, new Vector3(0f, 1.95f, 0.02f), new Vector3(0.38f, 0.1f, 0.38f), Palette.HeroCap, hero.Transform);
        // The visor points towards -Z, the side the preview camera stands on, so the figure faces
        // the viewer.
        Parts.Shape(scene, "Visor", PrimitiveShape.Box, new Vector3(0f, 1.92f, -0.2f), new Vector3(0.3f, 0.04f, 0.2f), Palette.HeroCap, hero.Transform);
        var armLeft = Parts.Shape(scene, "ArmLeft", PrimitiveShape.Capsule, new Vector3(-0.36f, 1.22f, 0f), new Vector3(0.14f, 0.3f, 0.14f), Palette.HeroSkin, hero.Transform);
        armLeft.Transform.LocalEulerAngles = new Vector3(0f, 0f, -25f);
        var armRight = Parts.Shape(scene, "ArmRight", PrimitiveShape.Capsule, new Vector3(0.36f, 1.22f, 0f), new Vector3(0.14f, 0.3f, 0.14f), Palette.HeroSkin, hero.Transform);
        armRight.Transform.LocalEulerAngles = new Vector3(0f, 0f, 25f);
        var board = Parts.Shape(scene, "Board", PrimitiveShape.Box, new Vector3(0f, 0.03f, 0f), new Vector3(0.5f, 0.06f, 1.3f), Palette.BarrierRed, hero.Transform);
        _ = board;
        // Has to come after the last shape is attached, because it walks the children that exist
        // at this moment. A part added later would keep its own layer, and the preview camera
        // draws only the hero layer.
        SetLayer(hero, Layers.Hero);
        script.Hero = hero.Transform;

        var cameraObject = world.CreateObject("HeroCamera");
        // Straight in front of the figure, at the same x of 1000 and 3.6 units away. With the
        // downward tilt of 6 degrees the view's centre meets the figure about 0.87 above its feet
        // (1.25 less 3.6 × tan 6°). Moving the hero means moving this camera with it.
        cameraObject.Transform.Position = new Vector3(1000f, 1.25f, -3.6f);
        cameraObject.Transform.LocalEulerAngles = new Vector3(6f, 0f, 0f);
        var camera = cameraObject.AddComponent<Camera>();
        camera.FieldOfView = 38f;
        camera.CullingMask = Layers.GetMask("MCG-Hero");
        // Keeps the page's own camera as the main one.
        camera.IsMain = false;
        view.Camera = camera;
    }

    private static void AddTimerPanels(World world, UIRect page, UiGalleryScript script)
    {
        var column = Panel(world, "ContainMesItems", page, 344f, 584f, 126f, 208f, PanelColor, 12f);
        // A strip 4 units high, 2 above the column's bottom, across its full width. As a static
        // body it stays put, and the falling panels come to rest on it.
        var floor = Place(world, "Floor", column.Transform, new Vector2(0f, 0f), new Vector2(1f, 0f), new Vector2(0.5f, 0f), new Vector2(0f, 2f), new Vector2(0f, 4f));
        floor.GameObject.AddComponent<UIBody2D>().BodyType = UIBodyType.Static;
        // Paired by index with the colours below; the loop runs to the length of this list.
        string[] names = ["MAGNET", "2X SCORE", "SNEAKERS"];
        Color[] colors = [Color.FromBytes(230, 70, 80), Accent, Go];
        // The panels' lower edges start at 70, 134 and 198 above the column's bottom. Each is 42
        // high, so there are 22 units of air between them and none overlap when the bodies begin
        // to move.
        for (var i = 0; i < names.Length; i++)
        {
            // Stacked high in the column; each is pushed down when the page starts and slides onto the one below.
            var panel = Place(world, "PanelShowUseItem", column.Transform, new Vector2(0.5f, 0f), new Vector2(0.5f, 0f), new Vector2(0.5f, 0f), new Vector2(0f, 70f + i * 64f), new Vector2(114f, 42f));
            var back = panel.GameObject.AddComponent<Picture>();
            back.Sprite = BuiltinSprites.RoundedRect(8f);
            back.Type = PictureType.Sliced;
            back.Color = RowColor;
            var text = Place(world, "Name", panel.Transform, new Vector2(0f, 0.45f), Vector2.One, new Vector2(0.5f), Vector2.Zero, new Vector2(-10f, 0f));
            Label(text, names[i], LanguageFonts.LatinA, 12, Color.White, TextAnchor.MiddleCenter);
            var track = Place(world, "Track", panel.Transform, new Vector2(0f, 0f), new Vector2(1f, 0f), new Vector2(0.5f, 0f), new Vector2(0f, 7f), new Vector2(-14f, 8f));
            var trackPicture = track.GameObject.AddComponent<Picture>();
            trackPicture.Sprite = BuiltinSprites.RoundedRect(4f);
            trackPicture.Type = PictureType.Sliced;
            trackPicture.Color = Color.FromBytes(20, 26, 48);
            var bar = Stretch(world, "RunTime", track.Transform).GameObject.AddComponent<Picture>();
            bar.Sprite = BuiltinSprites.RoundedRect(4f);
            bar.Color = colors[i];
            bar.Type = PictureType.Filled;
            var body = panel.GameObject.AddComponent<UIBody2D>();
            // Leaves only vertical movement, so panels that touch cannot push each other sideways
            // out of the column.
            body.FreezeX = true;
            // Body and bar are passed together so the script can move a panel and drain its bar.
            // The third value is 6, 9 and 12 for the three panels, different for each.
            script.Panels.Add((body, bar, 6f + i * 3f));
        }
    }

    private static Dialog AddDialog(World world, Transform canvas)
    {
        var root = Stretch(world, "MessageRate", canvas);
        // The dim backdrop reaches past the screen so the opening scale never shows its edges.
        var dim = Place(world, "Dim", root.Transform, Vector2.Zero, Vector2.One, new Vector2(0.5f), Vector2.Zero, new Vector2(400f, 400f));
        dim.GameObject.AddComponent<Picture>().Color = new Color(0f, 0f, 0.02f, 0.62f);
        var box = Place(world, "Box", root.Transform, new Vector2(0.5f), new Vector2(0.5f), new Vector2(0.5f), Vector2.Zero, new Vector2(320f, 212f));
        var boxPicture = box.GameObject.AddComponent<Picture>();
        boxPicture.Sprite = BuiltinSprites.RoundedRect(18f);
        boxPicture.Type = PictureType.Sliced;
        boxPicture.Color = Color.FromBytes(38, 48, 86);
        var title = Place(world, "TextTitle", box.Transform, new Vector2(0f, 1f), Vector2.One, new Vector2(0.5f, 1f), new Vector2(0f, -14f), new Vector2(0f, 40f));
        var titleLabel = Label(title, "REVIEW", LanguageFonts.LatinA, 28, Color.White, TextAnchor.MiddleCenter);
        var gradient = titleLabel.GameObject.AddComponent<Gradient>();
        gradient.StartColor = new Color32(255, 255, 255);
        gradient.EndColor = new Color32(160, 200, 255);
        var note = Place(world, "TextNote", box.Transform, new Vector2(0f, 0.5f), new Vector2(1f, 0.5f), new Vector2(0.5f), new Vector2(0f, 10f), new Vector2(-40f, 60f));
        Label(note, "<color=lime>Rate</color> and review.\nIt helps the game grow.", LanguageFonts.LatinB, 18, Color.FromBytes(215, 222, 240), TextAnchor.MiddleCenter);

        // Added before the buttons are made, because both of them bind its Close method at once.
        var dialog = root.GameObject.AddComponent<Dialog>();
        var animator = root.GameObject.AddComponent<UIAnimator>();
        // Runs on unscaled time, so opening and closing still play while the game's time is slowed
        // or stopped.
        animator.UpdateMode = UIUpdateMode.UnscaledTime;
        var rate = MakeButton(world, box, "ButtonRate", "RATE", 26f, 150f, 128f, Go, dialog.Close);
        // Replaces the position MakeButton has just given, measuring from the box's bottom centre
        // instead of its top left. With the pivot at its right edge and an offset of -8, this
        // button covers 24 to 152 of the box's 320; the other mirrors it from 168 to 296.
        rate.GetComponent<UIRect>()!.Place(new Vector2(0.5f, 0f), new Vector2(0.5f, 0f), new Vector2(1f, 0f), new Vector2(-8f, 18f), new Vector2(128f, 44f));
        var later = MakeButton(world, box, "ButtonClose", "LATER", 166f, 150f, 128f, Color.FromBytes(90, 100, 130), dialog.Close);
        later.GetComponent<UIRect>()!.Place(new Vector2(0.5f, 0f), new Vector2(0.5f, 0f), new Vector2(0f, 0f), new Vector2(8f, 18f), new Vector2(128f, 44f));
        // Switched off once it is complete, so the page starts without it. The caller keeps the
        // returned Dialog as the way to open it.
        root.GameObject.SetActive(false);
        return dialog;
    }

    // ---- building blocks ----

    private static Button MakeButton(World world, UIRect parent, string name, string caption, float x, float y, float width, Color color, Action? onClick)
    {
        // The panel is both the button's look and its parent rectangle; the height is fixed at 44
        // for all buttons. The caption goes on a child object and ignores the pointer, so a press
        // on the text still reaches the button.
        var rect = Panel(world, name, parent, x, y, width, 44f, color, 12f);
        Text(world, "Text", rect, caption, LanguageFonts.LatinA, 18, Color.White, TextAnchor.MiddleCenter);
        var button = rect.GameObject.AddComponent<Button>();
        if (onClick != null)
        {
            button.OnClick.Add(onClick);
        }

        return button;
    }

    private static void MakeInput(World world, UIRect page, string name, float x, string text, string placeholder)
    {
        var rect = Panel(world, name, page, x, 542f, 225f, 36f, Color.FromBytes(232, 236, 246), 10f);
        // Inset by 12 on the left and right, so neither text nor placeholder touches the rounded
        // ends.
        var area = Place(world, "Text Area", rect.Transform, Vector2.Zero, Vector2.One, new Vector2(0.5f), Vector2.Zero, new Vector2(-24f, 0f));
        var hint = Text(world, "Placeholder", area, placeholder, LanguageFonts.LatinB, 16, Color.FromBytes(140, 148, 170), TextAnchor.MiddleLeft);
        var value = Text(world, "Text", area, text, LanguageFonts.LatinB, 16, Color.FromBytes(24, 30, 52), TextAnchor.MiddleLeft);
        // Typed text runs on in one line instead of wrapping inside the 36-unit field.
        value.HorizontalOverflow = HorizontalWrapMode.Overflow;
        var field = rect.GameObject.AddComponent<InputField>();
        field.TextComponent = value;
        field.Placeholder = hint;
        field.CharacterLimit = 20;
        // Assigned last, when the field already has its text label, its placeholder and its limit
        // of 20 characters. The longest text passed in is 14 characters long.
        field.Text = text;
    }

    /// <summary>
    /// The returned rectangle serves as parent for what goes inside, whose coordinates then count
    /// from this panel's top-left corner. The sliced type stretches the sprite's middle and keeps
    /// the corners at the given radius, whatever the panel's size.
    /// </summary>
    private static UIRect Panel(World world, string name, UIRect parent, float x, float y, float width, float height, Color color, float radius)
    {
        var rect = TopLeft(world, name, parent, x, y, width, height);
        var picture = rect.GameObject.AddComponent<Picture>();
        picture.Sprite = BuiltinSprites.RoundedRect(radius);
        picture.Type = PictureType.Sliced;
        picture.Color = color;
        return rect;
    }

    /// <summary>
    /// Puts the label on a new child that fills the parent, as the parent often carries a Picture
    /// of its own. Label below writes onto the rectangle it is given, for callers that have already
    /// placed one.
    /// </summary>
    private static Label Text(World world, string name, UIRect parent, string text, FontAsset font, int size, Color color, TextAnchor alignment)
        => Label(Stretch(world, name, parent.Transform), text, font, size, color, alignment);

    private static Label Label(UIRect rect, string text, FontAsset font, int size, Color color, TextAnchor alignment)
    {
        var label = rect.GameObject.AddComponent<Label>();
        label.Text = text;
        label.Font = font;
        label.FontSize = size;
        label.Color = color;
        label.Alignment = alignment;
        // Labels lie over buttons and input fields; as pointer targets they would catch the
        // presses meant for those.
        label.RaycastTarget = false;
        return label;
    }

    /// <summary>A rectangle placed from its parent's top-left corner, y measured downwards, as pages are drawn.</summary>
    private static UIRect TopLeft(World world, string name, UIRect parent, float x, float y, float width, float height)
        => Place(world, name, parent.Transform, new Vector2(0f, 1f), new Vector2(0f, 1f), new Vector2(0f, 1f), new Vector2(x, -y), new Vector2(width, height));

    private static UIRect Stretch(World world, string name, Transform parent) => world.CreateObject(name, parent).AddComponent<UIRect>().Stretch();

    /// <summary>
    /// Position is the pivot's offset from the anchors. On an axis where the two anchors differ,
    /// size is added to the distance between them and is not a length in itself: the slider's
    /// track, anchored from 0 to 1 in a 210-wide parent with a size of -12, comes out 198 wide.
    /// Where the anchors are equal, size is the plain width or height.
    /// </summary>
    private static UIRect Place(World world, string name, Transform parent, Vector2 anchorMin, Vector2 anchorMax, Vector2 pivot, Vector2 position, Vector2 size)
        => world.CreateObject(name, parent).AddComponent<UIRect>().Place(anchorMin, anchorMax, pivot, position, size);

    /// <summary>
    /// Sets the layer on the object and on everything below it, since a camera's mask is tested
    /// against each object's own layer and not its parent's.
    /// </summary>
    private static void SetLayer(GameObject obj, int layer)
    {
        obj.Layer = layer;
        foreach (var child in obj.Transform.Children)
        {
            SetLayer(child.GameObject, layer);
        }
    }
}
