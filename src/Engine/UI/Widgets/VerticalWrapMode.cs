namespace Zelvorine.Engine.UI.Widgets;

public enum VerticalWrapMode
{
    /// <summary>Lines that do not fit the rectangle's height are not shown (the first line always is).</summary>
    Truncate,

    /// <summary>Every line is shown, past the rectangle if need be.</summary>
    Overflow,
}
