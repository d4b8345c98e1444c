using System.Numerics;
using Zelvorine.Engine.Animation;
using Zelvorine.Engine.Core;
using Zelvorine.Engine.Mathematics;
using Zelvorine.Engine.Rendering;
using Zelvorine.Game.Content.Characters;
using Zelvorine.Game.Runner;

namespace Zelvorine.Game.Content.Police;

/// <summary>The police pursuer: the officer's figure with its clips, driven by an <see cref="EnemyController"/>.</summary>
public static class PoliceBuilder
{
    /// <summary>Its near point just behind the hero, in view of the follow camera; its far point out of view.</summary>
    public const float NearZ = -2.4f;
    public const float FarZ = -16f;

    /// <summary>The pursuer runs this far beside the hero's lane.</summary>
    public const float SideX = 0.9f;

    public static EnemyController Build(Scene scene, Vector3 position, Transform? parent = null)
    {
        ArgumentNullException.ThrowIfNull(scene);
        // Built inactive so the pursuer wakes with its figure and clips wired, as a copy of a template would.
        var root = Parts.Empty(scene, "EnemyPolice", position, parent);
        root.SetActive(false);
        var model = HumanoidBuilder.Build(scene, PoliceLook.Officer, root.Transform);
        AddBadge(scene, model);

        var player = model.AddComponent<AnimationPlayer>();
        foreach (var clip in PoliceClips.All.Values)
        {
            player.AddClip(clip);
        }

        var enemy = root.AddComponent<EnemyController>();
        enemy.aniEnemy = player;
        enemy.aniRun = PoliceClips.All[PoliceClips.Run];
        enemy.aniJump = PoliceClips.All[PoliceClips.Jump];
        enemy.aniFall = PoliceClips.All[PoliceClips.Fall];
        enemy.aniStan = PoliceClips.All[PoliceClips.Stun];
        enemy.aniAttack = PoliceClips.All[PoliceClips.Attack];
        enemy.aniIdleStart = PoliceClips.All[PoliceClips.Idle];
        enemy.numEditSpeed = PoliceClips.PlaySpeed;
        enemy.pointZNear = NearZ;
        enemy.pointZFar = FarZ;
        enemy.pointX = SideX;
        root.SetActive(true);
        return enemy;
    }

    /// <summary>A gold star-like badge on the left of the chest.</summary>
    private static void AddBadge(Scene scene, GameObject model)
    {
        var chest = model.Transform.FindDeep(HeroBones.Chest);
        if (chest == null)
        {
            return;
        }

        var badge = Parts.Shape(scene, "badge", PrimitiveShape.Cylinder, new Vector3(-0.08f, 0.1f, 0.125f), new Vector3(0.07f, 0.012f, 0.07f), PoliceLook.Badge, chest);
        badge.Transform.LocalRotation = Rotation.Euler(90f, 0f, 0f);
    }
}
