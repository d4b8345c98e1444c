/*
 * Renders a faster 16-bar loop into an AudioClip, placing notes from tables on one bus per
 * instrument. Build lays drums, bass, pad and arpeggio bar by bar, then walks the parsed tune once
 * to reserve its notes and once to place them, doubling the second half an octave down on a bus of
 * its own. Echo and Pump then work on buses that already hold their notes, so they have to stay
 * between the last Place and Mixdown.
 */
using Zelvorine.Engine.Audio;

namespace Zelvorine.Game.Content.Sounds;

/// <summary>
/// The bonus road's music: brighter and faster than the run's, A major at 150 beats a minute, 16 bars
/// (25.6 s). A dance beat (kick on every beat, claps, open hats on the off-beats) under an off-beat bass
/// and a sixteenth arpeggio that pump with the kick; a sparkling lead states an eight-bar tune over
/// A–D–F#m–E, then answers it from F#m with an octave below joining in, and a snare build leads back to the top.
/// </summary>
internal static class BonusRoadTheme
{
    public const string ClipName = "RoadBonus";

    /// <summary>150 beats a minute at 22 050 Hz: exactly 8 820 frames a beat.</summary>
    public const int FramesPerBeat = 8820;

    public const int Bars = 16;

    /// <summary>
    /// One chord per bar, read by bar index, so the table needs as many entries as Bars.
    /// </summary>
    private static readonly string[] Progression =
    {
        "A", "D", "F#m", "E", "A", "D", "E", "E",
        "F#m", "D", "A", "E", "F#m", "D", "E", "E",
    };

    /// <summary>One bar a line, in sixteenths.</summary>
    private static readonly string[] Tune =
    {
        "E5:2 A5:2 C#6:2 A5:2 E5:2 A5:2 C#6:2 E6:2",
        "D6:4 C#6:2 B5:2 A5:2 F#5:2 A5:4",
        "C#6:3 B5:3 A5:2 F#5:4 A5:2 B5:2",
        "B5:4 G#5:2 E5:2 R:4 E5:2 G#5:2",
        "A5:2 C#6:2 E6:2 C#6:2 A5:2 C#6:2 E6:4",
        "F#6:4 E6:2 D6:2 C#6:2 B5:2 A5:4",
        "B5:2 C#6:2 B5:2 G#5:2 E5:4 G#5:2 B5:2",
        "B5:6 G#5:2 E5:4 R:4",
        "F#5:2 A5:2 C#6:4 B5:2 A5:2 F#5:4",
        "F#5:2 A5:2 D6:4 C#6:2 D6:2 F#6:4",
        "E6:3 C#6:3 A5:2 C#6:2 E6:2 A6:4",
        "G#6:4 E6:2 B5:2 R:2 B5:2 C#6:2 D6:2",
        "C#6:3 C#6:3 B5:2 A5:2 F#5:2 A5:2 C#6:2",
        "D6:4 F#6:4 E6:2 D6:2 C#6:2 B5:2",
        "B5:2 G#5:2 E5:2 G#5:2 B5:2 E6:2 D6:2 B5:2",
        "C#6:4 B5:2 G#5:2 E5:4 G#5:2 B5:2",
    };

    /// <summary>
    /// Steps 2, 6, 10 and 14 lie midway between the beats, where no kick falls, so bass and kick
    /// alternate.
    /// </summary>
    private static readonly (int Step, BassDegree Degree)[] BassRiff =
    {
        (2, BassDegree.Root), (6, BassDegree.Root), (10, BassDegree.Octave), (14, BassDegree.Root),
    };

    /// <summary>Indexes into the chord's notes an octave up (3 is the root two octaves up), one per sixteenth.</summary>
    private static readonly int[] ArpPattern = { 0, 1, 2, 3, 2, 1, 2, 3 };

