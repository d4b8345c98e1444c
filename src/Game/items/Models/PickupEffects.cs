using System.Numerics;
using Zelvorine.Engine.Audio;
using Zelvorine.Engine.Core;
using Zelvorine.Engine.Rendering;
using Zelvorine.Game.Content;

namespace Zelvorine.Game.Items.Models;

/// <summary>
/// The sparkles of the pick-ups: a twinkle on a coin coming into view, a gold burst with the coin sound
/// when a coin is taken, a bigger blue-white burst when a power-up is taken, and a self-removing burst
/// for one-off moments.
/// </summary>
public static class PickupEffects
{
    /// <summary>A few small gold sparks that twinkle out of a coin as it appears; silent.</summary>
    public static GameObject RevealSparkle(Scene scene, Transform parent)
    {
        var effect = Effect(scene, "ParCoin", parent, null);
        var burst = Burst(scene, effect.Transform, 6, 0.05f, PickupLooks.SparkGold, PickupLooks.SparkWhite);
        burst.duration = 0.35f;
        burst.minSpeed = 0.6f;
        burst.maxSpeed = 1.4f;
        burst.lift = 0.2f;
        burst.gravity = 0f;
        burst.startSize = 1.4f;
        burst.endSize = 0.2f;
        return effect;
    }

    /// <summary>A gold burst with the coin sound (played with the streak's rising pitch).</summary>
    public static GameObject CoinBurst(Scene scene, Transform parent, AudioClip? sound)
    {
        var effect = Effect(scene, "ParEatCoin", parent, sound);
        var burst = Burst(scene, effect.Transform, 10, 0.07f, PickupLooks.SparkGold, PickupLooks.SparkWhite);
        burst.duration = 0.4f;
        burst.minSpeed = 2f;
        burst.maxSpeed = 4f;
        burst.lift = 0.6f;
        return effect;
    }

    /// <summary>A bigger blue and white burst with the pick-up sound.</summary>
    public static GameObject ItemBurst(Scene scene, Transform parent, AudioClip? sound)
    {
        var effect = Effect(scene, "ParEatItem", parent, sound);
        var burst = Burst(scene, effect.Transform, 16, 0.09f, PickupLooks.SparkBlue, PickupLooks.SparkWhite);
        burst.duration = 0.55f;
        burst.minSpeed = 3f;
        burst.maxSpeed = 6f;
        burst.lift = 0.5f;
        return effect;
    }

    /// <summary>
    /// A burst that plays its sound and sparks as soon as it is created and removes itself when they are
    /// over, plus <paramref name="timeMore"/>; made as a template, to be copied where it is wanted.
    /// </summary>
    public static GameObject SelfRemoving(Scene scene, string name, Transform? parent, AudioClip? sound, Material spark, float timeMore = 0f)
    {
        ArgumentNullException.ThrowIfNull(scene);
        var obj = Parts.Empty(scene, name, Vector3.Zero, parent);
        obj.SetActive(false);
        var burst = Burst(scene, obj.Transform, 20, 0.12f, spark, PickupLooks.SparkWhite);
        burst.duration = 0.8f;
        burst.minSpeed = 3f;
        burst.maxSpeed = 7f;
        var destroy = obj.AddComponent<DestroyParticle>();
        destroy.sound = sound;
        destroy.timeMore = timeMore;
        return obj;
    }

    private static GameObject Effect(Scene scene, string name, Transform parent, AudioClip? sound)
    {
        var obj = Parts.Empty(scene, name, Vector3.Zero, parent);
        obj.Layer = Layers.IgnoreRaycast;
        obj.AddComponent<ParticleEffect>().sound = sound;
        return obj;
    }

    /// <summary>Sparks as the hidden children of a burst, in two alternating colours.</summary>
    private static ParticleBurst Burst(Scene scene, Transform parent, int count, float size, Material first, Material second)
    {
        var holder = Parts.Empty(scene, "Sparks", Vector3.Zero, parent);
        holder.Layer = Layers.IgnoreRaycast;
        for (var i = 0; i < count; i++)
        {
            var spark = Parts.Shape(scene, "Spark", i % 3 == 0 ? PrimitiveShape.Sphere : PrimitiveShape.Box, Vector3.Zero, new Vector3(size, size, size), i % 2 == 0 ? first : second, holder.Transform);
            spark.Layer = Layers.IgnoreRaycast;
            spark.GetComponent<MeshRenderer>()!.CastShadows = false;
            spark.Transform.LocalEulerAngles = new Vector3(45f, i * 37f, 45f);
            spark.SetActive(false);
        }

        return holder.AddComponent<ParticleBurst>();
    }
}
