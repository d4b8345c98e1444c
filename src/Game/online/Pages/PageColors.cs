/*
 * Keeps one fixed palette in static readonly fields, set once, so a changed value here reaches
 * each page that reads it.
 */
using Zelvorine.Engine;
using Zelvorine.Engine.Mathematics;

namespace Zelvorine.Game.Online.Pages;

/// <summary>The colours the pages after a run share.</summary>
internal static class PageColors
{
    public static readonly Color TabShown = Color.FromBytes(255, 170, 40);
    public static readonly Color TabHidden = Color.FromBytes(44, 56, 104);
    /// <summary>
    /// Given as fractions of 1, not bytes: 0.04 is about 10 of 255, and the last, 0.55, is opacity.
    /// </summary>
    public static readonly Color Card = new(0.04f, 0.06f, 0.16f, 0.55f);
    public static readonly Color RowInk = Color.FromBytes(34, 40, 74);
    public static readonly Color RowEven = Color.FromBytes(255, 255, 255);
    public static readonly Color Rank = Color.FromBytes(214, 110, 0);
}
