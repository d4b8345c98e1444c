using System.Numerics;
using Zelvorine.Engine.Core;
using Zelvorine.Engine.Mathematics;
using Zelvorine.Engine.Physics;
using Zelvorine.Game.State;

namespace Zelvorine.Game.Items;

/// <summary>
/// Steers a coin group to a magnet (or to the hero, for the sneakers and the board), counts the coin when it
/// arrives and puts the group back into its segment, hidden, at the very place it was built. While it
/// flies the group is out of its segment, so it no longer travels with the track, and its collider is off.
/// </summary>
public sealed class MoveToMagnet : Component
{
    /// <summary>After this many steps without arriving, a coin speeds up so a moving target cannot keep it circling.</summary>
    private const int PatientSteps = 50;

    public GameObject? myMagnet;

    /// <summary>Distance moved per physics step.</summary>
    public float speedMove = 0.1f;

    /// <summary>Distance at which the coin counts as arrived.</summary>
    public float radiusEnd = 0.1f;

    /// <summary>The group's parent before the flight: its track segment.</summary>
    public Transform? oldParent;

    private Vector3 oldLocalPosition;
    private Quaternion oldLocalRotation;
    private bool flying;
    private bool ended;
    private int stepsFlown;

    /// <summary>Lifts the group out of its segment and switches its collider off; done once, when the flight is set up.</summary>
    public void BeginFlight()
    {
        if (flying || ended)
        {
            return;
        }

        flying = true;
        var t = Transform;
        oldParent = t.Parent;
        oldLocalPosition = t.LocalPosition;
        oldLocalRotation = t.LocalRotation;
        t.SetParent(null, true);
        SetColliders(false);
    }

    protected override void Start() => BeginFlight();

    protected override void FixedUpdate()
    {
        if (ended)
        {
            return;
        }

        BeginFlight();
        var target = myMagnet;
        if (target == null || target.IsDestroyed || Modules.statusGame == StatusGame.over)
        {
            DestroyMe();
            return;
        }

        var position = Transform.Position;
        var goal = target.Transform.Position;
        var distance = Vector3.Distance(position, goal);
        if (distance <= radiusEnd)
        {
            HighItemsController.Find()?.PlayEffectEatCoins(position);
            Modules.coinPlayer += 1;
            Modules.ShowCoinCount();
            DestroyMe();
            return;
        }

        var direction = (goal - position) / distance;
        // Facing straight up or down has no heading; the group keeps the one it had.
        if (MathF.Abs(direction.Y) < 0.999f)
        {
            Transform.Rotation = Rotation.LookRotation(direction);
        }

        // Never past the target: a step longer than what is left would jump over it and swing back and forth.
        stepsFlown++;
        var step = speedMove * (stepsFlown <= PatientSteps ? 1f : 1f + ((stepsFlown - PatientSteps) / (float)PatientSteps));
        Transform.Position = MathUtil.MoveTowards(position, goal, step);
    }

    /// <summary>Ends the flight: back into its segment at its own place, collider on, reset and hidden.</summary>
    public void DestroyMe()
    {
        if (ended)
        {
            return;
        }

        var item = GetComponent<ItemInformation>();
        var obj = GameObject;
        GoHome();
        item?.ResetItem();
        obj.SetActive(false);
    }

    /// <summary>
    /// The segment is being laid again while the coin is still on its way: the flight is dropped uncounted
    /// and the group goes back to its place, where the segment's new lay takes it from there.
    /// </summary>
    public void CancelFlight() => GoHome();

    private void GoHome()
    {
        if (ended)
        {
            return;
        }

        ended = true;
        var t = Transform;
        if (flying)
        {
            var home = oldParent;
            t.SetParent(home is { GameObject.IsDestroyed: false } ? home : null, false);
            t.LocalPosition = oldLocalPosition;
            t.LocalRotation = oldLocalRotation;
        }

        SetColliders(true);
        World.DestroyComponent(this);
    }

    private void SetColliders(bool on)
    {
        foreach (var c in GameObject.Components)
        {
            if (c is Collider collider)
            {
                collider.Enabled = on;
            }
        }
    }
}
