using Zelvorine.Engine.Animation;
using Zelvorine.Engine.Core;
using Zelvorine.Game.State;

namespace Zelvorine.Game.Runner;

/// <summary>
/// The hero's clips: playing a clip in a role with the speed rule, the return to the running clip of the
/// family once a one-shot clip has ended, and the falling clip.
/// </summary>
public sealed partial class HeroController
{
    /// <summary>A maximum speed of this value leaves a clip's speed uncapped.</summary>
    public const float NoSpeedCap = -1f;

    /// <summary>The running family the hero returns to; the power-ups change it.</summary>
    public TypeAniRun typeAniRun = TypeAniRun.runNormal;

    /// <summary>The role of the clip last started; a contact clears it so the running clip is chosen again.</summary>
    public TypeAniRun mesAniRunNow = TypeAniRun.runNormal;

    /// <summary>The speed a clip plays at: the template's factor × <paramref name="speedMore"/> + <paramref name="speedAdd"/>, capped unless the cap is <see cref="NoSpeedCap"/>.</summary>
    public static float AniSpeed(float numSpeedAni, float speedMore, float speedAdd, float maxSpeed)
    {
        var speed = numSpeedAni * speedMore + speedAdd;
        return maxSpeed == NoSpeedCap ? speed : MathF.Min(speed, maxSpeed);
    }

    /// <summary>
    /// Plays <paramref name="clip"/> from its start in the role <paramref name="typeAni"/>, looping or once,
    /// in place of the clip before. Without the player or the clip nothing happens, the role included.
    /// </summary>
    public void CallAniNew(string? clip, TypeAniRun typeAni, bool loopAni, float speedMore, float speedAdd, float maxSpeed)
    {
        var state = FindClipState(clip);
        if (state == null)
        {
            return;
        }

        mesAniRunNow = typeAni;
        state.Speed = AniSpeed(numSpeedAni, speedMore, speedAdd, maxSpeed);
        state.Time = 0f;
        state.WrapMode = loopAni ? WrapMode.Loop : WrapMode.Once;
        var player = aniHero!;
        if (timeFadeAni > 0f && player.IsPlaying())
        {
            player.CrossFade(state.Name, timeFadeAni);
        }
        else
        {
            player.Play(state.Name);
        }
    }

    /// <summary>
    /// Plays a clip on a copy shown in a menu, at its own speed and without touching the roles; the result
    /// is how long one pass lasts (0 without the player or the clip, or when the speed holds the pose).
    /// </summary>
    public float CallAniMenu(string? clip, float speedAni, bool loopAni)
    {
        var state = FindClipState(clip);
        if (state == null)
        {
            return 0f;
        }

        state.Speed = speedAni;
        state.WrapMode = loopAni ? WrapMode.Loop : WrapMode.Once;
        aniHero!.Play(state.Name);
        // A speed of 0 (or below) never reaches the end, so there is no playing time to wait for.
        return speedAni > 0f ? state.Length / speedAni : 0f;
    }

    /// <summary>
    /// The first step of the hero's frame: once a one-shot clip has ended, the balloon goes on to its
    /// steering clip, a crash against the scenery cracks the screen, and in a run the running clip returns.
    /// </summary>
    public void ReturnRunBasic()
    {
        var playing = aniHero != null && !aniHero.IsDestroyed && aniHero.IsPlaying();
        if (playing)
        {
            return;
        }

        switch (Modules.statusGame)
        {
            case StatusGame.flyScene:
                if (mesAniRunNow == TypeAniRun.balloonUp)
                {
                    CallAniNew(aniDriver, TypeAniRun.balloonDriver, true, 1f, 0f, Modules.maxSpeedAni);
                    // Without a steering clip the role is moved on all the same, so the rise begins only once.
                    mesAniRunNow = TypeAniRun.balloonDriver;
                    FlyBalloon();
                }
                else if (mesAniRunNow == TypeAniRun.balloonDown)
                {
                    SetReturnRunBasic(true);
                    Modules.statusGame = StatusGame.play;
                }

                break;
            case StatusGame.over:
                if (statusHero == StatusHero.fallB)
                {
                    ShowPanelCrack();
                }

                break;
            case StatusGame.play:
                if (!CheckAniRunBasic())
                {
                    SetReturnRunBasic(true);
                }

                break;
        }
    }

