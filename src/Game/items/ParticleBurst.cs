using System.Numerics;
using Zelvorine.Engine.Core;
using Zelvorine.Engine.Mathematics;

namespace Zelvorine.Game.Items;

/// <summary>
/// A small burst of sparks: its children are the sparks, hidden at rest. <see cref="Play"/> throws each one
/// out from the centre at a random speed and direction; they fall, shrink and are hidden again when the burst
/// is over. Time runs with the game, so a paused game holds its sparks in the air.
/// </summary>
public sealed class ParticleBurst : Component
{
    /// <summary>Seconds from the throw until every spark is gone.</summary>
    public float duration = 0.5f;

    public float minSpeed = 2f;
    public float maxSpeed = 5f;

    /// <summary>Upward bias of the throw: 0 all round, 1 mostly up.</summary>
    public float lift = 0.5f;

    /// <summary>Downward pull on the sparks, units per second squared.</summary>
    public float gravity = 6f;

    /// <summary>Size of a spark at the throw and at the end, as a factor of its built size.</summary>
    public float startSize = 1f;
    public float endSize = 0.1f;

    private readonly List<Vector3> velocities = new();
    private readonly List<Vector3> builtScales = new();
    private float elapsed;
    private bool playing;

    /// <summary>The sparks are still flying (and can be seen).</summary>
    public bool IsPlaying => playing && GameObject.ActiveInHierarchy;

    public void Play()
    {
        RememberBuiltScales();
        velocities.Clear();
        var random = World.Random;
        for (var i = 0; i < Transform.ChildCount; i++)
        {
            var direction = new Vector3(random.Range(-1f, 1f), random.Range(-1f, 1f) + (2f * lift), random.Range(-1f, 1f));
            if (direction.LengthSquared() < 1e-6f)
            {
                direction = Vector3.UnitY;
            }

            velocities.Add(Vector3.Normalize(direction) * random.Range(minSpeed, maxSpeed));
            var spark = Transform.GetChild(i);
            spark.LocalPosition = Vector3.Zero;
            spark.LocalScale = builtScales[i] * startSize;
            spark.GameObject.SetActive(true);
        }

        elapsed = 0f;
        playing = true;
    }

    public void Stop()
    {
        playing = false;
        for (var i = 0; i < Transform.ChildCount; i++)
        {
            Transform.GetChild(i).GameObject.SetActive(false);
        }
    }

    protected override void Update()
    {
        if (!playing)
        {
            return;
        }

        var dt = Time.DeltaTime;
        elapsed += dt;
        if (elapsed >= duration)
        {
            Stop();
            return;
        }

        var t = duration > 0f ? elapsed / duration : 1f;
        var size = MathUtil.LerpUnclamped(startSize, endSize, t);
        var count = Math.Min(Transform.ChildCount, velocities.Count);
        for (var i = 0; i < count; i++)
        {
            var v = velocities[i];
            v.Y -= gravity * dt;
            velocities[i] = v;
            var spark = Transform.GetChild(i);
            spark.LocalPosition += v * dt;
            spark.LocalScale = builtScales[i] * size;
        }
    }

    protected override void OnDisable() => Stop();

    private void RememberBuiltScales()
    {
        // The sparks' own scales, taken once before any throw changes them.
        for (var i = builtScales.Count; i < Transform.ChildCount; i++)
        {
            builtScales.Add(Transform.GetChild(i).LocalScale);
        }
    }
}
