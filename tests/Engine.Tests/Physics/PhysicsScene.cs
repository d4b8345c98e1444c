using System.Numerics;
using Zelvorine.Engine.Core;
using Zelvorine.Engine.Logging;
using Zelvorine.Engine.Physics;

namespace Zelvorine.Engine.Tests.Physics;

/// <summary>A small world for physics tests: boxes, a hero like the game's, and one-step frames.</summary>
internal sealed class PhysicsScene
{
    public const float Step = 0.02f;

    /// <summary>Size of the hero's collision box, which sits on a child object with its feet at the hero's origin.</summary>
    public static readonly Vector3 HeroSize = new(0.8f, 1.8f, 0.6f);

    public PhysicsScene()
    {
        World = new World(new WorldOptions { Log = Log, RethrowComponentExceptions = true });
    }

    public MemoryLog Log { get; } = new();

    public World World { get; }

    public PhysicsWorld Physics => World.Physics;

    /// <summary>Everything the contact loggers saw, in order.</summary>
    public List<SeenContact> Seen { get; } = new();

    /// <summary>A box object scaled to <paramref name="size"/> with a unit box collider.</summary>
    public GameObject Box(string name, Vector3 center, Vector3 size, int layer = Layers.Default, bool trigger = false)
    {
        var obj = World.CreateObject(name);
        obj.Layer = layer;
        obj.Transform.Position = center;
        obj.Transform.LocalScale = size;
        obj.AddComponent<BoxCollider>().IsTrigger = trigger;
        return obj;
    }

    /// <summary>A floor whose top face is at y = <paramref name="top"/>.</summary>
    public GameObject Floor(string name, float top = 0f, float width = 20f, float length = 60f, float z = 0f) =>
        Box(name, new Vector3(0f, top - 0.5f, z), new Vector3(width, 1f, length), Layers.Terrain);

    /// <summary>A hero body with its collision box on a child, logging what both objects are told.</summary>
    public HeroRig Hero(Vector3 feet, bool kinematic = false, bool useGravity = true)
    {
        var root = World.CreateObject("Hero");
        root.Layer = Layers.Hero;
        root.Transform.Position = feet;
        var body = root.AddComponent<Rigidbody>();
        body.IsKinematic = kinematic;
        body.UseGravity = useGravity;
        var box = World.CreateObject("HeroBox", root.Transform);
        box.Layer = Layers.Hero;
        box.Transform.LocalPosition = new Vector3(0f, HeroSize.Y / 2f, 0f);
        box.Transform.LocalScale = HeroSize;
        var collider = box.AddComponent<BoxCollider>();
        Listen(root);
        Listen(box);
        return new HeroRig(root, body, box, collider);
    }

    public ContactLogger Listen(GameObject obj)
    {
        var logger = obj.AddComponent<ContactLogger>();
        logger.Sink = Seen;
        return logger;
    }

    public StepMover Move(GameObject obj, Vector3 perStep)
    {
        var mover = obj.AddComponent<StepMover>();
        mover.PerStep = perStep;
        return mover;
    }

    public void Steps(int count)
    {
        for (var i = 0; i < count; i++)
        {
            World.Step(Step);
        }
    }

    /// <summary>Steps until a contact is seen by <paramref name="receiver"/> with <paramref name="other"/>, at most <paramref name="limit"/> steps.</summary>
    public SeenContact StepUntilEnter(string receiver, string other, int limit = 500)
    {
        for (var i = 0; i < limit; i++)
        {
            World.Step(Step);
            foreach (var s in Seen)
            {
                if (s.Kind == SeenKind.CollisionEnter && s.Receiver == receiver && s.Other == other)
                {
                    return s;
                }
            }
        }

        throw new InvalidOperationException($"{receiver} never met {other} in {limit} steps.");
    }

    public int Count(SeenKind kind, string receiver, string other) =>
        Seen.Count(s => s.Kind == kind && s.Receiver == receiver && s.Other == other);
}
