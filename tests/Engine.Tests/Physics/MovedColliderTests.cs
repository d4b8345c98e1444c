/*
 * Checks that physics queries pick up moved or reshaped colliders without a world step in between,
 * and that they re-read no more boxes than needed. Street builds the scene and spends one query on
 * it, so what follows starts from colliders already read. One theory measures how BoxesReread
 * grows over two rays; the other changes Near1 and drops rays on its new place and its old one.
 * The strings in the data lists select the switch arms, so the two must be kept in step.
 */
using System.Numerics;
using Zelvorine.Engine.Core;
using Zelvorine.Engine.Physics;
using Zelvorine.Engine.Tests.TestSupport;

namespace Zelvorine.Engine.Tests.Physics;

/// <summary>
/// Between two queries the physics re-reads only the colliders whose objects moved or changed shape: a street
/// segment sliding costs its own colliders, a camera or a bone moving costs nothing, and a second query in the
/// same frame (the shadow's ray after the hero's probes) re-reads nothing. Whatever moved, and however it was
/// moved, the next query finds it where it is.
/// </summary>
public sealed class MovedColliderTests
{
    private const int BarrierMask = 1 << SampleLayers.Barrier;
    private static readonly Vector3 Down = -Vector3.UnitY;

    /// <summary>Two segments of three barriers each, a loose barrier and a camera, all read once by a first query.</summary>
    private static (PhysicsScene Scene, GameObject Near, GameObject Far, GameObject Loose, GameObject Camera) Street()
    {
        var scene = new PhysicsScene();
        var near = Segment(scene, "Near", 0f);
        var far = Segment(scene, "Far", 40f);
        var loose = scene.Box("Loose", new Vector3(3f, 1f, 20f), Vector3.One, SampleLayers.Barrier);
        var camera = scene.World.CreateObject("Camera");
        // This first query takes in the seven new boxes. Without it their initial reading would be
        // counted against the move under test.
        scene.Physics.Raycast(new Vector3(0f, 5f, 0f), Down, 10f, BarrierMask);
        return (scene, near, far, loose, camera);
    }

    private static GameObject Segment(PhysicsScene scene, string name, float z)
    {
        var segment = scene.World.CreateObject(name);
        segment.Transform.Position = new Vector3(0f, 0f, z);
        for (var i = 0; i < 3; i++)
        {
            // The barrier is placed in world space before it gets its parent, so z is already
            // included. Near1 stands at z 4 and Far1 at z 44, each 4 from its segment's origin.
            var barrier = scene.Box($"{name}{i}", new Vector3(0f, 1f, z + (i * 4f)), new Vector3(2f, 2f, 1f), SampleLayers.Barrier);
            barrier.Transform.SetParent(segment.Transform);
        }

        return segment;
    }

    /// <summary>
    /// Each number is the count of box colliders carried by what moved: three per segment, one for
    /// the loose barrier, none for the camera, which has no collider. "nothing" has no switch arm
    /// and so changes nothing.
    /// </summary>
    public static TheoryData<string, int> Moves => new()
    {
        { "near segment", 3 },
        { "both segments", 6 },
        { "loose barrier", 1 },
        { "camera", 0 },
        { "nothing", 0 },
    };

    [Theory]
    [MemberData(nameof(Moves))]
    public void A_query_re_reads_only_what_moved_and_a_second_one_nothing(string moved, int reread)
    {
        var (scene, near, far, loose, camera) = Street();
        switch (moved)
        {
            case "near segment":
                near.Transform.LocalPosition += new Vector3(0f, 0f, -0.3f);
                break;
            case "both segments":
                near.Transform.LocalPosition += new Vector3(0f, 0f, -0.3f);
                far.Transform.LocalPosition += new Vector3(0f, 0f, -0.3f);
                break;
            case "loose barrier":
                loose.Transform.Position += new Vector3(0f, 0f, -0.3f);
                break;
            case "camera":
                camera.Transform.Position += new Vector3(0f, 2f, -0.3f);
                camera.Transform.Rotation = Quaternion.CreateFromYawPitchRoll(0.3f, 0.1f, 0f);
                break;
        }

        // BoxesReread is a running total, so only differences are compared. The reading is taken
        // after the move and before the query, which also catches work done at the wrong time.
        var before = scene.Physics.BoxesReread;
        scene.Physics.Raycast(new Vector3(0f, 5f, 0f), Down, 10f, BarrierMask);
        var first = scene.Physics.BoxesReread - before;
        // The ray starts elsewhere, so the zero expected here does not depend on repeating the
        // same ray.
        scene.Physics.Raycast(new Vector3(0f, 5f, 4f), Down, 10f, BarrierMask);
        var second = scene.Physics.BoxesReread - before - first;

        Assert.Equal(reread, first);
        Assert.Equal(0, second);
    }

