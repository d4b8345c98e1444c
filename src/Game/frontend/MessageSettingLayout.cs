/*
 * Creates the widget tree of MessageSetting and connects each control to the dialog's handlers.
 * Build lays out the rows in order: Row makes a strip with its caption, then ValueButton or
 * SliderRow fills the right end, and the labels come back through out parameters straight into the
 * dialog's fields. Values start empty and are written by StartShowMessage. The objects of the
 * location, fullscreen, keys and gamepad rows are kept as well, because the dialog switches those
 * rows on or off by what the device supports.
 */
using System.Numerics;
using Zelvorine.Engine;
using Zelvorine.Engine.UI;
using Zelvorine.Game.State;
using Zelvorine.Engine.Core;
using Zelvorine.Engine.Mathematics;
using Zelvorine.Engine.UI.Geometry;
using Zelvorine.Engine.UI.Text;
using Zelvorine.Engine.UI.Widgets;

namespace Zelvorine.Game.Frontend;

/// <summary>
/// Builds the settings dialog, hidden, under <paramref name="canvas"/>: a box with the title and a close
/// button, one row per setting (its caption on the left, its value on a button on the right, the sensitivity
/// on a slider), the rows a computer adds, and the privacy-policy and quit buttons at the foot. Rows a device
/// lacks are hidden and the others close up. The key list is built over it.
/// </summary>
public static class MessageSettingLayout
{
    /// <summary>
    /// Counts towards the room in the box: twelve rows of 46 with eleven gaps of 4 take 596 of the
    /// 620 units left between title and foot buttons, so one more row of 50 would not fit.
    /// </summary>
    public const float RowHeight = 46f;

    private static readonly Color RowColor = Color.FromBytes(44, 56, 98);
    private static readonly Color ValueColor = MessageWidgets.Blue;
    /// <summary>
    /// Marks values that cannot be tapped; it goes with the rows that pass a null action to
    /// ValueButton, the sky effect and the gamepad.
    /// </summary>
    private static readonly Color FixedValueColor = Color.FromBytes(70, 80, 118);
    private static readonly Color TitleColor = Color.FromBytes(255, 214, 110);

