/*
 * Loads the plain track, registers the shared sound library with the world and checks what the
 * registry then holds and plays. Registration fills the static Modules fields and its pool of
 * players, so each test registers before it plays anything. Effects go through the pool, while
 * looping music gets a player on the object it is given. Game time is advanced explicitly, which
 * lets the tests control the gaps between sounds.
 */
using Zelvorine.Engine.Audio;
using Zelvorine.Game.Content.Showcase;
using Zelvorine.Game.Content.Sounds;
using Zelvorine.Game.State;
using Zelvorine.Game.Tests.TestSupport;

namespace Zelvorine.Game.Tests.Sounds;

/// <summary>The main scene's one call hands every clip and a pool of players to the registry, and the game's sounds then play.</summary>
public sealed class SoundRegistrationTests
{
    [Fact]
    public void Registering_fills_every_sound_of_the_registry_and_one_pool_of_players()
    {
        var game = new GameWorld();
        game.Load(PlainTrackScene.Name);

        GameSounds.Shared.Register(game.World);
        var pool = Modules.audioSource;
        // Registering a second time must keep the same pool object and the same number of players.
        GameSounds.Shared.Register(game.World);

        AudioClip?[] registered =
        [
            Modules.audioBackgrond, Modules.audioRoadBonus, Modules.audioButton, Modules.audioTapPlay, Modules.audioOpenBox,
            Modules.audioSwipeMove, Modules.audioSwipeUp, Modules.audioSwipeDown, Modules.audioUpSkis, Modules.audioCollider,
            Modules.audioColliderDie, Modules.audioSurprise, Modules.audioShowMessage, Modules.audioRocket, Modules.audioCable,
            Modules.audioTrapoline, Modules.audioBrokenGlass, Modules.audioParReborn, Modules.audioParColSkis, Modules.audioBonusText,
            Modules.audioEatBonusBox, Modules.audioPoStart, Modules.audioPoNear, Modules.audioPoFar,
        ];
        Assert.All(registered, Assert.NotNull);
        // No two registry fields may share a clip; a field filled with its neighbour's sound would
        // lower the distinct count.
        Assert.Equal(registered.Length, registered.Distinct().Count());
        Assert.Same(pool, Modules.audioSource);
        Assert.Equal(GameSounds.SoundPlayerCount, Modules.audioSource.Count);
    }

    [Fact]
    public void A_coin_streak_climbs_in_pitch_and_a_pause_starts_it_low_again()
    {
        var game = new GameWorld();
        game.Load(PlainTrackScene.Name);
        GameSounds.Shared.Register(game.World);
        var coin = GameSounds.Shared.Coin;
        var pitches = new List<float>();
        // As long as the pause that resets the streak below, so the first coin starts at the
        // lowest pitch.
        game.Seconds(1f);

        // Each gap follows its coin. Coins two to four come 0.2 seconds after the last and climb
        // one step each; the fifth comes after a full second and falls back to the minimum.
        foreach (var gap in new[] { 0.2f, 0.2f, 0.2f, 1.0f, 0f })
        {
            pitches.Add(PlayCoin(coin));
            game.Seconds(gap);
        }

        var step = Modules.numChangePith;
        float[] expected = [Modules.minPitchCoin, Modules.minPitchCoin + step, Modules.minPitchCoin + (2 * step), Modules.minPitchCoin + (3 * step), Modules.minPitchCoin];
        Assert.Equal(expected, pitches, (a, b) => Math.Abs(a - b) < 1e-4f);
    }

    [Fact]
    public void Music_loops_on_the_camera_at_the_music_volume()
    {
        var game = new GameWorld();
        game.Load(PlainTrackScene.Name);
        GameSounds.Shared.Register(game.World);
        var camera = game.World.CreateObject("Camera");
        Modules.volumeBackground = 1;

        Modules.PlayAudioClipLoop(Modules.audioBackgrond, camera.Transform);
        game.Seconds(1f);

        // The camera was created without a player, so finding one here shows that the loop call
        // attached it.
        var player = camera.GetComponent<AudioSource>()!;
        Assert.True(player.IsPlaying);
        Assert.True(player.Loop);
        Assert.Same(GameSounds.Shared.Background, player.Clip);
    }

    /// <summary>Plays a coin the way a pick-up does and returns the pitch of the player that took it.</summary>
    private static float PlayCoin(AudioClip coin)
    {
        // The pool hands a sound to its first idle player.
        var idle = Modules.audioSource.Find(player => !player.IsPlaying);
        // The idle player must be picked before the coin is played, since afterwards it is busy
        // and the search would return another one.
        Assert.NotNull(idle);

        Modules.PlayAudioClipFree(coin, true);

        Assert.True(idle.IsPlaying);
        Assert.Same(coin, idle.Clip);
        return idle.Pitch;
    }
}
