using System.Numerics;
using Zelvorine.Engine.Core;
using Zelvorine.Game.Content.Characters;
using Zelvorine.Game.Runner;
using Zelvorine.Game.State;

namespace Zelvorine.Game.Content.Showcase;

/// <summary>
/// The test track with the camera's menu swing and a pilot that jumps, rolls and changes lanes on its own:
/// for watching the character's clips, the follow camera and the shadow.
/// </summary>
public static class HeroMovesScene
{
    public const string Name = "hero-moves";

    public static void Build(Scene scene)
    {
        PlainTrackScene.Build(scene);
        var hero = Modules.mainCharacter!.GetComponent<HeroController>()!;
        var follow = hero.cameraController!;
        var animator = CameraMenuMove.AddTo(follow.GameObject, follow.originPoint, follow.originAngle);
        animator.SetTrigger(CameraMenuMove.PlayTrigger);
        Parts.Empty(scene, "Pilot", Vector3.Zero).AddComponent<HeroMovesPilot>().hero = hero;
    }
}
