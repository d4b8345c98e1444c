/*
 * Classes BidiText gives characters; Neutral ones take direction from context.
 */
namespace Zelvorine.Engine.UI;

internal enum BidiDirection
{
    Neutral,
    /// <summary>
    /// Includes digits, even Arabic-Indic ones.
    /// </summary>
    Left,
    Right,
}
