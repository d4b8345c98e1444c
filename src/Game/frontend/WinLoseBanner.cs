using System.Numerics;
using Zelvorine.Game.State;
using Zelvorine.Engine.Animation;
using Zelvorine.Engine.Core;
using Zelvorine.Engine.Mathematics;
using Zelvorine.Engine.UI.Geometry;

namespace Zelvorine.Game.Frontend;

/// <summary>
/// The race-result banner: "YOU WIN" or "YOU LOSE" across the middle, and under it the milestone's title and
/// its coins when a win earned some. It moves like the bonus-road banner (the same motion component), held
/// longer so the coins can be read. Child 1 of the panel holds the three lines in order.
/// </summary>
public static class WinLoseBanner
{
    public const string RunState = "TextEffectWinLoseRun";
    public const string HiddenState = "TextEffectWinLoseHidden";
    public const float RunSeconds = 3.2f;

    /// <summary>Builds the banner, hidden, on its own canvas and registers it.</summary>
    public static GameObject Build(World world)
    {
        ArgumentNullException.ThrowIfNull(world);
        var canvas = world.CreateObject("CanvasTextEffectWinLose").AddComponent<Canvas>();
        canvas.SortOrder = 46;
        var panel = MessageWidgets.Stretch(world, "PanelTextEffectWinLose", canvas.Transform);
        var banner = panel.GameObject;

        var band = MessageWidgets.Centered(world, "Band", panel.Transform, new Vector2(0f, 170f), new Vector2(380f, 230f));
        MessageWidgets.Panel(band, new Color(0.05f, 0.03f, 0.12f, 0.5f), 40f).RaycastTarget = false;

        var lines = MessageWidgets.Stretch(world, "Lines", panel.Transform);
        BonusRoadBanner.Line(world, lines.Transform, "TextResult", 226f, 70, gradient: true);
        BonusRoadBanner.Line(world, lines.Transform, "TextTitle", 150f, 32, gradient: false).Color = Color.White;
        BonusRoadBanner.Line(world, lines.Transform, "TextCoins", 100f, 36, gradient: false).Color = MessageWidgets.KeyGold;

        banner.AddComponent<Animator>().Controller = BonusRoadBanner.CreateController("WinLoseBanner", RunState, HiddenState, RunSeconds);
        banner.AddComponent<BonusRoadBanner>();
        banner.AddComponent<PlayAudioOnEnable>();
        banner.SetActive(false);
        Modules.panelTextEffectWinLose = banner;
        return banner;
    }
}
