/*
 * Runs one busy scene twice from scratch and requires identical results. Run builds the scene,
 * advances it and hands back the contact records with the final ball positions, which are compared
 * element by element, in order and without tolerance.
 */
using System.Numerics;
using Zelvorine.Engine.Core;
using Zelvorine.Engine.Mathematics;
using Zelvorine.Engine.Physics;

namespace Zelvorine.Engine.Tests.Physics;

public sealed class DeterminismTests
{
    [Fact]
    public void The_same_scene_gives_the_same_contacts_in_the_same_order_and_the_same_positions()
    {
        var (firstSeen, firstPositions) = Run();
        var (secondSeen, secondPositions) = Run();

        // Two empty lists would also be equal, so a minimum of activity is required first.
        Assert.True(firstSeen.Count > 20, "the scene should produce plenty of contacts");
        Assert.Equal(firstSeen, secondSeen);
        Assert.Equal(firstPositions, secondPositions);
    }

    private static (List<SeenContact> Seen, List<Vector3> Positions) Run()
    {
        var scene = new PhysicsScene();
        // Each run makes its own source from the same seed; sharing one would give the second run
        // different crate positions.
        var random = new RandomSource(7);
        var bodies = new List<GameObject>();
        for (var i = 0; i < 12; i++)
        {
            var tile = scene.Floor($"Tile{i}", width: 12f, length: 8f, z: i * 8f);
            scene.Move(tile, new Vector3(0f, 0f, -0.15f));
            // Crates 0, 3, 6 and 9 are triggers, so the record mixes both kinds of event.
            var crate = scene.Box($"Crate{i}", new Vector3(random.Range(-4f, 4f), 1f, (i * 8f) + 3f), new Vector3(1.5f, 2f, 1.5f), Layers.Barrier, trigger: i % 3 == 0);
            scene.Move(crate, new Vector3(0f, 0f, -0.15f));
        }

        for (var i = 0; i < 5; i++)
        {
            var ball = scene.Box($"Ball{i}", new Vector3((i * 2f) - 4f, 3f + i, 2f), new Vector3(0.6f, 0.6f, 0.6f));
            ball.AddComponent<Rigidbody>();
            scene.Listen(ball);
            bodies.Add(ball);
        }

        scene.Steps(300);
        return (scene.Seen, bodies.Select(b => b.Transform.Position).ToList());
    }
}
