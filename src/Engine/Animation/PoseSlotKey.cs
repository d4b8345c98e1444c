/*
 * Equal keys make different clips blend into one shared PoseMixer slot.
 */
using Zelvorine.Engine.Core;

namespace Zelvorine.Engine.Animation;

internal readonly record struct PoseSlotKey(Transform Target, CurveProperty Property, string FloatName);
