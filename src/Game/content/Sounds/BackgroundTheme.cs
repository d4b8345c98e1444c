/*
 * Renders a 16-bar music loop into an AudioClip from note tables, synthesised voices and the drum
 * hits passed in. Build gives each instrument its own bus and fills the accompaniment bar by bar
 * from Progression, with Drums placing the percussion, then lays the lead melody in a separate
 * pass over the whole loop. Positions are counted in sixteenth steps from the start of the loop.
 * Echo works on the lead bus, so it comes after the last lead note and before Mixdown, which
 * combines the buses at their own levels.
 */
using Zelvorine.Engine.Audio;

namespace Zelvorine.Game.Content.Sounds;

/// <summary>
/// The menu and run music: an upbeat G major loop at 126 beats a minute, 16 bars (about 30 s). Bars 1–8
/// state the theme over G–D–Em–C with a syncopated kick and off-beat chord stabs; bars 9–16 answer it
/// higher over Em–C–G–D, with four-on-the-floor, sixteenth hats and a bell counter-line, and end on a
/// tom fill over D that falls back into the top.
/// </summary>
internal static class BackgroundTheme
{
    public const string ClipName = "Background";

    /// <summary>126 beats a minute at 22 050 Hz: exactly 10 500 frames a beat, so every beat starts on a frame.</summary>
    public const int FramesPerBeat = 10500;

    public const int Bars = 16;

    /// <summary>
    /// One chord name per bar, looked up in ChordBook. Build indexes it up to Bars - 1, so a table
    /// shorter than Bars would throw.
    /// </summary>
    private static readonly string[] Progression =
    {
        "G", "D", "Em", "C", "G", "D", "C", "D",
        "Em", "C", "G", "D", "Em", "C", "Am", "D",
    };

    /// <summary>One bar a line, in sixteenths.</summary>
    private static readonly string[] Tune =
    {
        "D5:2 B4:2 D5:2 G5:4 F#5:2 G5:2 A5:2",
        "F#5:4 D5:2 A4:2 R:2 A4:2 D5:2 E5:2",
        "G5:3 F#5:1 E5:2 B4:2 E5:4 D5:2 E5:2",
        "G5:2 E5:2 C5:2 E5:2 D5:6 R:2",
        "D5:2 B4:2 D5:2 G5:4 F#5:2 G5:2 B5:2",
        "A5:4 F#5:2 D5:2 R:2 D5:2 E5:2 F#5:2",
        "G5:2 E5:2 C5:2 E5:2 G5:4 A5:2 G5:2",
        "F#5:6 E5:2 D5:4 R:4",
        "B5:3 B5:3 A5:2 G5:2 E5:2 G5:2 A5:2",
        "G5:4 E5:2 C5:2 R:2 E5:2 G5:2 C6:2",
        "B5:3 A5:3 G5:2 D5:4 G5:2 A5:2",
        "A5:6 F#5:2 D5:2 E5:2 F#5:2 A5:2",
        "B5:3 B5:3 A5:2 G5:2 E5:2 G5:2 B5:2",
        "C6:4 B5:2 G5:2 E5:4 G5:4",
        "A5:2 G5:2 E5:2 C5:2 E5:2 A5:2 G5:2 E5:2",
        "F#5:4 A5:4 D5:2 E5:2 F#5:2 A5:2",
    };

    /// <summary>The bass's bar: step, length in steps, and which note (root, octave or fifth).</summary>
    private static readonly (int Step, int Steps, BassDegree Degree)[] BassRiff =
    {
        (0, 3, BassDegree.Root), (3, 1, BassDegree.Root), (4, 2, BassDegree.Octave), (6, 2, BassDegree.Root),
        (8, 3, BassDegree.Root), (11, 1, BassDegree.Root), (12, 2, BassDegree.Octave), (14, 2, BassDegree.Fifth),
    };

    /// <summary>
    /// Indexes into the chord's Voicing, one per eighth note: eight entries placed two steps apart
    /// fill the 16 steps of a bar.
    /// </summary>
    private static readonly int[] BellPattern = { 0, 1, 2, 1, 0, 1, 2, 1 };

