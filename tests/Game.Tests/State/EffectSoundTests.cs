/*
 * Exercises the pool of effect players in the registry, with a fresh game and registered sounds
 * for each test. The constructor lets a second pass before a test acts. Tests play effects through
 * Modules and then look at the players themselves, counting with Playing how many hold a given
 * clip.
 */
using Zelvorine.Engine.Audio;
using Zelvorine.Game.Content.Showcase;
using Zelvorine.Game.Content.Sounds;
using Zelvorine.Game.State;
using Zelvorine.Game.Tests.TestSupport;

namespace Zelvorine.Game.Tests.State;

/// <summary>The shared pool of effect players: the coin limit, a full pool, and the effects switch.</summary>
public sealed class EffectSoundTests
{
    private readonly GameWorld game = new();

    public EffectSoundTests()
    {
        game.Load(PlainTrackScene.Name);
        GameSounds.Shared.Register(game.World);
        game.Seconds(1f);
    }

    private static AudioClip Coin => GameSounds.Shared.Coin;

    [Fact]
    public void ACoinSoundTooSoonAfterTheLastIsNotPlayedAndLeavesThePitch()
    {
        Modules.PlayAudioClipFree(Coin, true);
        // Three frames are too short a gap for a second coin sound; the nine added below, twelve
        // in all, are enough.
        game.Frames(3);
        var playing = Playing(Coin);

        Modules.PlayAudioClipFree(Coin, true);

        Assert.Equal(playing, Playing(Coin));
        Assert.Equal(Modules.minPitchCoin, Modules.pitchCoin, 4);

        game.Frames(9);
        // Counted again because the first coin sound may have ended during those frames; the next
        // coin must add exactly one.
        playing = Playing(Coin);
        Modules.PlayAudioClipFree(Coin, true);
        Assert.Equal(playing + 1, Playing(Coin));
        Assert.Equal(Modules.minPitchCoin + Modules.numChangePith, Modules.pitchCoin, 4);
    }

    [Fact]
    public void WithEveryPlayerBusyAnEffectIsDroppedNotQueued()
    {
        // Looping the long music clip keeps each player busy, so none can fall idle during the
        // test.
        foreach (var player in Modules.audioSource)
        {
            player.Clip = GameSounds.Shared.Background;
            player.Loop = true;
            player.Play();
        }

        Modules.PlayAudioClipFree(GameSounds.Shared.Button, false);
        // A player is freed only after the request, then two frames pass; a queued effect would
        // start in them, and slot 3 would be playing.
        Modules.audioSource[3].Stop();
        game.Frames(2);

        Assert.Equal(0, Playing(GameSounds.Shared.Button));
        Assert.False(Modules.audioSource[3].IsPlaying);
    }

    [Fact]
    public void WithEffectsOffNoEffectPlaysWhileMusicFollowsItsOwnSwitch()
    {
        Modules.volumeAction = 0;
        var pitch = Modules.pitchCoin;

        Modules.PlayAudioClipFree(Coin, true);
        Modules.PlayAudioClipFree(GameSounds.Shared.Button, false);

        Assert.DoesNotContain(Modules.audioSource, player => player.IsPlaying);
        // A muted coin must not advance the streak either, so the pitch stays as it was.
        Assert.Equal(pitch, Modules.pitchCoin);

        var camera = game.World.CreateObject("Camera");
        Modules.PlayAudioClipLoop(GameSounds.Shared.Background, camera.Transform);
        var music = camera.GetComponent<AudioSource>()!;
        Assert.True(music.IsPlaying);
        Assert.Equal(1f, music.Volume);
    }

    private static int Playing(AudioClip clip)
    {
        var count = 0;
        foreach (var player in Modules.audioSource)
        {
            // Both conditions are needed, as a player that has finished may still hold the clip.
            if (player.IsPlaying && player.Clip == clip)
            {
                count++;
            }
        }

        return count;
    }
}
