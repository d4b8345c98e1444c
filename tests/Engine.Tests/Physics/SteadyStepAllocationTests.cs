using System.Numerics;
using Zelvorine.Engine.Physics;
using Zelvorine.Engine.Tests.TestSupport;

namespace Zelvorine.Engine.Tests.Physics;

/// <summary>
/// Steady play allocates nothing in the physics: a street sliding under a standing hero, its coins entering and
/// leaving the hero's box one after the other, the hero's probes looking up and down between the steps.
/// </summary>
public sealed class SteadyStepAllocationTests
{
    private const int Coins = 40;

    [Fact]
    public void A_street_sliding_its_coins_through_the_hero_allocates_nothing()
    {
        var scene = new PhysicsScene();
        var hero = scene.World.CreateObject("Hero");
        hero.Layer = SampleLayers.Hero;
        var body = hero.AddComponent<Rigidbody>();
        body.IsKinematic = true;
        body.UseGravity = false;
        var heroBox = scene.World.CreateObject("HeroBox", hero.Transform);
        heroBox.Layer = SampleLayers.Hero;
        heroBox.Transform.LocalPosition = new Vector3(0f, 0.9f, 0f);
        heroBox.Transform.LocalScale = PhysicsScene.HeroSize;
        heroBox.AddComponent<BoxCollider>();
        var counter = heroBox.AddComponent<TriggerCounter>();

        var street = scene.World.CreateObject("Street");
        var floor = scene.Floor("Floor", 0f, 20f, 400f, 200f);
        floor.Transform.SetParent(street.Transform);
        for (var i = 0; i < Coins; i++)
        {
            var coin = scene.Box($"Coin{i:00}", new Vector3(0f, 1f, 10f + (i * 2f)), new Vector3(0.5f, 0.5f, 0.5f), trigger: true);
            coin.Transform.SetParent(street.Transform);
        }

        scene.Move(street, new Vector3(0f, 0f, -0.3f));
        // One step lays everything out; no coin has reached the hero yet, so every contact begins while measured.
        scene.Steps(1);
        Assert.Equal(0, counter.Entered);

        var before = GC.GetAllocatedBytesForCurrentThread();
        for (var step = 0; step < 320; step++)
        {
            scene.World.Step(PhysicsScene.Step);
            scene.Physics.Raycast(new Vector3(0f, 0.3f, 0f), Vector3.UnitY, out _, 200f);
            scene.Physics.Raycast(new Vector3(0f, 200f, 0f), -Vector3.UnitY, out _, 200f);
        }

        var allocated = GC.GetAllocatedBytesForCurrentThread() - before;

        Assert.Equal(Coins, counter.Entered);
        Assert.Equal(Coins, counter.Left);
        Assert.Equal(0, allocated);
    }
}
