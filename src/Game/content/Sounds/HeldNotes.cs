namespace Zelvorine.Game.Content.Sounds;

/// <summary>
/// Notes of one instrument at any length from a single held rendering per pitch: each length is the held
/// note's start with a short release at its end. A tune plays the same pitch at many lengths, and cutting a
/// copy costs far less than making the note again.
/// </summary>
internal sealed class HeldNotes
{
    private readonly Func<float, float, float[]> render;
    private readonly float release;
    private readonly Dictionary<float, float> longest = new();
    private readonly Dictionary<float, float[]> held = new();
    private readonly Dictionary<(float Frequency, int Frames), float[]> cut = new();

    /// <param name="render">Renders a held note of a frequency for a number of seconds, without a release.</param>
    /// <param name="release">Seconds over which each note fades at its end.</param>
    public HeldNotes(Func<float, float, float[]> render, float release)
    {
        this.render = render;
        this.release = release;
    }

    /// <summary>Announces a note that will be asked for, so each pitch is rendered once, as long as its longest note.</summary>
    public void Reserve(float frequency, float seconds)
    {
        longest[frequency] = Math.Max(seconds, longest.GetValueOrDefault(frequency));
    }

    public float[] Get(float frequency, float seconds)
    {
        var frames = SoundCanvas.Frames(seconds);
        if (cut.TryGetValue((frequency, frames), out var note))
        {
            return note;
        }

        if (!held.TryGetValue(frequency, out var source) || source.Length < frames)
        {
            // The instrument does not depend on how long it is held, so a longer rendering starts the same.
            source = render(frequency, Math.Max(seconds, longest.GetValueOrDefault(frequency)));
            held[frequency] = source;
        }

        note = source[..frames];
        var fade = Math.Min(SoundCanvas.Frames(release), frames);
        for (var i = 0; i < fade; i++)
        {
            note[frames - 1 - i] *= Shapes.Tail(release - i / (float)SoundCanvas.Rate, release, release);
        }

        cut.Add((frequency, frames), note);
        return note;
    }
}
