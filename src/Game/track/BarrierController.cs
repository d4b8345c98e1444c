using Zelvorine.Engine.Audio;
using Zelvorine.Engine.Core;
using Zelvorine.Game.State;

namespace Zelvorine.Game.Track;

/// <summary>
/// An obstacle of a segment: decides by chance each time its segment is laid whether it shows or gives way
/// to its substitute; an oncoming one drives toward the hero once it is near, sounds its horn when it
/// closes in on the hero's lane, and every obstacle hides once it is far behind.
/// </summary>
public sealed class BarrierController : Component
{
    /// <summary>Length along the track; the obstacle's position is its middle.</summary>
    public float lengthBarrier;

    /// <summary>Chance in percent that it shows.</summary>
    public int percentShow = 100;

    /// <summary>Movement per physics step at game speed 1; negative toward the hero.</summary>
    public float speedMove;

    /// <summary>Shown in its place when it does not show.</summary>
    public GameObject? objectOther;

    /// <summary>Extra distance behind the hero before it is hidden.</summary>
    public float farMoreHide;

    /// <summary>Warning lights, switched on with the horn.</summary>
    public GameObject? listLights;
    public AudioClip? audioHorn;
    public int percentPlay = 100;

    /// <summary>Position along the track at or below which the horn check is made.</summary>
    public float distancePlay = 70f;

    /// <summary>The horn is checked only for a hero this close sideways and in height.</summary>
    public float hornReachSideways = 5f;
    public float hornReachHeight = 7f;

    /// <summary>The horn check has been made for this lay.</summary>
    public bool statusPlay;

    /// <summary>Prepared and live.</summary>
    public bool startNow;

    private float NearEnd => Transform.Position.Z - (0.5f * lengthBarrier);

    /// <summary>Prepares the obstacle for a new lay of its segment: shown, substituted or hidden.</summary>
    public void CallStart()
    {
        if (Modules.gameGuide == "YES" || !AllowedNow() || ((Modules.useRocket || Modules.useCable) && lengthBarrier <= 3f))
        {
            GameObject.SetActive(false);
            return;
        }

        if (World.Random.Range(0, 100) < percentShow)
        {
            listLights?.SetActive(false);
            statusPlay = false;
            startNow = true;
            return;
        }

        startNow = false;
        if (objectOther != null)
        {
            objectOther.SetActive(true);
            if (!SegmentContent.Prepare(objectOther))
            {
                SegmentContent.PrepareGroup(objectOther);
            }
        }

        GameObject.SetActive(false);
    }

    /// <summary>Stops its movement and its horn (a revive or a hoverboard crash cleared it).</summary>
    public void ResetBarrier() => startNow = false;

    protected override void FixedUpdate()
    {
        if (!startNow || Modules.statusGame != StatusGame.play)
        {
            return;
        }

        var near = NearEnd;
        if (speedMove != 0f && near <= Modules.rangeRunObj)
        {
            var p = Transform.LocalPosition;
            // Segments are laid without turn or scale, so a step along the track is a step along local z.
            Transform.LocalPosition = new System.Numerics.Vector3(p.X, p.Y, p.Z + (speedMove * Modules.speedGame));
        }

        if (near <= -lengthBarrier - Modules.rangeHireBack - farMoreHide)
        {
            GameObject.SetActive(false);
            return;
        }

        if (statusPlay || Transform.Position.Z > distancePlay)
        {
            return;
        }

        statusPlay = true;
        var hero = Modules.mainCharacter;
        if (hero == null || hero.IsDestroyed)
        {
            return;
        }

        var h = hero.Transform.Position;
        var p0 = Transform.Position;
        if (MathF.Abs(h.Y - p0.Y) > hornReachHeight || MathF.Abs(h.X - p0.X) > hornReachSideways || World.Random.Range(0, 100) >= percentPlay)
        {
            return;
        }

        Modules.PlayAudioClipFree(audioHorn, false);
        listLights?.SetActive(true);
    }

    /// <summary>Outside a run an obstacle shows only well ahead of the hero, so the menu and the start stay clear.</summary>
    private bool AllowedNow() => Modules.statusGame switch
    {
        StatusGame.play => true,
        StatusGame.menu or StatusGame.start or StatusGame.flyScene => NearEnd > Modules.rangeTakeOff,
        StatusGame.bonusEffect => Modules.useBonus || NearEnd > Modules.rangeTakeOff,
        _ => false,
    };
}