    public static AudioClip Build(DrumHits kit)
    {
        var track = new LoopTrack(FramesPerBeat, Bars);
        // The tables give lengths in steps while the voices take seconds; a sixteenth here is
        // 10500 / 4 / 22050, about 0.119 s.
        var step = track.StepSeconds;
        var drums = track.NewBus();
        var bass = track.NewBus();
        var stabs = track.NewBus();
        var pad = track.NewBus();
        var lead = track.NewBus();
        var bells = track.NewBus();

        var bassNotes = new HeldNotes(MusicVoices.Bass, 0.03f);
        var stabNotes = new RenderCache<float>(frequency => MusicVoices.Stab(frequency, step * 1.6f));
        // Chords are keyed by name and built from stabNotes, so two chords that share a tone draw
        // it from the same cache.
        var stabChords = new RenderCache<string>(name => MusicVoices.Chord(ChordBook.Get(name), stabNotes));
        var padNotes = new RenderCache<float>(frequency => MusicVoices.Pad(frequency, step * LoopTrack.StepsPerBar));
        var padChords = new RenderCache<string>(name => MusicVoices.Chord(ChordBook.Get(name), padNotes));
        var bellNotes = new RenderCache<float>(frequency => MusicVoices.Pluck(frequency, step * 2f));
        var leadNotes = new HeldNotes((frequency, seconds) => MusicVoices.Lead(frequency, seconds, bright: false), 0.05f);

        for (var bar = 0; bar < Bars; bar++)
        {
            var at = bar * LoopTrack.StepsPerBar;
            var chord = ChordBook.Get(Progression[bar]);
            var answer = bar >= 8;
            Drums(track, drums, kit, bar, at, answer);
            foreach (var (offset, steps, degree) in BassRiff)
            {
                // Asks for 95% of the written length: a 3-step note is held for 2.85 steps, just
                // short of where the next one starts.
                track.Place(bass, at + offset, bassNotes.Get(degree.Of(chord), steps * step * 0.95f), 1f);
            }

            foreach (var offset in new[] { 2, 6, 10, 14 })
            {
                track.Place(stabs, at + offset, stabChords.Get(chord.Name), 1f);
            }

            track.Place(pad, at, padChords.Get(chord.Name), 1f);
            if (answer)
            {
                for (var i = 0; i < BellPattern.Length; i++)
                {
                    // Doubling the frequency puts the bells an octave above the voicing. Even
                    // entries land on the beats (steps 0, 4, 8, 12) and are the louder ones.
                    track.Place(bells, at + i * 2, bellNotes.Get(chord.Voicing[BellPattern[i]] * 2f), i % 2 == 0 ? 1f : 0.7f);
                }
            }
        }

        // Each Tune line adds up to 16 sixteenths, 256 over the loop, and track.Steps is the
        // length to match; lengthening one note means shortening another.
        var tune = ScoreLine.ParseExactly(string.Join(' ', Tune), track.Steps);
        foreach (var note in tune)
        {
            // The whole tune is reserved before the first Get, so leadNotes has been told every
            // length a pitch needs; G5, for one, occurs at 2, 3 and 4 steps.
            leadNotes.Reserve(note.Frequency, note.Steps * step);
        }

        foreach (var note in tune)
        {
            track.Place(lead, note.Step, leadNotes.Get(note.Frequency, note.Steps * step), 1f);
        }

        track.Echo(lead, 3, 0.3f, 0.35f, 3000f);
        return track.Mixdown(ClipName, 0.85f, (drums, 1f), (bass, 0.6f), (stabs, 0.16f), (pad, 0.09f), (lead, 0.34f), (bells, 0.13f));
    }

    private static void Drums(LoopTrack track, float[] bus, DrumHits kit, int bar, int at, bool answer)
    {
        if (bar % 8 == 0)
        {
            track.Place(bus, at, kit.Crash, 0.45f);
        }

        var fill = bar == Bars - 1;
        var kicks = answer ? new[] { 0, 4, 8, 12 } : new[] { 0, 8, 10 };
        foreach (var offset in kicks)
        {
            // In the last bar the kicks at 8 and 12 drop out where the toms come in; those at 0
            // and 4 stay.
            if (!fill || offset < 8)
            {
                track.Place(bus, at + offset, kit.Kick, 1f);
            }
        }

        track.Place(bus, at + 4, kit.Snare, 0.7f);
        track.Place(bus, at + 12, kit.Snare, 0.7f);
        // The first half moves by 2 and plays eighths, the second by 1 and plays sixteenths. There
        // the open hat takes step 14 and step 15 stays empty, so no closed hat follows it
        // directly.
        for (var offset = 0; offset < LoopTrack.StepsPerBar; offset += answer ? 1 : 2)
        {
            if (answer && offset == 14)
            {
                track.Place(bus, at + offset, kit.OpenHat, 0.3f);
            }
            else if (!answer || offset != 15)
            {
                track.Place(bus, at + offset, kit.ClosedHat, offset % 4 == 2 ? 0.45f : 0.28f);
            }
        }

        // Three rising hits after the regular snare on step 12 lead into the second half, which
        // starts at bar 8.
        if (bar == 7)
        {
            track.Place(bus, at + 13, kit.Snare, 0.4f);
            track.Place(bus, at + 14, kit.Snare, 0.55f);
            track.Place(bus, at + 15, kit.Snare, 0.7f);
        }

        if (fill)
        {
            track.Place(bus, at + 8, kit.Toms[0], 0.8f);
            track.Place(bus, at + 10, kit.Toms[1], 0.8f);
            track.Place(bus, at + 11, kit.Toms[1], 0.6f);
            track.Place(bus, at + 13, kit.Toms[2], 0.85f);
            track.Place(bus, at + 14, kit.Snare, 0.6f);
            track.Place(bus, at + 15, kit.Snare, 0.8f);
        }
    }
}
