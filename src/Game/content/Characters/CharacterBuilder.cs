using System.Numerics;
using Zelvorine.Engine.Animation;
using Zelvorine.Engine.Core;
using Zelvorine.Engine.Physics;
using Zelvorine.Engine.Rendering;
using Zelvorine.Game.Runner;

namespace Zelvorine.Game.Content.Characters;

/// <summary>
/// A runner: the physics body, the collision box and the probe point the hero moves with, the figure of
/// one of the characters with every clip on its animation player, the hero component with its tuning and
/// clip roles, the point its board is attached to with the board it carries on its back, and the fake shadow.
/// </summary>
public static class CharacterBuilder
{
    public const string ColliderName = "HeroCollider";
    public const string ProbeName = "PointCheckRay";
    public const string ShadowTemplateName = "FakeShadow";

    /// <summary>
    /// Builds the character at <paramref name="position"/>. It is put together inactive, so it wakes with its
    /// parts already wired as a copy of a template would; <paramref name="active"/> false leaves it so, as a template.
    /// </summary>
    public static HeroController Build(Scene scene, CharacterLook look, Vector3 position, Transform? parent = null, bool active = true, string name = "Hero")
    {
        ArgumentNullException.ThrowIfNull(scene);
        ArgumentNullException.ThrowIfNull(look);
        var root = Parts.Empty(scene, name, position, parent);
        root.SetActive(false);
        var body = root.AddComponent<Rigidbody>();
        body.UseGravity = true;
        body.Constraints = RigidbodyConstraints.FreezePositionZ | RigidbodyConstraints.FreezeRotation;

        // A unit box scaled to the body, pivot at its centre, feet at the hero's origin.
        var collider = Parts.SolidBox(scene, ColliderName, new Vector3(0f, HeroTuning.BodyHeight / 2f, 0f),
            new Vector3(HeroTuning.BodyWidth, HeroTuning.BodyHeight, HeroTuning.BodyDepth), null, Layers.IgnoreRaycast, root.Transform);
        var probe = Parts.Empty(scene, ProbeName, new Vector3(0f, 0.9f, 0f), root.Transform);
        probe.Layer = Layers.IgnoreRaycast;

        var model = HumanoidBuilder.Build(scene, look, root.Transform);
        var player = model.AddComponent<AnimationPlayer>();
        var hero = root.AddComponent<HeroController>();
        CarriedBoardBuilder.Add(scene, model, look, hero);
        // Nothing of the figure belongs to the menu pose alone (the board it stands on there is taken off by
        // name when a run starts), so its list of menu-only objects stays empty.
        foreach (var clip in HeroClipLibrary.Get(hero.numSpeedAni))
        {
            player.AddClip(clip);
        }

        hero.aniHero = player;
        HeroClipLibrary.AssignRoles(hero);
        hero.myCollider = collider;
        hero.pointCheckRay = probe;
        ApplyTuning(hero);

        var shadow = root.AddComponent<ShadowFixed>();
        shadow.pointRaycast = probe;
        var fake = Parts.Shape(scene, ShadowTemplateName, PrimitiveShape.Cylinder, Vector3.Zero, new Vector3(0.9f, 0.02f, 0.7f), Palette.Shadow, root.Transform);
        fake.GetComponent<MeshRenderer>()!.CastShadows = false;
        fake.SetActive(false);
        shadow.fakeShadow = fake;
        if (active)
        {
            root.SetActive(true);
        }

        return hero;
    }

    /// <summary>The hero's tuning for the city's scale (see <see cref="HeroTuning"/>).</summary>
    private static void ApplyTuning(HeroController hero)
    {
        hero.numSpeedAct = HeroTuning.NumSpeedAct;
        hero.moveLeftRight = HeroTuning.LaneWidth;
        hero.speedMoveLeftRight = HeroTuning.SpeedMoveLeftRight;
        hero.speedMoveBack = HeroTuning.SpeedMoveBack;
        hero.jumpNormalHeight = HeroTuning.JumpNormalHeight;
        hero.speedJumpNormal = HeroTuning.SpeedJumpNormal;
        hero.jumpPowerHeight = HeroTuning.JumpPowerHeight;
        hero.speedJumpPower = HeroTuning.SpeedJumpPower;
        hero.jumpRocketHeight = hero.jumpJumperHeight = hero.jumpCableHeight = HeroTuning.FlightHeight;
        hero.speedJumpRocket = hero.speedJumpJumper = hero.speedJumpCable = HeroTuning.SpeedFlight;
        hero.jumpBonusHeight = HeroTuning.BonusHeight;
    }
}
