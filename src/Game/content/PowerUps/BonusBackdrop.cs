using Zelvorine.Engine.Animation;
using Zelvorine.Engine.Core;
using Zelvorine.Engine.Mathematics;
using Zelvorine.Engine.UI.Geometry;
using Zelvorine.Engine.UI.Widgets;
using Zelvorine.Game.Frontend;
using Zelvorine.Game.Runner;
using Zelvorine.Game.State;

namespace Zelvorine.Game.Content.PowerUps;

/// <summary>
/// The full-screen backdrop of the bonus road: it fades in over the run ("TriOpen"), rests in the state
/// "BGEffectBonusRoadShow" while it covers the screen — the moment the track is swapped out of sight — and
/// fades out again ("TriClose"), switching itself off at the end so the track runs on.
/// </summary>
public sealed class BonusBackdrop : Component, IVisualEffect
{
    public const string HiddenState = "BGEffectBonusRoadHidden";
    public const string OpenState = "BGEffectBonusRoadOpen";
    public const string CloseState = "BGEffectBonusRoadClose";

    /// <summary>Seconds of the fade in and of the fade out.</summary>
    public const float FadeSeconds = 0.45f;

    private static readonly Color Sky = Color.FromBytes(255, 214, 90);
    private static readonly Color32 Top = new(255, 246, 196);
    private static readonly Color32 Bottom = new(255, 150, 40);

    private Animator? animator;

    public float VisualScale => 1f;

    public float VisualAlpha => animator != null ? animator.GetAnimatedFloat(AnimatedFloats.Alpha, 1f) : 1f;

    protected override void Awake() => animator = GetComponent<Animator>();

    /// <summary>The end of the fade out: the backdrop goes away.</summary>
    public void DeactiveBox() => GameObject.SetActive(false);

    /// <summary>Builds the backdrop on its own canvas above the run's screen and registers it.</summary>
    public static GameObject Build(World world)
    {
        ArgumentNullException.ThrowIfNull(world);
        var canvas = world.CreateObject("CanvasBonusBackdrop").AddComponent<Canvas>();
        canvas.SortOrder = 40;
        var rect = MessageWidgets.Stretch(world, "PanelBGEffectBonus", canvas.Transform);
        var picture = MessageWidgets.Plain(rect, Sky);
        picture.RaycastTarget = false;
        var glow = rect.GameObject.AddComponent<Gradient>();
        glow.StartColor = Top;
        glow.EndColor = Bottom;
        var backdrop = rect.GameObject;
        backdrop.SetActive(false);
        var animator = backdrop.AddComponent<Animator>();
        animator.Controller = CreateController();
        backdrop.AddComponent<BonusBackdrop>();
        Modules.panelBGEffectBonus = backdrop;
        return backdrop;
    }

    private static AnimatorController CreateController()
    {
        var hidden = new AnimationClip("BonusHidden", WrapMode.Loop).AddFloatKeys(AnimatedFloats.Alpha, (0f, 0f));
        var shown = new AnimationClip("BonusShown", WrapMode.Loop).AddFloatKeys(AnimatedFloats.Alpha, (0f, 1f));
        var open = new AnimationClip("BonusOpen").AddFloatKeys(AnimatedFloats.Alpha, (0f, 0f), (FadeSeconds, 1f)).Smooth();
        var close = new AnimationClip("BonusClose").AddFloatKeys(AnimatedFloats.Alpha, (0f, 1f), (FadeSeconds, 0f)).Smooth();
        var controller = new AnimatorController("BonusBackdrop");
        controller.AddState(HiddenState, hidden, loop: true);
        controller.AddState(OpenState, open);
        controller.AddState(HeroController.BackdropShownState, shown, loop: true);
        controller.AddState(CloseState, close).EndMessage = nameof(DeactiveBox);
        controller.AddTransition(HiddenState, OpenState, "TriOpen");
        controller.AddExitTransition(OpenState, HeroController.BackdropShownState);
        controller.AddTransition(HeroController.BackdropShownState, CloseState, "TriClose");
        controller.AddTransition(OpenState, CloseState, "TriClose");
        controller.AddTransition(CloseState, OpenState, "TriOpen");
        controller.AddExitTransition(CloseState, HiddenState);
        return controller;
    }
}
