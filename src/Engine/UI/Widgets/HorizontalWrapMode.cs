namespace Zelvorine.Engine.UI.Widgets;

public enum HorizontalWrapMode
{
    /// <summary>Lines break to stay inside the rectangle's width.</summary>
    Wrap,

    /// <summary>Lines run past the rectangle; only line breaks in the text start new ones.</summary>
    Overflow,
}
