using Zelvorine.Engine.Core;

namespace Zelvorine.Engine.Animation;

/// <summary>
/// Time arithmetic shared by the clip player and the animator: where in the clip a running time falls
/// under a wrap mode, and which timed calls a step of time passes over.
/// </summary>
internal static class ClipTimeline
{
    /// <summary>A huge step (a long stall) fires the calls of at most this many passes; the rest are skipped.</summary>
    private const int MaxPassesPerStep = 8;

    /// <summary>The clip time for a running time that may lie past the end.</summary>
    public static float Wrap(double time, float length, WrapMode mode)
    {
        if (length <= 0f)
        {
            return 0f;
        }

        switch (mode)
        {
            case WrapMode.Loop:
            {
                var t = time % length;
                return (float)(t < 0 ? t + length : t);
            }

            case WrapMode.PingPong:
            {
                var period = 2.0 * length;
                var t = time % period;
                if (t < 0)
                {
                    t += period;
                }

                return (float)(t > length ? period - t : t);
            }

            default:
                return (float)Math.Clamp(time, 0.0, length);
        }
    }

    /// <summary>
    /// Sends the clip's calls that lie on the way from <paramref name="from"/> to <paramref name="to"/> (running
    /// times, forward only) to <paramref name="target"/>, in the order they are met. A call exactly at
    /// <paramref name="from"/> is sent only with <paramref name="includeFrom"/>, so that a call at 0 is made
    /// when playback begins but never twice. Stops early, returning false, when a call makes
    /// <paramref name="stillCurrent"/> false (the handler stopped or restarted the playback).
    /// </summary>
    public static bool FireEvents(AnimationClip clip, float length, WrapMode mode, double from, double to, bool includeFrom, GameObject target, Func<bool> stillCurrent)
    {
        var events = clip.Events;
        if (events.Count == 0 || to < from || (to == from && !includeFrom))
        {
            return true;
        }

        if (length <= 0f || (mode != WrapMode.Loop && mode != WrapMode.PingPong))
        {
            var lo = Math.Max(from, 0.0);
            var hi = length <= 0f ? 0.0 : Math.Min(to, length);
            if (lo > hi || (lo == hi && !includeFrom && from >= 0))
            {
                return true;
            }

            return FireRange(events, lo, hi, includeFrom || from < 0, reversed: false, length, target, stillCurrent);
        }

        var firstPass = (long)Math.Floor(from / length);
        var lastPass = (long)Math.Floor(to / length);
        if (lastPass - firstPass > MaxPassesPerStep)
        {
            firstPass = lastPass - MaxPassesPerStep;
            from = firstPass * (double)length;
            includeFrom = true;
        }

        for (var pass = firstPass; pass <= lastPass; pass++)
        {
            var start = pass * (double)length;
            var lo = Math.Max(from, start) - start;
            var hi = Math.Min(to, start + length) - start;
            var inclusive = pass != firstPass || includeFrom;
            var reversed = mode == WrapMode.PingPong && (pass & 1) == 1;
            if (!FireRange(events, lo, hi, inclusive, reversed, length, target, stillCurrent))
            {
                return false;
            }
        }

        return true;
    }

    /// <summary>Sends the calls whose pass time lies in (lo, hi] (or [lo, hi]); a reversed pass meets clip time L − t.</summary>
    private static bool FireRange(IReadOnlyList<AnimationEvent> events, double lo, double hi, bool inclusive, bool reversed, float length, GameObject target, Func<bool> stillCurrent)
    {
        var count = events.Count;
        for (var k = 0; k < count; k++)
        {
            var e = reversed ? events[count - 1 - k] : events[k];
            var passTime = reversed ? length - e.Time : e.Time;
            var inside = (inclusive ? passTime >= lo : passTime > lo) && passTime <= hi;
            if (!inside)
            {
                continue;
            }

            target.SendMessage(e.FunctionName, e.Parameter);
            if (!stillCurrent())
            {
                return false;
            }
        }

        return true;
    }
}
