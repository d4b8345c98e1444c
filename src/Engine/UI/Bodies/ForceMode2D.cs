namespace Zelvorine.Engine.UI.Bodies;

public enum ForceMode2D
{
    /// <summary>Applied over the next physics step: velocity changes by force / mass × step length.</summary>
    Force,

    /// <summary>Applied at once: velocity changes by force / mass.</summary>
    Impulse,
}
