namespace Zelvorine.Game.Content.Characters;

/// <summary>Small curves for authoring clips: waves over a cycle, eases, windows and pose-to-pose keys.</summary>
internal static class Motion
{
    private const float Tau = MathF.PI * 2f;

    /// <summary>sin of a full turn per cycle, shifted by <paramref name="shift"/> of a cycle.</summary>
    public static float Sin(float phase, float shift = 0f) => MathF.Sin(Tau * (phase + shift));

    public static float Cos(float phase, float shift = 0f) => MathF.Cos(Tau * (phase + shift));

    /// <summary>The positive part: a wave that only pushes one way.</summary>
    public static float Pos(float value) => MathF.Max(0f, value);

    public static float Clamp01(float t) => Math.Clamp(t, 0f, 1f);

    /// <summary>Eases in and out between 0 and 1.</summary>
    public static float Ease(float t)
    {
        t = Clamp01(t);
        return t * t * (3f - 2f * t);
    }

    /// <summary>0 before <paramref name="from"/>, 1 after <paramref name="to"/>, eased between.</summary>
    public static float Ramp(float phase, float from, float to) => Ease((phase - from) / (to - from));

    /// <summary>Rises from 0 to 1 over [a, b], holds, and falls back to 0 over [c, d].</summary>
    public static float Window(float phase, float a, float b, float c, float d) => Ramp(phase, a, b) * (1f - Ramp(phase, c, d));

    /// <summary>
    /// The pose at <paramref name="phase"/> between key poses given with their phases (ascending, the first
    /// at 0 and the last at 1), eased from each key to the next.
    /// </summary>
    public static Pose Keyed(float phase, params (float At, Pose Pose)[] keys)
    {
        if (phase <= keys[0].At)
        {
            return keys[0].Pose.Clone();
        }

        for (var i = 1; i < keys.Length; i++)
        {
            if (phase <= keys[i].At)
            {
                var (from, a) = keys[i - 1];
                var (to, b) = keys[i];
                var t = to > from ? (phase - from) / (to - from) : 1f;
                return Pose.Lerp(a, b, Ease(t));
            }
        }

        return keys[^1].Pose.Clone();
    }
}
