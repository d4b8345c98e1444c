namespace Zelvorine.Engine.Animation;

/// <summary>A named value of a controller that transitions test; each animator keeps its own value.</summary>
public sealed class AnimatorParameter
{
    internal AnimatorParameter(string name, AnimatorParameterType type, float defaultValue, int index)
    {
        Name = name;
        Type = type;
        DefaultValue = defaultValue;
        Index = index;
    }

    public string Name { get; }

    public AnimatorParameterType Type { get; }

    /// <summary>The value an animator starts with (bools: 0 or 1; triggers always start unset).</summary>
    public float DefaultValue { get; }

    internal int Index { get; }
}
