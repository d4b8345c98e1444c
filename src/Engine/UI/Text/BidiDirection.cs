/*
 * Direction classes BidiText gives characters; Neutral ones take theirs from their surroundings.
 */
namespace Zelvorine.Engine.UI.Text;

internal enum BidiDirection
{
    Neutral,
    Left,
    Right,
}