    public static MessageSetting Build(World world, Transform canvas)
    {
        ArgumentNullException.ThrowIfNull(world);
        ArgumentNullException.ThrowIfNull(canvas);
        var setting = MessageWidgets.Dialog<MessageSetting>(world, "MessageSetting", canvas, d => d.ButtonCloseMessage, takesTouches: true, out var root);

        var box = MessageWidgets.Box(world, root.Transform, new Vector2(440f, 800f), MessageWidgets.BoxColor, 24f);
        setting.textTitle = MessageWidgets.Text(world, "TextTitle", box.Transform, new Vector2(0f, 364f), new Vector2(300f, 52f), "SETTINGS", 32, TitleColor);
        var shade = setting.textTitle.GameObject.AddComponent<Gradient>();
        shade.StartColor = new Color32(255, 240, 170);
        shade.EndColor = new Color32(255, 170, 40);
        MessageWidgets.CloseButton(world, box.Transform, setting.ButtonCloseMessage);

        // Of the box's 800 units of height, 96 and 84 are kept clear for the foot buttons and the
        // title, and 16 at either side leaves rows 408 wide.
        var rows = world.CreateObject("Rows", box.Transform).AddComponent<UIRect>().Stretch(16f, 96f, 16f, 84f);
        var layout = rows.GameObject.AddComponent<VerticalLayout>();
        layout.Spacing = 4f;

        var language = Row(world, rows.Transform, "RowLanguage", out setting.textLanguage);
        var languageButton = ValueButton(world, language, "ButtonLanguage", ValueColor, setting.ButtonLanguageClick, out setting.valueLanguage);
        // The flag covers -67 to -25 from the button's centre, and the language code is moved 22
        // to the right below to make room beside it.
        var flag = MessageWidgets.Centered(world, "IconFlag", languageButton.Transform, new Vector2(-46f, 0f), new Vector2(42f, 28f)).GameObject.AddComponent<RawImage>();
        flag.RaycastTarget = false;
        setting.iconFlag = flag;
        setting.valueLanguage.GameObject.GetComponent<UIRect>()!.AnchoredPosition = new Vector2(22f, 0f);

        ValueButton(world, Row(world, rows.Transform, "RowMusic", out setting.textBGMusic), "ButtonMusic", ValueColor, setting.ButtonVolumeBGClick, out setting.valueVolumeBG);
        ValueButton(world, Row(world, rows.Transform, "RowSound", out setting.textAGMusic), "ButtonSound", ValueColor, setting.ButtonVolumeATClick, out setting.valueVolumeAT);
        ValueButton(world, Row(world, rows.Transform, "RowEffects", out setting.textLevelEffect), "ButtonEffects", ValueColor, setting.ButtonReducedEffects, out setting.valueReducedEffect);
        // The sky effect is shown, not changed: no control switches it.
        ValueButton(world, Row(world, rows.Transform, "RowSky", out setting.textSkyEffect), "ValueSky", FixedValueColor, null, out setting.valueSkyEffect);
        setting.sliderSensitivity = SliderRow(world, Row(world, rows.Transform, "RowSensitivity", out setting.textSensitivity), setting.SliderSensitivity);
        ValueButton(world, Row(world, rows.Transform, "RowRivals", out setting.textCompetitor), "ButtonRivals", ValueColor, setting.ButtonCountryEnemy, out setting.valueCountryEnemy);
        ValueButton(world, Row(world, rows.Transform, "RowCurvedWorld", out setting.textCurvedWorld), "ButtonCurvedWorld", ValueColor, setting.ButtonCurvedWorld, out setting.valueCurvedWorld);

        var location = Row(world, rows.Transform, "RowLocation", out setting.textLocation);
        ValueButton(world, location, "ButtonLocation", ValueColor, setting.ButtonLocationClick, out setting.valueLocation);
        // ShowLocationRow switches this object, not just the button, so the caption and the strip
        // vanish together and the layout can close the gap.
        setting.rowLocation = location.GameObject;

        var fullscreen = Row(world, rows.Transform, "RowFullscreen", out setting.textFullscreen);
        ValueButton(world, fullscreen, "ButtonFullscreen", ValueColor, setting.ButtonFullscreenClick, out setting.valueFullscreen);
        setting.rowFullscreen = fullscreen.GameObject;
        var keys = Row(world, rows.Transform, "RowKeys", out setting.textKeys);
        ValueButton(world, keys, "ButtonKeys", ValueColor, setting.ButtonKeysClick, out setting.valueKeys);
        setting.rowKeys = keys.GameObject;
        var gamepad = Row(world, rows.Transform, "RowGamepad", out setting.textGamepad);
        // No action is given, so the row only reports. The text can be a name supplied by the pad
        // itself, of unknown length, which is why it may shrink down to size 10.
        ValueButton(world, gamepad, "ValueGamepad", FixedValueColor, null, out setting.valueGamepad);
        setting.valueGamepad.BestFit = true;
        setting.valueGamepad.MinSize = 10;
        setting.rowGamepad = gamepad.GameObject;

        // The two foot buttons mirror each other: centres at -104 and 104 with a width of 196
        // leave 12 between them and 18 to each edge of the 440 box.
        MessageWidgets.MakeButton(world, "ButtonPrivacyPolicy", box.Transform, new Vector2(-104f, -354f), new Vector2(196f, 56f), MessageWidgets.Blue, "PRIVACY POLICY", 17, setting.ButtonPrivacyPolicy, out var privacy);
        MessageWidgets.MakeButton(world, "ButtonQuitGame", box.Transform, new Vector2(104f, -354f), new Vector2(196f, 56f), Color.FromBytes(220, 70, 80), "QUIT GAME", 17, setting.ButtonQuitGame, out var quit);
        setting.textButtonPrivacyPolicy = FitCaption(privacy);
        setting.textButtonQuitGame = FitCaption(quit);

        // The settings dialog needs this reference to open the key list; while it is null,
        // ButtonKeysClick plays its click and does nothing more.
        setting.keyBindings = MessageKeyBindingsLayout.Build(world, canvas);
        root.GameObject.SetActive(false);
        return setting;
    }

    /// <summary>A row of the list with its caption on the left half.</summary>
    internal static UIRect Row(World world, Transform rows, string name, out Label caption)
    {
        // Both anchors sit at the top left, so the height is exactly RowHeight; the width of 100
        // is only a starting value, too narrow for the caption below until the vertical layout
        // widens the row.
        var row = world.CreateObject(name, rows).AddComponent<UIRect>()
            .Place(new Vector2(0f, 1f), new Vector2(0f, 1f), new Vector2(0.5f), Vector2.Zero, new Vector2(100f, RowHeight));
        MessageWidgets.Panel(row, RowColor, 12f).RaycastTarget = false;
        // The caption spans the row's width less 200, starting 14 from the left. In a row 408 wide
        // it ends at 222, and the value button begins at 230, so long captions shrink rather than
        // run under the button.
        var text = world.CreateObject("Caption", row.Transform).AddComponent<UIRect>()
            .Place(Vector2.Zero, new Vector2(1f, 1f), new Vector2(0f, 0.5f), new Vector2(14f, 0f), new Vector2(-200f, 0f));
        caption = text.GameObject.AddComponent<Label>();
        caption.Font = MessageTexts.FirstFont();
        caption.FontSize = 19;
        caption.Color = Color.White;
        caption.Alignment = TextAnchor.MiddleLeft;
        caption.BestFit = true;
        caption.MinSize = 11;
        caption.MaxSize = 19;
        caption.RaycastTarget = false;
        return row;
    }

