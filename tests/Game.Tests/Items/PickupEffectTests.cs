/*
 * Checks two kinds of pick-up effect: bursts copied from a template, which remove themselves, and
 * coin bursts drawn from a pool of fixed size. Template copies must be activated before they play.
 * Time is then run on the street's world, and the outcome is read from the objects, the sound
 * players and the pool.
 */
using System.Numerics;
using Zelvorine.Engine.Audio;
using Zelvorine.Game.Content;
using Zelvorine.Game.Items;
using Zelvorine.Game.Items.Models;
using Zelvorine.Game.State;

namespace Zelvorine.Game.Tests.Items;

/// <summary>The pooled sparkles and the self-removing burst.</summary>
public sealed class PickupEffectTests
{
    private readonly PickupStreet street = new();

    [Theory]
    [InlineData(0.2f, true)]
    [InlineData(-1f, false)]
    public void ASelfRemovingBurstGoesWhenItsSparksAreOverUnlessItsTimeIsNegative(float timeMore, bool goes)
    {
        var template = PickupEffects.SelfRemoving(street.Scene, "ParTest", null, null, Palette.BarrierRed, timeMore);
        var copy = street.Game.World.Instantiate(template);
        copy.SetActive(true);
        // With 0.2 the burst lasts 1 second and is looked at after 0.7 and 2 seconds. With -1 the
        // sum is -0.2, which is raised to 0 below, so the second look comes after 1 second.
        var lasts = 0.8f + timeMore;

        street.Game.Seconds(0.7f);
        Assert.False(copy.IsDestroyed);
        street.Game.Seconds(MathF.Max(lasts, 0f) + 0.3f);

        Assert.Equal(goes, copy.IsDestroyed);
    }

    [Fact]
    public void ABurstWhoseClipIsTheCoinsPlaysItWithTheCoinStreaksPitch()
    {
        var template = PickupEffects.SelfRemoving(street.Scene, "ParCoinOnce", null, null, Palette.BarrierRed);
        // The clip's name is what ties this burst to the coin sound.
        template.GetComponent<DestroyParticle>()!.listSound.Add(SoundSynth.Tone(DestroyParticle.CoinClipName, new Note(880f, 0.05f)));

        street.Game.World.Instantiate(template).SetActive(true);
        street.Game.Frames(1);

        Assert.Equal(Modules.minPitchCoin, Modules.pitchCoin, 4);
        Assert.Contains(Modules.audioSource, s => s.IsPlaying && MathF.Abs(s.Pitch - Modules.minPitchCoin) < 1e-4f);
    }

    [Fact]
    public void WhenEveryCoinBurstIsBusyTheNextIsSkippedNotMade()
    {
        for (var i = 0; i < PickupPool.CoinBursts + 3; i++)
        {
            street.Pool.PlayEffectEatCoins(new Vector3(0f, 1f, 5f));
        }

        // No time passes between the calls, so no burst can finish and be used again for the last
        // three.
        Assert.Equal(PickupPool.CoinBursts, street.Pool.listParEatCoins.Count);
        Assert.All(street.Pool.listParEatCoins, e => Assert.True(e.GetComponent<ParticleEffect>()!.IsPlaying));
    }
}
