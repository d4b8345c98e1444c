/*
 * Compares by value, so clips driving the same target, property and name share one slot.
 */
namespace Zelvorine.Engine;

internal readonly record struct PoseSlotKey(Transform Target, CurveProperty Property, string FloatName);
