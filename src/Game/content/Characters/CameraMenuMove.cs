using System.Numerics;
using Zelvorine.Engine.Animation;
using Zelvorine.Engine.Core;

namespace Zelvorine.Game.Content.Characters;

/// <summary>
/// The main camera's own animation: in the menu it looks at the hero from the front; the tap to play fires
/// "TriPlay" and the camera swings round behind the hero to the running view, whose state
/// "CameraMenuRun" is where <see cref="Runner.CameraController"/> takes over and follows. "TriReset" brings
/// it back to the menu view for the next run.
/// </summary>
public static class CameraMenuMove
{
    public const string MenuState = "CameraMenu";
    public const string MoveState = "CameraMenuToRun";
    public const string RunState = "CameraMenuRun";
    public const string PlayTrigger = "TriPlay";

    /// <summary>Back to the menu view from wherever the camera is (the main page's reset).</summary>
    public const string ResetTrigger = "TriReset";

    /// <summary>How long the swing from the menu view to the running view takes.</summary>
    public const float MoveSeconds = 0.9f;

    /// <summary>The menu view: in front of the hero and a little to its right, looking back at it.</summary>
    public static readonly Vector3 MenuPoint = new(1.6f, 2.2f, 5.2f);

    public static readonly Vector3 MenuAngle = new(12f, 195f, 0f);

    /// <summary>How far out to the side and how high the camera passes the hero, and the hero's middle it looks at.</summary>
    private const float SideOut = 4.8f;
    private const float SideHeight = 2.8f;
    private const float HeroMiddle = 0.9f;

    /// <summary>An animator on <paramref name="cameraObject"/> that runs the move to <paramref name="runPoint"/> and <paramref name="runAngle"/>.</summary>
    public static Animator AddTo(GameObject cameraObject, Vector3 runPoint, Vector3 runAngle)
    {
        ArgumentNullException.ThrowIfNull(cameraObject);
        var animator = cameraObject.GetComponent<Animator>() ?? cameraObject.AddComponent<Animator>();
        animator.Controller = Build(runPoint, runAngle);
        return animator;
    }

    public static AnimatorController Build(Vector3 runPoint, Vector3 runAngle)
    {
        var menu = new AnimationClip("CameraMenuIdle", WrapMode.Loop)
            .AddPositionKeys(string.Empty, (0f, MenuPoint), (3f, MenuPoint + new Vector3(-0.3f, 0.15f, 0f)), (6f, MenuPoint))
            .AddRotationKeys(string.Empty, (0f, MenuAngle), (3f, MenuAngle + new Vector3(0f, 4f, 0f)), (6f, MenuAngle))
            .Smooth();

        // Half-way the camera passes the hero's side, over the kerb, above the hero's head and turned down
        // and toward it, so the hero stays in the middle of the picture all the way round.
        var side = new Vector3(runPoint.X + SideOut, SideHeight, (MenuPoint.Z + runPoint.Z) / 2f);
        var toHero = new Vector3(-side.X, HeroMiddle - side.Y, -side.Z);
        var flat = MathF.Sqrt((toHero.X * toHero.X) + (toHero.Z * toHero.Z));
        var sideAngle = new Vector3(
            MathF.Atan2(-toHero.Y, flat) * 180f / MathF.PI,
            360f + (MathF.Atan2(toHero.X, toHero.Z) * 180f / MathF.PI),
            0f);
        var move = new AnimationClip("CameraMenuToRun")
            .AddPositionKeys(string.Empty, (0f, MenuPoint), (MoveSeconds / 2f, side), (MoveSeconds, runPoint))
            .AddRotationKeys(string.Empty, (0f, MenuAngle), (MoveSeconds / 2f, sideAngle), (MoveSeconds, new Vector3(runAngle.X, runAngle.Y + 360f, runAngle.Z)))
            .Smooth();
        var run = new AnimationClip("CameraRunView", WrapMode.Loop)
            .AddPositionKeys(string.Empty, (0f, runPoint), (1f, runPoint))
            .AddRotationKeys(string.Empty, (0f, runAngle), (1f, runAngle));

        var controller = new AnimatorController("CameraMenu");
        controller.AddState(MenuState, menu, loop: true);
        controller.AddState(MoveState, move);
        controller.AddState(RunState, run, loop: true);
        controller.AddParameter(PlayTrigger, AnimatorParameterType.Trigger);
        controller.AddParameter(ResetTrigger, AnimatorParameterType.Trigger);
        controller.AddTransition(MenuState, MoveState, PlayTrigger);
        controller.AddExitTransition(MoveState, RunState);
        controller.AddAnyStateTransition(MenuState, ResetTrigger);
        return controller;
    }
}
