/*
 * Holds one timer as an immutable value; rescheduling replaces the whole entry.
 */
using Zelvorine.Engine.Core;

namespace Zelvorine.Engine.Scheduling;

internal readonly record struct TimerEntry(Component Owner, string Name, Action Action, double Due, float Interval, bool Repeating, bool Unscaled, long Sequence);
