/*
 * A collision starts a count of frames, and Update lifts the body back to DropHeight once the
 * count reaches RestFrames.
 */
using System.Numerics;
using Zelvorine.Engine.Core;
using Zelvorine.Engine.Physics;

namespace Zelvorine.Bench;

/// <summary>Counts the body's landings and, after it has rested a while, lifts it to drop again.</summary>
internal sealed class DroppingBody : Component
{
    private Rigidbody? body;
    /// <summary>
    /// Negative means no landing is being timed, so Update leaves the body alone.
    /// </summary>
    private int restingFrames = -1;

    public float DropHeight { get; set; }

    public int RestFrames { get; set; }

    public int Landings { get; private set; }

    protected override void Awake() => body = GetComponent<Rigidbody>();

    protected override void OnCollisionEnter(Collision collision)
    {
        Landings++;
        restingFrames = 0;
    }

    protected override void Update()
    {
        // With RestFrames 3, two Updates after a landing return and the third lifts; another
        // collision restarts the count.
        if (restingFrames < 0 || ++restingFrames < RestFrames || body == null)
        {
            return;
        }

        restingFrames = -1;
        // Without this, leftover speed would carry into the next drop.
        body.Velocity = Vector3.Zero;
        Transform.Position = new Vector3(Transform.Position.X, DropHeight, Transform.Position.Z);
    }
}
