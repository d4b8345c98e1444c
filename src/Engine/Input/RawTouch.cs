/*
 * Holds one reported finger event until InputState.BeginFrame folds it into a touch.
 */
using System.Numerics;

namespace Zelvorine.Engine;

internal readonly record struct RawTouch(int FingerId, Vector2 Position, RawTouchKind Kind);