    /// <summary>
    /// Back to the running clip of the family: ends a roll first (stopping if that starts a fall), waits
    /// while the hero is still in the air when <paramref name="autoReturn"/>, and then performs the
    /// buffered swipe — except after the hoverboard call, which only puts the board run on.
    /// </summary>
    public void SetReturnRunBasic(bool autoReturn)
    {
        if (ResetDown(true, true) || overBonusRoad)
        {
            return;
        }

        if (autoReturn && !CheckAniAllowReturnRun())
        {
            return;
        }

        var onBoard = typeAniRun is TypeAniRun.runSkis or TypeAniRun.runSkisMagnet;
        if (mesAniRunNow == TypeAniRun.callSkis)
        {
            if (onBoard)
            {
                PlayRunClip(typeAniRun);
            }

            RemoveSpeedSlow();
            statusHero = StatusHero.run;
            return;
        }

        PlayRunClip(typeAniRun);
        if (onBoard)
        {
            ShowBoardAgain();
        }

        statusHero = StatusHero.run;
        AutoControlLast();
    }

    /// <summary>Starts the falling clip of the family, when the character has one; the hero falls either way.</summary>
    public void SetAniFalling()
    {
        switch (typeAniRun)
        {
            case TypeAniRun.runNormal:
                PlayOnce(aniFallNormal, TypeAniRun.fallNormal);
                break;
            case TypeAniRun.runMagnet:
                PlayOnce(aniFallMagnet, TypeAniRun.fallMagnet);
                break;
            case TypeAniRun.runSkis:
                PlayOnce(aniFallSkis, TypeAniRun.fallSkis);
                break;
            case TypeAniRun.runSkisMagnet:
                PlayOnce(aniFallSkisMagnet, TypeAniRun.fallSkisMagnet);
                break;
        }

        statusHero = StatusHero.fall;
    }

    /// <summary>The running clip of a family (roles 2 to 10), or null for any other role.</summary>
    public string? GetRunClip(TypeAniRun family) => family switch
    {
        TypeAniRun.runNormal => aniRunNormal,
        TypeAniRun.runMagnet => aniRunMagnet,
        TypeAniRun.runSkis => aniRunSkis,
        TypeAniRun.runSkisMagnet => aniRunSkisMagnet,
        TypeAniRun.runRocket => aniRunRocket,
        TypeAniRun.runRocketMagnet => aniRunRocketMagnet,
        TypeAniRun.runCable => aniRunCable,
        TypeAniRun.runCableMagnet => aniRunCableMagnet,
        TypeAniRun.runJumper => aniRunJumper,
        _ => null,
    };

    /// <summary>A run start: the plain family, its running clip looping.</summary>
    private void OnRunRestarted()
    {
        typeAniRun = TypeAniRun.runNormal;
        PlayRunClip(TypeAniRun.runNormal);
    }

    /// <summary>The running clip of the family loops at the running speed (capped, so a faster game does not blur it).</summary>
    private void PlayRunClip(TypeAniRun family) => CallAniNew(GetRunClip(family), family, true, 1f, Modules.moreSpeedAni, Modules.maxSpeedAni);

    /// <summary>A one-shot clip at the template's own speed.</summary>
    private void PlayOnce(string? clip, TypeAniRun role) => CallAniNew(clip, role, false, 1f, 0f, NoSpeedCap);

    private AnimationState? FindClipState(string? clip)
    {
        if (aniHero == null || aniHero.IsDestroyed || string.IsNullOrEmpty(clip))
        {
            return null;
        }

        return aniHero[clip];
    }

    /// <summary>A variant drawn at random from a list; null for an empty list.</summary>
    private string? PickVariant(List<string>? variants)
    {
        if (variants == null || variants.Count == 0)
        {
            return null;
        }

        return variants[World.Random.Range(0, variants.Count)];
    }
}
