using Zelvorine.Engine.Animation;
using Zelvorine.Engine.Core;
using Zelvorine.Game.State;

namespace Zelvorine.Game.Frontend;

/// <summary>A menu decoration that plays its animation at random intervals while the main page is shown.</summary>
public sealed class CallAniRandom : Component
{
    public Animator? myAnimator;
    public string nameTrigger = "TriPlay";

    /// <summary>Shortest and longest wait in seconds.</summary>
    public FloatPair timeRandom = new(1f, 5f);

    protected override void Start() => ScheduleNext();

    public void PlayAnimation()
    {
        var parent = Transform.Parent;
        var main = Modules.containMainGame;
        if (GameObject.ActiveSelf && (parent == null || parent.GameObject.ActiveInHierarchy) && main is { ActiveInHierarchy: true })
        {
            myAnimator?.SetTrigger(nameTrigger);
        }

        ScheduleNext();
    }

    private void ScheduleNext() => Invoke(nameof(PlayAnimation), Modules.lookRandom.Range(timeRandom.x, timeRandom.y));
}