    public static TheoryData<string> WaysToMove => new()
    {
        "parent slid twice between queries",
        "read by other code in between",
        "moved, read, moved again",
        "resized",
        "given a moved parent",
        "turned with its parent",
    };

    [Theory]
    [MemberData(nameof(WaysToMove))]
    public void The_next_query_finds_a_collider_where_it_is_however_it_moved(string way)
    {
        var (scene, near, far, _, _) = Street();
        // Near1 is the middle barrier of the near segment, 1 deep and centred on z 4, so it covers
        // z 3.5 to 4.5 before the change.
        var barrier = scene.World.Find("Near1")!;
        var expectedZ = 4f;
        switch (way)
        {
            case "parent slid twice between queries":
                near.Transform.LocalPosition += new Vector3(0f, 0f, -1f);
                near.Transform.LocalPosition += new Vector3(0f, 0f, -1f);
                expectedZ = 2f;
                break;
            case "read by other code in between":
                near.Transform.LocalPosition += new Vector3(0f, 0f, -2f);
                // The read comes between the move and the query. It must not use up the change
                // before the physics has noticed it.
                _ = barrier.Transform.Position;
                expectedZ = 2f;
                break;
            case "moved, read, moved again":
                barrier.Transform.Position += new Vector3(0f, 0f, -1f);
                _ = barrier.Transform.Position;
                barrier.Transform.Position += new Vector3(0f, 0f, -1f);
                expectedZ = 2f;
                break;
            case "resized":
                // The barrier's z scale is 1, so a size of 5 reaches from z 1.5 to 6.5. A ray at z
                // 6 missed the old shape and is still short of Near2, which begins at 7.5.
                barrier.GetComponent<BoxCollider>()!.Size = new Vector3(1f, 1f, 5f);
                expectedZ = 6f;
                break;
            case "given a moved parent":
                far.Transform.Position = new Vector3(0f, 0f, 10f);
                // Keeping the local offset of 4 under a parent at z 10 puts the barrier at z 14.
                // Keeping the world position would leave it at z 4.
                barrier.Transform.SetParent(far.Transform, worldPositionStays: false);
                expectedZ = 14f;
                break;
            case "turned with its parent":
                // A quarter turn about y around the segment's origin lays the barrier across at x = 4.
                near.Transform.Rotation = Quaternion.CreateFromAxisAngle(Vector3.UnitY, MathF.PI / 2f);
                Assert.True(scene.Physics.Raycast(new Vector3(4f, 5f, 0f), Down, out var turned, 10f, BarrierMask));
                Assert.Equal("Near1", turned.GameObject.Name);
                // The barrier now lies off the x = 0 line that the shared checks below probe, so
                // this case ends with its own.
                return;
        }

        Assert.True(scene.Physics.Raycast(new Vector3(0f, 5f, expectedZ), Down, out var hit, 10f, BarrierMask), $"nothing at z {expectedZ}");
        Assert.Equal("Near1", hit.GameObject.Name);
        // The resized box still covers z 4, so only the other cases must have left it. A hit there
        // on some other object is allowed.
        if (way != "resized")
        {
            Assert.False(scene.Physics.Raycast(new Vector3(0f, 5f, 4f), Down, out hit, 10f, BarrierMask) && hit.GameObject == barrier, "still seen where it was");
        }
    }
}
