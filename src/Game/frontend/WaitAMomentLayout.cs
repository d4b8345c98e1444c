using System.Numerics;
using Zelvorine.Engine.Core;
using Zelvorine.Engine.Mathematics;
using Zelvorine.Engine.UI.Widgets;
using Zelvorine.Game.State;

namespace Zelvorine.Game.Frontend;

/// <summary>
/// The "wait a moment" line over the middle of the screen, in the language's second font: a main scene opened
/// without the loading screen shows it until its street is built, so the player knows taps wait for it.
/// </summary>
public static class WaitAMomentLayout
{
    public static Label Build(World world, Transform canvas)
    {
        ArgumentNullException.ThrowIfNull(world);
        ArgumentNullException.ThrowIfNull(canvas);
        // A dark backing keeps the line readable over a bright sky.
        var backing = MessageWidgets.Centered(world, "WaitAMoment", canvas, new Vector2(0f, -60f), new Vector2(300f, 60f));
        MessageWidgets.Panel(backing, MenuWidgets.Pill, 30f).RaycastTarget = false;
        var label = MessageWidgets.Text(world, "TextWaitAMoment", backing.Transform, Vector2.Zero, new Vector2(276f, 52f), string.Empty, 28, Color.White);
        label.BestFit = true;
        label.MaxSize = 28;
        MessageTexts.ShowNote(label, AllLanguages.Current(AllLanguages.menuWaitMoment));
        backing.GameObject.SetActive(false);
        Modules.textWaitAMoment = label;
        return label;
    }
}
