namespace Zelvorine.Game.Content.Sounds;

/// <summary>Loudness and pitch curves over a sound's time, in seconds.</summary>
internal static class Shapes
{
    /// <summary>Falls by e every <paramref name="tau"/> seconds: struck and plucked things.</summary>
    public static float Decay(float t, float tau) => MathF.Exp(-t / tau);

    /// <summary>0 to 1 over <paramref name="seconds"/>, then 1.</summary>
    public static float Rise(float t, float seconds) => seconds <= 0f ? 1f : Math.Clamp(t / seconds, 0f, 1f);

    /// <summary>1, falling smoothly to 0 over the last <paramref name="release"/> seconds of <paramref name="total"/>.</summary>
    public static float Tail(float t, float total, float release)
    {
        var left = total - t;
        if (left >= release)
        {
            return 1f;
        }

        if (left <= 0f)
        {
            return 0f;
        }

        var x = left / release;
        return x * x * (3f - 2f * x);
    }

    /// <summary>A swell: up over <paramref name="attack"/>, then down to silence at <paramref name="total"/>.</summary>
    public static float Swell(float t, float attack, float total)
    {
        if (t <= 0f || t >= total)
        {
            return 0f;
        }

        if (t < attack)
        {
            var up = t / attack;
            return up * up * (3f - 2f * up);
        }

        var down = 1f - (t - attack) / (total - attack);
        return down * down;
    }

    /// <summary>From <paramref name="from"/> to <paramref name="to"/> along a curve that moves fast first (equal ratios per time).</summary>
    public static float Glide(float t, float seconds, float from, float to)
    {
        var x = Math.Clamp(t / seconds, 0f, 1f);
        return from * MathF.Pow(to / from, x);
    }

    /// <summary>Soft saturation that keeps small values as they are and rounds off peaks.</summary>
    public static float Soft(float x) => MathF.Tanh(x);
}
