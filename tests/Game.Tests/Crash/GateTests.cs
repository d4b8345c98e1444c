/*
 * Runs a simulated chase into trigger gates that pull the camera towards a point, and checks that
 * the camera and the gate are both restored afterwards. AddGate places a gate inside a track
 * segment and hands back the segment and local position it has to return to. The tests step the
 * game until the hero's ItemCamera is that gate, then let the follow end in three ways: by time,
 * by a second gate, or by a crash.
 */
using System.Numerics;
using Zelvorine.Engine.Core;
using Zelvorine.Engine.Physics;
using Zelvorine.Game.Content;
using Zelvorine.Game.Items;
using Zelvorine.Game.State;

namespace Zelvorine.Game.Tests.Crash;

/// <summary>A gate the camera looks at for two seconds; its pooled segment must get it back whole.</summary>
public sealed class GateTests : IDisposable
{
    private readonly ChaseTrack t = new();

    public void Dispose() => t.Dispose();

    private (GameObject Gate, GameObject Point, Transform Piece, Vector3 Local) AddGate(float z)
    {
        // A throwaway barrier turns the distance z into a segment and a local position; the gate
        // takes over both once the barrier is destroyed.
        var holder = t.AddBarrier(z, Vector3.One);
        var piece = holder.Transform.Parent!;
        var local = holder.Transform.LocalPosition;
        t.Game.World.DestroyImmediate(holder.GameObject);
        var gate = Parts.SolidBox(t.Scene, "Gate", local, new Vector3(6f, 4f, 0.5f), null, Layers.Default, piece);
        gate.GetComponent<BoxCollider>()!.IsTrigger = true;
        var point = Parts.Empty(t.Scene, "PointFollow", new Vector3(0f, 1f, 3f), gate.Transform);
        var item = gate.AddComponent<ItemInformation>();
        item.typeItem = TypeItems.nextGate;
        item.pointFllow = point;
        return (gate, point, piece, local);
    }

    [Fact]
    public void TheCameraFollowsAGateForTwoSecondsThenTheGateGoesBackIntoItsSegment()
    {
        var (gate, point, piece, local) = AddGate(6f);
        var camera = t.Hero.cameraController!;

        Assert.True(t.Game.Until(() => t.Hero.ItemCamera == gate, 1f), "the gate was not touched");
        // The gate has left its segment by now, so finding it back there later proves a real
        // return.
        Assert.Null(gate.Transform.Parent);
        Assert.Same(point, camera.objectFollow);
        Assert.Equal(0.5f, camera.timeFollow);

        // A tenth of a second past the two-second follow, so the return has happened.
        t.Game.Seconds(2.1f);

        Assert.False(gate.IsDestroyed);
        Assert.Same(piece, gate.Transform.Parent);
        Assert.Equal(local, gate.Transform.LocalPosition);
        Assert.Same(Modules.mainCharacter, camera.objectFollow);
        Assert.Null(t.Hero.ItemCamera);
    }

    [Fact]
    public void ASecondGateWithinTwoSecondsSendsTheFirstHomeAtOnce()
    {
        var first = AddGate(6f);
        var second = AddGate(16f);
        Assert.True(t.Game.Until(() => t.Hero.ItemCamera == first.Gate, 1f));

        // The limit stays below two seconds, so the first follow cannot have run out by itself
        // before the second gate takes over.
        Assert.True(t.Game.Until(() => t.Hero.ItemCamera == second.Gate, 1.5f), "the second gate was not followed");

        Assert.Same(first.Piece, first.Gate.Transform.Parent);
        Assert.Equal(first.Local, first.Gate.Transform.LocalPosition);
        Assert.Same(second.Point, t.Hero.cameraController!.objectFollow);
        t.Game.Seconds(2.1f);
        Assert.Same(second.Piece, second.Gate.Transform.Parent);
        Assert.False(first.Gate.IsDestroyed || second.Gate.IsDestroyed);
    }

    [Fact]
    public void ACrashWhileFollowingAGateGivesTheCameraBackAndTheGateHome()
    {
        var (gate, _, piece, _) = AddGate(6f);
        Assert.True(t.Game.Until(() => t.Hero.ItemCamera == gate, 1f));

        t.AddBarrier(4f, new Vector3(2.2f, 3.2f, 2f));
        // One second is too short for the follow to time out, so the crash is what ends it.
        Assert.True(t.Game.Until(() => Modules.statusGame == StatusGame.over, 1f));

        Assert.Same(piece, gate.Transform.Parent);
        Assert.Same(Modules.mainCharacter, t.Hero.cameraController!.objectFollow);
    }
}
