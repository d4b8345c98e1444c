/*
 * Registers one scene that opens the language list and one scene per language code, all going
 * through the same Build. Build stores the chosen language in the shared Modules.indexLanguage,
 * then sets up a camera, a canvas, the sample card and the list on top of it. The card's texts are
 * created empty and bound to tables from AllLanguages through MessageListLanguageSample, so no
 * caption is written here directly. The list holds the card's object as its page, which ties the
 * two together.
 */
using System.Numerics;
using Zelvorine.Engine.Core;
using Zelvorine.Engine.Mathematics;
using Zelvorine.Engine.Rendering;
using Zelvorine.Engine.UI.Geometry;
using Zelvorine.Engine.UI.Text;
using Zelvorine.Engine.UI.Widgets;
using Zelvorine.Game.Frontend;
using Zelvorine.Game.State;

namespace Zelvorine.Game.Content.Showcase;

/// <summary>
/// Scenes for looking at the languages: "language-list" opens the language list over a settings-like
/// card, and "language-XX" (one per language code, "language-jp", "language-sa", …) shows the card in
/// that language. Tapping the card's language button opens the list; choosing a row changes the card.
/// </summary>
public static class MessageListLanguageScene
{
    public const string ListName = "language-list";
    /// <summary>
    /// ListName begins with this prefix too, so a language code "list" would clash with the list
    /// scene's name.
    /// </summary>
    public const string Prefix = "language-";

    private static readonly Color Backdrop = Color.FromBytes(18, 24, 46);

    /// <summary>Registers the list scene and one sample scene per language.</summary>
    public static void RegisterAll(World world)
    {
        ArgumentNullException.ThrowIfNull(world);
        world.RegisterScene(ListName, scene => Build(scene, -1, true));
        for (var i = 0; i < AllLanguages.listLangShort.Count; i++)
        {
            // The loop variable is shared by all the lambdas, which run only when a scene is
            // opened. Without this copy each of them would see the final i, equal to Count and one
            // past the last language.
            var index = i;
            world.RegisterScene(Prefix + AllLanguages.listLangShort[i].ToLowerInvariant(), scene => Build(scene, index, false));
        }
    }

    /// <summary>Builds the card in language <paramref name="languageIndex"/> (-1 keeps the current one), the list open or closed.</summary>
    public static MessageListLanguage Build(Scene scene, int languageIndex, bool openList)
    {
        ArgumentNullException.ThrowIfNull(scene);
        var world = scene.World;
        // The index is global and outlives the scene: after "language-jp", opening "language-list"
        // with -1 still shows that language. It is set before the card and the list are built, so
        // anything they read while being built is already the new value.
        if (languageIndex >= 0)
        {
            Modules.indexLanguage = languageIndex;
        }

        AllLanguages.RegisterResources();
        scene.RenderSettings.SkyColor = Backdrop;
        scene.RenderSettings.HorizonColor = Backdrop;
        world.CreateObject("Main Camera").AddComponent<Camera>();

        var canvasObject = world.CreateObject("CanvasLanguage");
        var canvas = canvasObject.AddComponent<Canvas>();
        canvas.ScaleMode = CanvasScaleMode.Expand;
        var background = MessageWidgets.Stretch(world, "Background", canvas.Transform).GameObject.AddComponent<Picture>();
        background.Color = Backdrop;
        var shade = background.GameObject.AddComponent<Gradient>();
        shade.StartColor = new Color32(40, 56, 110);
        shade.EndColor = new Color32(12, 14, 30);

        var sample = BuildCard(world, canvas.Transform);
        var list = MessageListLanguageLayout.Build(world, canvas.Transform);
        // The list gets its page before Open runs, so opening never starts with the field unset.
        list.pageMainGame = sample.GameObject;
        if (openList)
        {
            list.Open();
        }

        return list;
    }

