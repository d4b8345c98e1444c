namespace Zelvorine.Engine.Animation;

/// <summary>The names of the animated numbers the user interface reads from a widget's animator.</summary>
public static class AnimatedFloats
{
    /// <summary>Uniform scale of a widget, 1 when fully shown.</summary>
    public const string Scale = "scale";

    /// <summary>Opacity of a widget, 0 hidden to 1 opaque.</summary>
    public const string Alpha = "alpha";
}
