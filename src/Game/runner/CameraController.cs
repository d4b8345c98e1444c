using System.Numerics;
using Zelvorine.Engine.Animation;
using Zelvorine.Engine.Core;
using Zelvorine.Engine.Mathematics;
using Zelvorine.Game.State;

namespace Zelvorine.Game.Runner;

/// <summary>
/// The main camera's follow of the hero: a fixed offset and rotation, smoothed with the lag
/// <see cref="timeFollow"/> that the runner shortens and lengthens during jumps and special moments.
/// It can be parked at a fixed view for a while and follow another object (a gate) for a moment.
/// </summary>
public sealed class CameraController : Component
{
    public float timeFollow = 0.25f;
    public float originTimeFollow = 0.25f;
    public Vector3 originDeltaPoint;
    public Vector3 originPoint = new(0f, 7f, -9f);
    public Vector3 originAngle = new(18f, 0f, 0f);
    public Vector3 deltaPoint;
    public Vector3 deltaAngle;
    public bool mesStartFollow;
    public GameObject? objectFollow;
    public float heightBasic = -1f;
    public float heightUnder = -20.7f;
    public float numConver = 2.5f;
    public float heightMaxAllow = 15f;
    public bool allowFollow = true;

    /// <summary>Below this height the hero is falling into a gap: the camera holds at least this high and tilts down by at most this.</summary>
    public float fallHoldBelow = -1f;
    public float fallHoldHeight = 3.5f;
    public float fallLookDown = 30f;

    /// <summary>How far ahead the camera looks for a building it must stay out of, and by how much.</summary>
    public float buildingLookAhead = 4f;
    public float buildingMargin = 0.5f;

    private Vector3 velocityPoint;
    private Vector3 velocityRotate;

    protected override void Start()
    {
        originTimeFollow = timeFollow;
        allowFollow = true;
    }

    /// <summary>Before every run: back to the running view with zero offsets, then follow once the menu move is done.</summary>
    public void CallStart()
    {
        CancelInvoke();
        deltaPoint = Vector3.Zero;
        deltaAngle = Vector3.Zero;
        allowFollow = true;
        ResetPointAngle();
        timeFollow = originTimeFollow;
        Invoke(nameof(CheckDoneAnimation), 0.1f);
    }

    /// <summary>Starts following the hero once the camera's menu animation has reached its running view.</summary>
    public void CheckDoneAnimation()
    {
        var animator = GetComponent<Animator>();
        if (animator != null && animator.Enabled && animator.GetCurrentStateName() != "CameraMenuRun")
        {
            Invoke(nameof(CheckDoneAnimation), 0.1f);
            return;
        }

        objectFollow = Modules.mainCharacter;
        if (animator != null)
        {
            animator.Enabled = false;
        }

        deltaPoint = originDeltaPoint = originPoint;
        deltaAngle = originAngle;
        mesStartFollow = true;
    }

    public void ResetPointAngle()
    {
        Transform.Position = originPoint;
        Transform.EulerAngles = originAngle;
    }

    public void ResetTimeFollow() => timeFollow = originTimeFollow;

    public void SetObjectFollow(GameObject? obj) => objectFollow = obj;

    public void UpdateDeltaPoint(Vector3 addMore) => deltaPoint += addMore;

    public void ResetDeltaPoint() => deltaPoint = originDeltaPoint;

    /// <summary>Parks the camera at a view for <paramref name="timeStay"/> seconds, then follows again with a new lag.</summary>
    public void SetPointAngle(Vector3 newPoint, Vector3 newAngle, float timeStay, float newTimeFollow)
    {
        timeFollow = newTimeFollow;
        allowFollow = false;
        Transform.Position = newPoint;
        Transform.EulerAngles = newAngle;
        Invoke(nameof(StartAllowFollow), timeStay);
    }

    public void StartAllowFollow() => allowFollow = true;

