namespace Zelvorine.Engine.Animation;

/// <summary>
/// A call made when a clip's time passes <see cref="Time"/>: the operation <see cref="FunctionName"/> is sent to
/// every component of the animated object, with <see cref="Parameter"/> as its argument when one is given.
/// </summary>
public readonly record struct AnimationEvent(float Time, string FunctionName, string? Parameter = null);
