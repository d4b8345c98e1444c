namespace Zelvorine.Engine.UI.Widgets;

public enum PictureType
{
    /// <summary>The sprite stretched over the rectangle.</summary>
    Simple,

    /// <summary>Nine parts: the corners keep their size, the edges and middle stretch.</summary>
    Sliced,

    /// <summary>Only a part is shown, by <see cref="Picture.FillMethod"/> and <see cref="Picture.FillAmount"/>.</summary>
    Filled,
}
