/*
 * Flips a visibility flag on F3 in Update and, while it is set, paints a translucent panel of text
 * in Draw. Draw belongs between raylib's BeginDrawing and EndDrawing, after the scene, which would
 * otherwise cover the panel.
 */
using System.Globalization;
using Raylib_cs;

namespace Zelvorine.Desktop;

/// <summary>Debug text over everything: frame rate, scene and draw count, toggled with F3.</summary>
internal sealed class Hud
{
    // Texts are kept once made, so a shown HUD allocates nothing per frame.
    private readonly Dictionary<int, string> drawCountTexts = new();
    private string sceneLine = string.Empty;
    private string? lastSceneName;

    public bool Visible { get; set; }

    public void Update()
    {
        if (Raylib.IsKeyPressed(KeyboardKey.F3))
        {
            Visible = !Visible;
        }
    }

    public void Draw(string sceneName, int drawCount)
    {
        if (!Visible)
        {
            return;
        }

        // Compares references, not characters: an equal name in another string instance merely
        // rebuilds the same line.
        if (!ReferenceEquals(sceneName, lastSceneName))
        {
            sceneLine = "scene: " + sceneName;
            lastSceneName = sceneName;
        }

        Raylib.DrawRectangle(6, 6, 170, 56, new Color(0, 0, 0, 150));
        Raylib.DrawFPS(12, 10);
        Raylib.DrawText(sceneLine, 12, 34, 10, Color.RayWhite);
        Raylib.DrawText(DrawCountText(drawCount), 12, 46, 10, Color.RayWhite);
    }

    private string DrawCountText(int count)
    {
        if (!drawCountTexts.TryGetValue(count, out var text))
        {
            // Tested before the insert, so the table peaks at 4097 entries; the next new count
            // empties it and starts again from one.
            if (drawCountTexts.Count > 4096)
            {
                drawCountTexts.Clear();
            }

            text = "draws: " + count.ToString(CultureInfo.InvariantCulture);
            drawCountTexts[count] = text;
        }

        return text;
    }
}