    /// <summary>
    /// Lays the card out from top to bottom around its centre: 720 high means y runs from 360 to
    /// -360, with the title at 318 and the reminder at -300.
    /// </summary>
    private static MessageListLanguageSample BuildCard(World world, Transform canvas)
    {
        var card = MessageWidgets.Centered(world, "LanguageSample", canvas, Vector2.Zero, new Vector2(440f, 720f));
        MessageWidgets.Panel(card, MessageWidgets.BoxColor, 24f);
        var sample = card.GameObject.AddComponent<MessageListLanguageSample>();
        var title = MessageWidgets.Text(world, "TextTitle", card.Transform, new Vector2(0f, 318f), new Vector2(400f, 56f), string.Empty, 34, Color.FromBytes(255, 214, 110));
        sample.Bind(title, AllLanguages.menuSetting);

        // Order here is the order of the rows, top first.
        IReadOnlyList<string>[] settings = [AllLanguages.menuBGMusic, AllLanguages.menuActionSound, AllLanguages.menuCurvedWorld, AllLanguages.menuSensitivity];
        for (var i = 0; i < settings.Length; i++)
        {
            // Rows are 50 high and 62 apart, leaving 12 between them: 240, 178, 116, 54. The
            // fourth ends at 29, above the language button, whose top edge is at 10; a fifth row
            // at -8 would run into it.
            var y = 240f - i * 62f;
            var name = MessageWidgets.Text(world, "TextSetting", card.Transform, new Vector2(-70f, y), new Vector2(260f, 50f), string.Empty, 22, Color.White);
            name.Alignment = TextAnchor.MiddleLeft;
            name.BestFit = true;
            // The cap equals the normal size, so best fit can only shrink a long translation, not
            // enlarge a short one.
            name.MaxSize = 22;
            sample.Bind(name, settings[i], longText: true);
            // The states are fixed samples, not the player's settings: even rows (0 and 2) show
            // the "on" text, odd rows (1 and 3) the "off" text in grey.
            Pill(world, card.Transform, sample, new Vector2(150f, y), i % 2 == 0 ? AllLanguages.menuOn : AllLanguages.menuOff, i % 2 == 0 ? MessageWidgets.Go : Color.FromBytes(120, 128, 150));
        }

        // Only the caption is needed afterwards, since it must be bound to follow the language;
        // the button itself is dropped.
        var language = MessageWidgets.MakeButton(world, "ButtonLanguage", card.Transform, new Vector2(0f, -20f), new Vector2(300f, 60f), MessageWidgets.Blue, string.Empty, 26, static () => Modules.ShowListLanguage(), out var caption);
        _ = language;
        sample.Bind(caption, AllLanguages.menuLanguage);

        var play = MessageWidgets.Text(world, "TextTapToPlay", card.Transform, new Vector2(0f, -100f), new Vector2(400f, 56f), string.Empty, 32, Color.White);
        sample.Bind(play, AllLanguages.menuTapToPlay);
        var note = MessageWidgets.Text(world, "TextNote", card.Transform, new Vector2(0f, -200f), new Vector2(390f, 110f), string.Empty, 20, Color.FromBytes(210, 218, 240));
        note.BestFit = true;
        note.MaxSize = 20;
        sample.Bind(note, AllLanguages.menuNoteInvite, longText: true);
        var reminder = MessageWidgets.Text(world, "TextReminder", card.Transform, new Vector2(0f, -300f), new Vector2(390f, 70f), string.Empty, 18, Color.FromBytes(160, 170, 200));
        reminder.BestFit = true;
        reminder.MaxSize = 18;
        sample.Bind(reminder, AllLanguages.notifiContent, longText: true);
        return sample;
    }

    /// <summary>An on/off tag whose background widens with its caption.</summary>
    private static void Pill(World world, Transform parent, MessageListLanguageSample sample, Vector2 position, IReadOnlyList<string> texts, Color color)
    {
        var back = MessageWidgets.Centered(world, "Pill", parent, position, new Vector2(100f, 40f));
        MessageWidgets.Panel(back, color, 20f);
        var label = MessageWidgets.Text(world, "Text", back.Transform, Vector2.Zero, new Vector2(84f, 40f), string.Empty, 20, Color.White);
        sample.Bind(label, texts);
        // The scaler is given both the label it measures and the background it resizes. The pill's
        // 100 is thus only a first width, with 60 and 150 passed as the start and the maximum.
        var scale = label.GameObject.AddComponent<AutoScaleUILabel>();
        scale.background = back;
        scale.myText = label;
        scale.widthStart = 60f;
        scale.widthPerUnit = 12f;
        scale.widthMax = 150f;
    }
}
