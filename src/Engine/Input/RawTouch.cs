/*
 * Carries one reported finger event until InputState.BeginFrame folds it into touches.
 */
using System.Numerics;

namespace Zelvorine.Engine.Input;

internal readonly record struct RawTouch(int FingerId, Vector2 Position, RawTouchKind Kind);
