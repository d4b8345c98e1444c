/*
 * Creates the new-high-score page and fills the fields of its PageHighScore component. The
 * component is added right after the shell, since the tap area needs its TapToContinue method and
 * the later steps store their widgets in it. The title and the prompt are created without text,
 * and the score starts at "0".
 */
using System.Numerics;
using Zelvorine.Engine;
using Zelvorine.Engine.UI;
using Zelvorine.Game.Frontend;
using Zelvorine.Game.Items;
using Zelvorine.Game.State;
using Zelvorine.Engine.Core;
using Zelvorine.Engine.Mathematics;
using Zelvorine.Engine.UI.Text;
using Zelvorine.Engine.UI.Widgets;

namespace Zelvorine.Game.Online.Pages;

/// <summary>Builds the new-high-score page: the glowing title, the best score, the character's stage and the prompt.</summary>
public static class HighScoreLayout
{
    public const string ContainerName = "ContainHighScore";

    /// <summary>
    /// Returns the component and leaves the container in Modules.containHighScore; a second call
    /// would build another page and replace that reference.
    /// </summary>
    public static PageHighScore Build(World world)
    {
        ArgumentNullException.ThrowIfNull(world);
        var container = PageShell.Build(world, ContainerName, 20, out var cameraObject, out var canvas);
        Modules.containHighScore = container;
        var page = cameraObject.AddComponent<PageHighScore>();
        PageShell.TapArea(world, canvas, page.TapToContinue);
        PageShell.CharacterView(world, canvas, cameraObject, new Vector2(0f, -90f), new Vector2(400f, 420f), new Vector3(PageStage.X, 1.3f, -5.2f), 34f);

        var rays = MessageWidgets.Centered(world, "Rays", canvas, new Vector2(0f, 200f), new Vector2(520f, 520f));
        rays.GameObject.AddComponent<RotateQuads>().speedRotate = 10f;
        // Each bar runs through the centre and so forms two opposite rays. Eight bars at steps of
        // 22.5 degrees, from 0 to 157.5, give 16 even rays, and turning the parent turns them
        // together.
        for (var i = 0; i < 8; i++)
        {
            MenuWidgets.Bar(world, "Ray", rays.Transform, Vector2.Zero, new Vector2(560f, 40f), new Color(1f, 0.85f, 0.4f, 0.1f), i * 22.5f);
        }

        page.textTitleHighScore = MessageWidgets.Text(world, "TextTitleHighScore", canvas, new Vector2(0f, 290f), new Vector2(440f, 70f), string.Empty, 44, Color.White);
        page.textTitleHighScore.BestFit = true;
        page.textTitleHighScore.MinSize = 20;
        page.textTitleHighScore.MaxSize = 44;
        var glow = page.textTitleHighScore.GameObject.AddComponent<Gradient>();
        glow.StartColor = new Color32(255, 246, 170);
        glow.EndColor = new Color32(255, 150, 30);

        // Shares the centre (0, 200) with the rays, so the two must be moved together.
        var score = MessageWidgets.Text(world, "TextHighScore", canvas, new Vector2(0f, 200f), new Vector2(440f, 100f), "0", 80, Color.White);
        score.Font = LanguageFonts.LatinA;
        var count = score.GameObject.AddComponent<EffectUpScore>();
        count.myText = score;
        count.timeEffect = 60;
        count.timeHalfEffect = 30;
        // The page keeps the effect, not the label, and counts the score up through it.
        page.textHighScore = count;

        page.textTapToContinue = MessageWidgets.Text(world, "TextTapToContinue", canvas, new Vector2(0f, -330f), new Vector2(420f, 50f), string.Empty, 28, Color.White);
        PageShell.Pulse(page.textTapToContinue.GameObject);
        return page;
    }
}