    /// <summary>Lowers the camera's pitch by some degrees, not below level (a flight's rise).</summary>
    public void LowerPitch(float degrees)
    {
        var e = Transform.EulerAngles;
        var pitch = e.X > 180f ? e.X - 360f : e.X;
        Transform.EulerAngles = new Vector3(MathF.Max(0f, pitch - degrees), e.Y, e.Z);
    }

    /// <summary>The offset's height under a roof: the camera rises less than the hero so it stays below the ceiling.</summary>
    public float CeilingOffsetY(float followedY)
    {
        var reference = followedY < heightBasic ? heightUnder : heightBasic;
        return followedY < reference + heightMaxAllow ? deltaPoint.Y - (followedY - reference) / numConver : deltaPoint.Y;
    }

    protected override void OnEnable()
    {
        CancelInvoke();
        Invoke(nameof(CheckDoneAnimation), 0.1f);
    }

    protected override void OnDisable() => CancelInvoke();

    protected override void LateUpdate()
    {
        if (!mesStartFollow || objectFollow == null || objectFollow.IsDestroyed || !allowFollow)
        {
            return;
        }

        var offset = deltaPoint;
        var rotationOffset = deltaAngle;
        var target = objectFollow.Transform;
        var hero = objectFollow.GetComponent<HeroController>();
        if (!Modules.useJumper && !Modules.useRocket && !Modules.useCable && Modules.statusGame != StatusGame.flyScene
            && !(hero?.HideMeshBonus ?? false) && !Modules.allowUseHoverbike)
        {
            offset.Y = CeilingOffsetY(target.Position.Y);
        }

        var place = target.Position + offset;
        var depth = fallHoldBelow - target.Position.Y;
        if (depth > 0f && hero != null && Modules.statusGame == StatusGame.play && !Modules.useBonus && !Modules.useJumper && !Modules.useRocket && !Modules.useCable
            && !World.Physics.Raycast(target.Position, -Vector3.UnitY, 200f, 1 << Layers.Terrain))
        {
            // A hero below the street with nothing under it is falling out of the world through a gap: the
            // camera stays above the street and looks down after it.
            place.Y = MathF.Max(place.Y, fallHoldHeight);
            rotationOffset.X += MathF.Min(depth * 4f, fallLookDown);
        }

        var dt = Time.DeltaTime;
        Transform.Position = KeepOutOfBuildings(MathUtil.SmoothDamp(Transform.Position, place, ref velocityPoint, timeFollow, dt), target.Position.Y);
        var current = Unwrap(Transform.EulerAngles);
        var wanted = target.EulerAngles + rotationOffset;
        // Each angle turns the short way round, so 350° to 10° is a turn of 20°, not of 340°.
        wanted = current + new Vector3(Signed(wanted.X - current.X), Signed(wanted.Y - current.Y), Signed(wanted.Z - current.Z));
        Transform.EulerAngles = MathUtil.SmoothDamp(current, wanted, ref velocityRotate, timeFollow, dt);
    }

    /// <summary>
    /// The camera never goes inside a building over the street: under its roof while the followed hero is
    /// below it, over its top while the hero is above. The probe reaches a little ahead, so the camera is
    /// already clear when a building's front arrives.
    /// </summary>
    private Vector3 KeepOutOfBuildings(Vector3 position, float followedY)
    {
        if (!OverheadProbe.RoofAlong(World.Physics, position.X, position.Z, position.Z + buildingLookAhead, out var underside, out var top))
        {
            return position;
        }

        var low = underside - buildingMargin;
        var high = top + buildingMargin;
        if (position.Y <= low || position.Y >= high)
        {
            return position;
        }

        velocityPoint.Y = 0f;
        return new Vector3(position.X, followedY < underside ? low : high, position.Z);
    }

    private static Vector3 Unwrap(Vector3 e) => new(Signed(e.X), Signed(e.Y), Signed(e.Z));

    private static float Signed(float degrees)
    {
        var d = MathUtil.Repeat360(degrees);
        return d > 180f ? d - 360f : d;
    }
}
