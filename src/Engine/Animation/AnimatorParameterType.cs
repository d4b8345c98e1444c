namespace Zelvorine.Engine.Animation;

public enum AnimatorParameterType
{
    Float,
    Integer,
    Bool,

    /// <summary>A one-time signal: set by <see cref="Animator.SetTrigger"/>, used up by the transition it fires.</summary>
    Trigger,
}
