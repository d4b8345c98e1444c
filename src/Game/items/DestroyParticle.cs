using Zelvorine.Engine.Audio;
using Zelvorine.Engine.Core;
using Zelvorine.Game.State;

namespace Zelvorine.Game.Items;

/// <summary>
/// A one-off effect that plays its sound when it appears and removes itself once its sparks are over
/// (plus <see cref="timeMore"/>); with a negative <see cref="timeMore"/> it stays.
/// </summary>
public sealed class DestroyParticle : Component
{
    /// <summary>The name of the coin clip, which plays with the coin streak's rising pitch.</summary>
    public const string CoinClipName = "EatCoin";

    public AudioClip? sound;

    /// <summary>When not empty, one of these plays instead of <see cref="sound"/>.</summary>
    public List<AudioClip> listSound = new();

    public float timeMore;

    protected override void Start()
    {
        var clip = listSound.Count > 0 ? listSound[World.Random.Range(0, listSound.Count)] : sound;
        Modules.PlayAudioClipFree(clip, clip?.Name == CoinClipName);
        // The sparks start as the effect appears, as a particle system that plays on waking would.
        var bursts = new List<ParticleBurst>();
        GameObject.GetComponentsInChildren(bursts);
        var sparks = 0f;
        foreach (var burst in bursts)
        {
            burst.Play();
            sparks = MathF.Max(sparks, burst.duration);
        }

        if (timeMore >= 0f)
        {
            World.Destroy(GameObject, timeMore + sparks);
        }
    }
}