    public static AudioClip Build(DrumHits kit)
    {
        var track = new LoopTrack(FramesPerBeat, Bars);
        // A sixteenth at this tempo is 8820 / 4 / 22050 = 0.1 s, so a bar lasts 1.6 s.
        var step = track.StepSeconds;
        var drums = track.NewBus();
        var bass = track.NewBus();
        var pad = track.NewBus();
        var arp = track.NewBus();
        var lead = track.NewBus();
        var below = track.NewBus();

        var bassNotes = new HeldNotes(MusicVoices.Bass, 0.03f);
        var padNotes = new RenderCache<float>(frequency => MusicVoices.Pad(frequency, step * LoopTrack.StepsPerBar));
        var padChords = new RenderCache<string>(name => MusicVoices.Chord(ChordBook.Get(name), padNotes));
        // At 1.5 steps each note is longer than the one-step spacing of the arpeggio, so
        // neighbours overlap by half a step.
        var arpNotes = new RenderCache<float>(frequency => MusicVoices.Pluck(frequency, step * 1.5f));
        var leadNotes = new HeldNotes((frequency, seconds) => MusicVoices.Lead(frequency, seconds, bright: true), 0.05f);
        var lowNotes = new HeldNotes((frequency, seconds) => MusicVoices.Lead(frequency, seconds, bright: false), 0.05f);

        for (var bar = 0; bar < Bars; bar++)
        {
            var at = bar * LoopTrack.StepsPerBar;
            var chord = ChordBook.Get(Progression[bar]);
            Drums(track, drums, kit, bar, at);
            foreach (var (offset, degree) in BassRiff)
            {
                // The closing bass note of every fourth bar (3, 7, 11, 15) moves from the root to
                // the fifth, which marks the end of the phrase.
                var last = offset == 14 && bar % 4 == 3;
                track.Place(bass, at + offset, bassNotes.Get((last ? BassDegree.Fifth : degree).Of(chord), step * 1.8f), 1f);
            }

            track.Place(pad, at, padChords.Get(chord.Name), 1f);
            for (var i = 0; i < LoopTrack.StepsPerBar; i++)
            {
                // The eight-entry pattern runs twice in a bar.
                var index = ArpPattern[i % ArpPattern.Length];
                // Indexes 0 to 2 are voicing notes doubled in frequency. Index 3 is not read from
                // Voicing: it is the lowest index again at four times its frequency, an octave
                // above index 0.
                var frequency = index < 3 ? chord.Voicing[index] * 2f : chord.Voicing[0] * 4f;
                track.Place(arp, at + i, arpNotes.Get(frequency), i % 4 == 0 ? 1f : 0.65f);
            }
        }

        // The tune has to fill the loop: 16 lines of 16 sixteenths make 256 steps.
        var tune = ScoreLine.ParseExactly(string.Join(' ', Tune), track.Steps);
        foreach (var note in tune)
        {
            // Both voices are told every pitch and length before the first Get. The lower one uses
            // half the frequency, and its Reserve and Get calls must use the same factor for the
            // pitches to match.
            leadNotes.Reserve(note.Frequency, note.Steps * step);
            lowNotes.Reserve(note.Frequency * 0.5f, note.Steps * step);
        }

        foreach (var note in tune)
        {
            track.Place(lead, note.Step, leadNotes.Get(note.Frequency, note.Steps * step), 1f);
            // The octave below joins from step 128, the start of bar index 8. A tune note begins
            // exactly there, so the doubling enters with F#5 sounding over F#4.
            if (note.Step >= track.Steps / 2)
            {
                track.Place(below, note.Step, lowNotes.Get(note.Frequency * 0.5f, note.Steps * step), 1f);
            }
        }

        track.Echo(lead, 3, 0.28f, 0.3f, 3500f);
        // Pad, arpeggio and bass are pumped with falling first values, 0.6, 0.45 and 0.3; the
        // drums and both lead buses are left as they are.
        track.Pump(pad, 0.6f, 0.12f);
        track.Pump(arp, 0.45f, 0.12f);
        track.Pump(bass, 0.3f, 0.08f);
        return track.Mixdown(ClipName, 0.85f, (drums, 1f), (bass, 0.55f), (pad, 0.1f), (arp, 0.12f), (lead, 0.27f), (below, 0.14f));
    }

    private static void Drums(LoopTrack track, float[] bus, DrumHits kit, int bar, int at)
    {
        if (bar % 8 == 0)
        {
            track.Place(bus, at, kit.Crash, 0.45f);
        }

        var build = bar == Bars - 1;
        for (var beat = 0; beat < 4; beat++)
        {
            // The last bar leaves out the kick on its fourth beat, so the snare build runs on to
            // the top of the loop without it.
            if (!build || beat < 3)
            {
                track.Place(bus, at + beat * 4, kit.Kick, 1f);
            }
        }

        track.Place(bus, at + 4, kit.Clap, 0.7f);
        track.Place(bus, at + 12, kit.Clap, 0.7f);
        for (var offset = 0; offset < LoopTrack.StepsPerBar; offset++)
        {
            // Each beat has closed hats on its first two sixteenths, an open hat on the third and
            // nothing on the fourth, so the open hat is not followed at once by a closed one.
            if (offset % 4 == 2)
            {
                track.Place(bus, at + offset, kit.OpenHat, 0.28f);
            }
            else if (offset % 4 != 3)
            {
                track.Place(bus, at + offset, kit.ClosedHat, offset % 2 == 0 ? 0.3f : 0.18f);
            }
        }

        // Two snare hits lead from the first half into the crash at bar 8.
        if (bar == 7)
        {
            track.Place(bus, at + 14, kit.Snare, 0.5f);
            track.Place(bus, at + 15, kit.Snare, 0.65f);
        }

        if (build)
        {
            for (var offset = 8; offset < LoopTrack.StepsPerBar; offset++)
            {
                // The level climbs by 0.06 a step, from 0.3 at step 8 to 0.72 at step 15.
                track.Place(bus, at + offset, kit.Snare, 0.3f + 0.06f * (offset - 8));
            }
        }
    }
}
