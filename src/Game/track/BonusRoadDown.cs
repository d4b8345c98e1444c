using System.Numerics;
using Zelvorine.Engine.Core;
using Zelvorine.Engine.Physics;

namespace Zelvorine.Game.Track;

/// <summary>
/// A tile of the bonus road: when the hero touches it, it dips, comes back up, waits a moment and then
/// drops away for good. The tile is back in its place whenever its segment is laid again.
/// </summary>
public sealed class BonusRoadDown : Component
{
    /// <summary>The object that moves; the tile itself when unset.</summary>
    public Transform? parentTran;

    /// <summary>Bounds of the random wait before the drop, in seconds.</summary>
    public Vector2 timeFall = new(0.1f, 0.5f);
    public float timeDownStart = 0.2f;
    public float timeDownEnd = 0.4f;
    public float timeDownTrap = 2f;
    public float speedDownStart = 16f;
    public float speedDownEnd = 8f;
    public float speedDownTrap = 70f;
    public bool statusRun;
    public float runStart;
    public float runEnd;
    public float runTrap;
    public bool startRunStart;
    public bool startRunEnd;
    public bool startRunTrap;
    public int percentPlay = 100;

    private Vector3 restingPoint;
    private bool hasRestingPoint;
    private bool trapGone;

    private Transform Moving => parentTran ?? Transform;

    /// <summary>
    /// True while the tile still holds the hero: it turns false when the final drop begins and stays so
    /// until the tile is laid again, and the hero's ground test then lets the hero fall.
    /// </summary>
    public bool GetStatusTrap() => !trapGone;

    /// <summary>True from the start of the final drop until the drop has run its course.</summary>
    public bool IsDropping => startRunTrap;

    protected override void Awake()
    {
        restingPoint = Moving.LocalPosition;
        hasRestingPoint = true;
    }

    protected override void OnEnable()
    {
        // A tile that dropped last time must be back under the road before the hero reaches it.
        if (hasRestingPoint)
        {
            Moving.LocalPosition = restingPoint;
        }

        statusRun = false;
        CancelInvoke(nameof(StartTrap));
        runStart = runEnd = runTrap = 0f;
        startRunStart = startRunEnd = startRunTrap = false;
        trapGone = false;
    }

    protected override void OnCollisionEnter(Collision collision)
    {
        if (statusRun || collision.Collider == null)
        {
            return;
        }

        if (World.Random.Range(0, 100) >= percentPlay || !IsHero(collision))
        {
            return;
        }

        statusRun = true;
        runStart = 0f;
        startRunStart = true;
    }

    protected override void Update()
    {
        var dt = Time.DeltaTime;
        if (startRunStart)
        {
            if (runStart < timeDownStart)
            {
                Shift(-speedDownStart * dt);
                runStart += dt;
                return;
            }

            startRunStart = false;
            runEnd = 0f;
            startRunEnd = true;
            return;
        }

        if (startRunEnd)
        {
            if (runEnd < timeDownEnd)
            {
                Shift(speedDownEnd * dt);
                runEnd += dt;
                return;
            }

            startRunEnd = false;
            Invoke(nameof(StartTrap), World.Random.Range(timeFall.X, timeFall.Y));
            return;
        }

        if (startRunTrap)
        {
            if (runTrap < timeDownTrap)
            {
                Shift(-speedDownTrap * dt);
                runTrap += dt;
                return;
            }

            startRunTrap = false;
        }
    }

    /// <summary>Begins the final drop.</summary>
    public void StartTrap()
    {
        runTrap = 0f;
        startRunTrap = true;
        trapGone = true;
    }

    private static bool IsHero(Collision collision) =>
        collision.GameObject.Layer == Layers.Hero || collision.Rigidbody?.GameObject.Layer == Layers.Hero;

    private void Shift(float dy)
    {
        var moving = Moving;
        var p = moving.LocalPosition;
        moving.LocalPosition = new Vector3(p.X, p.Y + dy, p.Z);
    }
}