    /// <summary>The value of a row on a button at its right end; a row without <paramref name="onClick"/> only shows it.</summary>
    internal static UIRect ValueButton(World world, UIRect row, string name, Color color, Action? onClick, out Label value)
    {
        // Anchored to the middle of the row's right edge, 6 units in, so the button keeps its
        // place and size whatever the row's width.
        var rect = world.CreateObject(name, row.Transform).AddComponent<UIRect>()
            .Place(new Vector2(1f, 0.5f), new Vector2(1f, 0.5f), new Vector2(1f, 0.5f), new Vector2(-6f, 0f), new Vector2(172f, 36f));
        MessageWidgets.Panel(rect, color, 12f);
        value = MessageWidgets.Text(world, "Text", rect.Transform, Vector2.Zero, new Vector2(160f, 32f), string.Empty, 17, Color.White);
        value.BestFit = true;
        value.MinSize = 10;
        value.MaxSize = 17;
        // Without an action no Button component is added, so the panel and its text are drawn but
        // there is nothing to press.
        if (onClick != null)
        {
            rect.GameObject.AddComponent<Button>().OnClick.Add(onClick);
        }

        return rect;
    }

    /// <summary>
    /// Builds the slider from a track, a fill and a round handle. The callback gets the slider's
    /// value as a fraction, which SliderSensitivity turns into a whole number from 0 to 100: 0.6 is
    /// stored as 60.
    /// </summary>
    private static Slider SliderRow(World world, UIRect row, Action<float> onMove)
    {
        var root = world.CreateObject("SliderSensitivity", row.Transform).AddComponent<UIRect>()
            .Place(new Vector2(1f, 0.5f), new Vector2(1f, 0.5f), new Vector2(1f, 0.5f), new Vector2(-10f, 0f), new Vector2(168f, 30f));
        // An invisible picture gives the whole 168 by 30 area something to touch, since the track
        // and the fill are both closed to raycasts and the track is only 8 high.
        root.GameObject.AddComponent<Picture>().Color = Color.Clear;
        var track = world.CreateObject("Track", root.Transform).AddComponent<UIRect>()
            .Place(new Vector2(0f, 0.5f), new Vector2(1f, 0.5f), new Vector2(0.5f), Vector2.Zero, new Vector2(-14f, 8f));
        MessageWidgets.Panel(track, Color.FromBytes(20, 26, 48), 4f).RaycastTarget = false;
        var fill = MessageWidgets.Stretch(world, "Fill", track.Transform);
        MessageWidgets.Panel(fill, MessageWidgets.Accent, 4f).RaycastTarget = false;
        // The handle stretches with the track's height plus 16, so 8 + 16 makes it 24 high to
        // match its width of 24. The anchor at 0.6 is only where it starts; the slider moves it
        // with its value.
        var handle = world.CreateObject("Handle", track.Transform).AddComponent<UIRect>()
            .Place(new Vector2(0.6f, 0f), new Vector2(0.6f, 1f), new Vector2(0.5f), Vector2.Zero, new Vector2(24f, 16f));
        var knob = handle.GameObject.AddComponent<Picture>();
        knob.Sprite = BuiltinSprites.Circle();
        knob.PreserveAspect = true;
        var slider = root.GameObject.AddComponent<Slider>();
        slider.TargetGraphic = knob;
        slider.FillRect = fill;
        slider.HandleRect = handle;
        // Only a move that notifies reaches this callback; StartShowMessage sets the saved value
        // without notifying, so opening the dialog does not save the settings again.
        slider.OnValueChanged.Add(onMove);
        return slider;
    }

    /// <summary>
    /// Lets a foot button's caption shrink from 17 to 10 for longer translations, and returns the
    /// same label so the caller can adjust and store it in one statement.
    /// </summary>
    private static Label FitCaption(Label caption)
    {
        caption.BestFit = true;
        caption.MinSize = 10;
        caption.MaxSize = 17;
        return caption;
    }
}
