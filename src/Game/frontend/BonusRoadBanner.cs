using System.Numerics;
using Zelvorine.Engine.Animation;
using Zelvorine.Engine.Core;
using Zelvorine.Engine.Mathematics;
using Zelvorine.Engine.UI.Geometry;
using Zelvorine.Engine.UI.Widgets;
using Zelvorine.Game.State;

namespace Zelvorine.Game.Frontend;

/// <summary>
/// The big two-line banner across the middle of the run ("BONUS" over "ROAD" as the bonus road begins): it
/// pops in, holds a moment and fades away by itself. The panel's second child holds the two lines, each a
/// label with a gradient whose end colour says what kind of banner it is.
/// </summary>
public sealed class BonusRoadBanner : Component, IVisualEffect
{
    /// <summary>The banner's run: pop in, hold, fade out, then the panel goes.</summary>
    public const string RunState = "TextEffectBonusRoadRun";
    public const string HiddenState = "TextEffectBonusRoadHidden";

    /// <summary>Seconds of the pop, of the whole run, and of the fade at its end.</summary>
    public const float PopSeconds = 0.3f;
    public const float RunSeconds = 1.9f;
    public const float FadeSeconds = 0.4f;

    private Animator? animator;

    public float VisualScale => animator != null ? animator.GetAnimatedFloat(AnimatedFloats.Scale, 1f) : 1f;

    public float VisualAlpha => animator != null ? animator.GetAnimatedFloat(AnimatedFloats.Alpha, 1f) : 1f;

    protected override void Awake() => animator = GetComponent<Animator>();

    /// <summary>The end of the run: the banner goes away.</summary>
    public void DeactiveBox() => GameObject.SetActive(false);

    /// <summary>Builds the banner, hidden, on its own canvas above the run's screen and registers it.</summary>
    public static GameObject Build(World world)
    {
        ArgumentNullException.ThrowIfNull(world);
        var canvas = world.CreateObject("CanvasTextEffectBonus").AddComponent<Canvas>();
        canvas.SortOrder = 45;
        var panel = MessageWidgets.Stretch(world, "PanelTextEffectBonus", canvas.Transform);
        var banner = panel.GameObject;

        // Child 0: a soft band behind the words, so they read over any street or sky.
        var band = MessageWidgets.Centered(world, "Band", panel.Transform, new Vector2(0f, 190f), new Vector2(360f, 190f));
        MessageWidgets.Panel(band, new Color(0.05f, 0.03f, 0.12f, 0.45f), 40f).RaycastTarget = false;

        // Child 1: the lines, in order.
        var lines = MessageWidgets.Stretch(world, "Lines", panel.Transform);
        Line(world, lines.Transform, "TextTop", 232f, 64, gradient: true);
        Line(world, lines.Transform, "TextDown", 148f, 84, gradient: true);

        var animator = banner.AddComponent<Animator>();
        animator.Controller = CreateController("BonusRoadBanner", RunState, HiddenState);
        banner.AddComponent<BonusRoadBanner>();
        banner.SetActive(false);
        Modules.panelTextEffectBonus = banner;
        return banner;
    }

    /// <summary>One line of a banner; lines with a gradient take their end colour from the banner's kind.</summary>
    internal static Label Line(World world, Transform parent, string name, float y, int size, bool gradient)
    {
        var label = MessageWidgets.Text(world, name, parent, new Vector2(0f, y), new Vector2(340f, size + 20f), string.Empty, size, Color.White);
        label.RaycastTarget = false;
        // Longer words of other languages shrink to fit the band.
        label.BestFit = true;
        label.MinSize = 24;
        label.MaxSize = size;
        if (gradient)
        {
            var shade = label.GameObject.AddComponent<Gradient>();
            shade.StartColor = new Color32(255, 255, 235);
            shade.EndColor = Modules.BannerOrange;
            shade.Offset = 0.15f;
        }

        return label;
    }

    /// <summary>A banner's motion: hidden, then one run (pop in, hold, fade) that ends in <see cref="DeactiveBox"/>.</summary>
    internal static AnimatorController CreateController(string name, string runState, string hiddenState, float runSeconds = RunSeconds)
    {
        var hidden = new AnimationClip("BannerHidden", WrapMode.Loop).AddFloatKeys(AnimatedFloats.Alpha, (0f, 0f));
        var run = new AnimationClip("BannerRun")
            .AddFloatKeys(AnimatedFloats.Scale, (0f, 0.4f), (PopSeconds * 0.7f, 1.12f), (PopSeconds, 1f), (runSeconds, 1.05f))
            .AddFloatKeys(AnimatedFloats.Alpha, (0f, 0f), (PopSeconds * 0.5f, 1f), (runSeconds - FadeSeconds, 1f), (runSeconds, 0f))
            .Smooth();
        var controller = new AnimatorController(name);
        controller.AddState(hiddenState, hidden, loop: true);
        controller.AddState(runState, run).EndMessage = nameof(DeactiveBox);
        controller.AddExitTransition(runState, hiddenState);
        return controller;
    }
}
