using Zelvorine.Engine.Audio;
using Zelvorine.Engine.Core;

namespace Zelvorine.Game.State;

/// <summary>Sound effects from the shared pool, with the rising pitch of a coin streak, and looping music.</summary>
public static partial class Modules
{
    /// <summary>
    /// Plays a one-shot effect on the first idle player of the pool. Coin sounds play at most once per
    /// 0.1 s; coins less than half a second apart raise the pitch step by step, a longer pause starts low again.
    /// With every player busy the effect is dropped, not queued.
    /// </summary>
    public static void PlayAudioClipFree(AudioClip? audio, bool typeCoin)
    {
        if (audio == null || volumeAction < 1)
        {
            return;
        }

        var now = world == null ? 0f : (float)world.Time.FrameTime;
        if (typeCoin)
        {
            if (now - oldTimePlayCoin < 0.1f && oldTimePlayCoin > 0f)
            {
                return;
            }

            if (oldTime == 0f)
            {
                oldTime = now;
                pitchCoin = minPitchCoin;
            }
            else if (now - oldTime < 0.5f)
            {
                oldTime = now;
                pitchCoin += numChangePith;
                if (pitchCoin > maxPitchCoin)
                {
                    pitchCoin = maxPitchCoin;
                }
            }
            else
            {
                oldTime = now;
                pitchCoin = minPitchCoin;
            }
        }

        AudioSource? player = null;
        foreach (var candidate in audioSource)
        {
            if (candidate != null && !candidate.IsDestroyed && !candidate.IsPlaying)
            {
                player = candidate;
                break;
            }
        }

        if (player == null)
        {
            return;
        }

        player.Clip = audio;
        player.Pitch = typeCoin ? pitchCoin : 1f;
        if (typeCoin)
        {
            oldTimePlayCoin = now;
        }

        player.Play();
    }

    /// <summary>Loops a music clip on the node's sound player (added when missing), at the music volume setting.</summary>
    public static void PlayAudioClipLoop(AudioClip? audio, Transform? tran)
    {
        if (tran == null || tran.GameObject.IsDestroyed)
        {
            return;
        }

        var player = tran.GameObject.GetComponent<AudioSource>() ?? tran.GameObject.AddComponent<AudioSource>();
        player.Clip = audio;
        player.Volume = volumeBackground;
        player.Loop = true;
        if (audio != null)
        {
            player.Play();
        }
    }
}
