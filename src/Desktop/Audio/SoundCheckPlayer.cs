/*
 * Drives an audible and visible sound check from one step counter. Start collects the clips,
 * builds one label per clip, starts the looping music and sets the first deadline; Update then
 * waits for that deadline and advances one step at a time. Each step may play a clip and pass the
 * matching state to Light, which repaints the rows. The effects and effectRows arrays share
 * indexes, so the clips must be collected before the screen is built.
 */
using System.Numerics;
using Zelvorine.Engine.Audio;
using Zelvorine.Engine.Core;
using Zelvorine.Engine.Mathematics;
using Zelvorine.Engine.UI.Geometry;
using Zelvorine.Engine.UI.Text;
using Zelvorine.Engine.UI.Widgets;
using Zelvorine.Game.Content.Sounds;
using Zelvorine.Game.State;

namespace Zelvorine.Desktop.Audio;

/// <summary>
/// Plays the music on its camera and, every beat, the next effect or a coin of a rising streak, and shows
/// on screen what plays: the music's name, the list of effects with the one just played lit, and the streak.
/// </summary>
internal sealed class SoundCheckPlayer : Component
{
    private const float Beat = 60f / 126f;
    private const float RowStep = 46f;

    private static readonly Color Idle = Color.FromBytes(150, 164, 200);
    private static readonly Color Playing = Color.FromBytes(255, 206, 64);

    private AudioClip?[] effects = [];
    private Label[] effectRows = [];
    private Label? streakRow;
    /// <summary>
    /// Deadline of the next step, in the world's unscaled seconds.
    /// </summary>
    private double nextAt;
    /// <summary>
    /// Counts half beats, not whole ones: Update moves the deadline by Beat / 2, about 0.238 s.
    /// </summary>
    private int beat;

    protected override void Start()
    {
        Modules.world ??= World;
        GameSounds.Shared.Register(World);
        effects =
        [
            Modules.audioButton, Modules.audioSwipeMove, Modules.audioSwipeUp, Modules.audioSwipeDown, Modules.audioPoStart,
            Modules.audioRocket, Modules.audioTrapoline, Modules.audioUpSkis, Modules.audioCollider, Modules.audioColliderDie,
        ];
        BuildScreen();
        Modules.PlayAudioClipLoop(Modules.audioBackgrond, Transform);
        nextAt = World.Time.UnscaledTime + Beat;
    }

    protected override void Update()
    {
        if (World.Time.UnscaledTime < nextAt)
        {
            return;
        }

        // Adding to the old deadline instead of the current time keeps a late frame from shifting
        // the rhythm; after a long frame, later updates catch up one step each.
        nextAt += Beat / 2f;
        beat++;
        // Eight steps make a cycle: remainders 1 to 4 play coins, 5 to 7 play nothing and leave
        // the labels as they were, and 0 plays an effect.
        if (beat % 8 == 0)
        {
            // Step 8 gives index 1, and with ten effects step 80 wraps round to index 0.
            var index = beat / 8 % effects.Length;
            Modules.PlayAudioClipFree(effects[index], false);
            Light(index, streak: 0);
        }
        else if (beat % 8 <= 4)
        {
            Modules.PlayAudioClipFree(GameSounds.Shared.Coin, true);
            Light(-1, streak: beat % 8);
        }
    }

    /// <summary>Lights the effect just played (or none), and counts the coins of the streak under way.</summary>
    private void Light(int effect, int streak)
    {
        // An effect of -1 matches no row, so they all turn idle.
        for (var i = 0; i < effectRows.Length; i++)
        {
            effectRows[i].Color = i == effect ? Playing : Idle;
        }

        if (streakRow != null)
        {
            // Padding to four keeps the text the same length: a streak of 2 reads "oo..".
            streakRow.Text = "Coin streak " + new string('o', streak).PadRight(4, '.');
            streakRow.Color = streak > 0 ? Playing : Idle;
        }
    }

    private void BuildScreen()
    {
        var canvas = World.CreateObject("CanvasSoundCheck").AddComponent<Canvas>();
        canvas.ScaleMode = CanvasScaleMode.Expand;
        // Ten effects give 14 * 46 / 2 = 322, so the title sits at 322 and the streak row at -230.
        var top = (effects.Length + 4) * RowStep / 2f;
        Text(canvas.Transform, "Title", new Vector2(0f, top), new Vector2(440f, 50f), "Sound check", 34, Color.White);
        Text(canvas.Transform, "Music", new Vector2(0f, top - RowStep), new Vector2(440f, 36f), "Music, looping: " + ClipName(Modules.audioBackgrond), 20, Color.White);
        effectRows = new Label[effects.Length];
        for (var i = 0; i < effects.Length; i++)
        {
            effectRows[i] = Text(canvas.Transform, "Effect" + i, new Vector2(0f, top - (i + 2) * RowStep), new Vector2(440f, 36f), ClipName(effects[i]), 22, Idle);
        }

        streakRow = Text(canvas.Transform, "Streak", new Vector2(0f, top - (effects.Length + 2) * RowStep), new Vector2(440f, 36f), string.Empty, 22, Idle);
        Light(-1, streak: 0);
    }

    private Label Text(Transform canvas, string name, Vector2 position, Vector2 size, string text, int fontSize, Color color)
    {
        var rect = World.CreateObject(name, canvas).AddComponent<UIRect>();
        rect.Place(new Vector2(0.5f), new Vector2(0.5f), new Vector2(0.5f), position, size);
        var label = rect.GameObject.AddComponent<Label>();
        label.Text = text;
        label.FontSize = fontSize;
        label.Color = color;
        label.Alignment = TextAnchor.MiddleCenter;
        return label;
    }

    /// <summary>
    /// A missing clip still gets a row, which keeps row and effect indexes aligned.
    /// </summary>
    private static string ClipName(AudioClip? clip) => clip?.Name ?? "(missing)";
}
