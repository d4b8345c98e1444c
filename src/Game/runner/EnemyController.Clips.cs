using Zelvorine.Engine.Animation;
using Zelvorine.Game.State;

namespace Zelvorine.Game.Runner;

/// <summary>The pursuer's clips: running, jumping and falling as the hero did, the stunned and attack clips at the end.</summary>
public sealed partial class EnemyController
{
    /// <summary>
    /// Plays a clip from its start at <see cref="numEditSpeed"/> × <paramref name="speedMore"/> +
    /// <paramref name="speedAdd"/>, capped at <paramref name="maxSpeed"/> unless that is −1. A missing player
    /// or clip plays nothing and leaves the shown state as it was.
    /// </summary>
    public void CallAniNew(AnimationClip? clip, StatusHero typeAni, bool loopAni, float speedMore, float speedAdd, float maxSpeed)
    {
        var state = StateOf(clip);
        if (state == null)
        {
            return;
        }

        mesRunAniNow = typeAni;
        var speed = numEditSpeed * speedMore + speedAdd;
        if (maxSpeed != -1f && speed > maxSpeed)
        {
            speed = maxSpeed;
        }

        state.Speed = speed;
        state.Time = 0f;
        state.WrapMode = loopAni ? WrapMode.Loop : WrapMode.Once;
        aniEnemy!.Play(state.Name);
    }

    /// <summary>For the menus: plays a clip at <paramref name="speedAni"/> as it wraps; its playing time, or 0 without it.</summary>
    public float CallAniMenu(AnimationClip? clip, float speedAni)
    {
        var state = StateOf(clip);
        if (state == null || speedAni == 0f)
        {
            return 0f;
        }

        state.Speed = speedAni;
        aniEnemy!.Play(state.Name);
        return state.Length / speedAni;
    }

    /// <summary>The clip of the state the pursuer shows now.</summary>
    private void PlayAnimation() => PlayAnimationFor(mesRunAniNow);

    private void PlayAnimationFor(StatusHero state)
    {
        switch (state)
        {
            case StatusHero.run:
                CallAniNew(aniRun, StatusHero.run, true, 1f, Modules.moreSpeedAni, Modules.maxSpeedAni);
                break;
            case StatusHero.jump:
                CallAniNew(aniJump, StatusHero.jump, false, 1f, 0f, -1f);
                break;
            case StatusHero.fall:
                CallAniNew(aniFall, StatusHero.fall, false, 1f, 0f, -1f);
                break;
        }
    }

    /// <summary>The player's state for a clip, adding the clip when the template listed it only on the component.</summary>
    private AnimationState? StateOf(AnimationClip? clip)
    {
        if (aniEnemy == null || aniEnemy.IsDestroyed || clip == null)
        {
            return null;
        }

        if (!aniEnemy.HasClip(clip.Name))
        {
            aniEnemy.AddClip(clip);
        }

        return aniEnemy[clip.Name];
    }
}
