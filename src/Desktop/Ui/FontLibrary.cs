using System.Diagnostics;
using Zelvorine.Engine.Logging;
using Zelvorine.Engine.UI.Text;

namespace Zelvorine.Desktop.Ui;

/// <summary>
/// The shipped font files, read when the interface loads, measuring text for the engine and keeping
/// glyph atlases per file and pixel size. Atlases not drawn for a while are let go.
/// </summary>
internal sealed class FontLibrary : ITextMeasurer, IDisposable
{
    private const long EvictAfterFrames = 600;
    private const int MaxPixelHeight = 320;
    private const double SlowRebuildMilliseconds = 8.0;

    private readonly string assetsRoot;
    private readonly Dictionary<string, FontFile?> files = new(StringComparer.Ordinal);
    private readonly Dictionary<(FontFile, int), GlyphAtlas> atlases = new();
    private readonly List<(FontFile, int)> evicted = new();
    private readonly List<string> notes = new();
    private bool reported;

    public FontLibrary(string assetsRoot) => this.assetsRoot = assetsRoot;

    /// <summary>Messages for the world's log: what was loaded, how long it took, what failed.</summary>
    public IReadOnlyList<string> Notes => notes;

    public double LastRebuildMilliseconds { get; private set; }

    /// <summary>Reads every face the languages use, so the first frame finds them ready.</summary>
    public void Preload(IEnumerable<FontFace> faces)
    {
        var clock = Stopwatch.StartNew();
        var count = 0;
        foreach (var face in faces)
        {
            if (File(face) != null)
            {
                count++;
            }
        }

        notes.Add($"UI fonts: {count} font files read in {clock.Elapsed.TotalMilliseconds:0.0} ms from {assetsRoot}.");
    }

    public FontFile? File(FontFace face)
    {
        if (files.TryGetValue(face.Path, out var known))
        {
            return known;
        }

        var path = Path.Combine(assetsRoot, face.Path.Replace('/', Path.DirectorySeparatorChar));
        var file = FontFile.Load(path, out var error);
        if (file == null)
        {
            notes.Add($"UI font '{face.Name}' could not be read from {path} ({error}); its characters fall back to other faces.");
        }

        files[face.Path] = file;
        return file;
    }

    public bool TryGetAdvance(FontFace face, int codepoint, out float advance)
    {
        var file = File(face);
        if (file == null)
        {
            advance = 0f;
            return false;
        }

        return file.TryGetAdvance(codepoint, out advance);
    }

    /// <summary>Raylib's pixel height for a face drawn at <paramref name="pixelsPerEm"/>.</summary>
    public static int PixelHeightFor(FontFile file, float pixelsPerEm)
        => Math.Clamp((int)MathF.Round(pixelsPerEm * (file.Ascent - file.Descent) / file.UnitsPerEm), 4, MaxPixelHeight);

    public GlyphAtlas Atlas(FontFile file, int pixelHeight, long frame)
    {
        if (!atlases.TryGetValue((file, pixelHeight), out var atlas))
        {
            atlas = new GlyphAtlas(file, pixelHeight);
            atlases[(file, pixelHeight)] = atlas;
        }

        atlas.LastUsedFrame = frame;
        return atlas;
    }

    /// <summary>Adds the characters requested this frame to their atlases.</summary>
    public void FlushAtlases()
    {
        // Most frames ask for no new character: they pass without reading the clock or allocating.
        var started = 0L;
        var rebuilt = 0;
        var glyphs = 0;
        foreach (var atlas in atlases.Values)
        {
            if (atlas.HasPending)
            {
                if (rebuilt == 0)
                {
                    started = Stopwatch.GetTimestamp();
                }

                atlas.Flush();
                rebuilt++;
                glyphs += atlas.GlyphCount;
            }
        }

        if (rebuilt > 0)
        {
            // The first build and slow ones are worth a line; the small additions of later frames are not.
            LastRebuildMilliseconds = Stopwatch.GetElapsedTime(started).TotalMilliseconds;
            if (!reported || LastRebuildMilliseconds >= SlowRebuildMilliseconds)
            {
                notes.Add($"UI glyphs: {rebuilt} atlases rebuilt ({glyphs} glyphs) in {LastRebuildMilliseconds:0.0} ms.");
                reported = true;
            }
        }
    }

    public void EndFrame(long frame)
    {
        evicted.Clear();
        foreach (var (key, atlas) in atlases)
        {
            if (frame - atlas.LastUsedFrame > EvictAfterFrames)
            {
                atlas.Dispose();
                evicted.Add(key);
            }
        }

        foreach (var key in evicted)
        {
            atlases.Remove(key);
        }
    }

    public void TakeNotes(ILog log)
    {
        foreach (var note in notes)
        {
            if (note.Contains("could not", StringComparison.Ordinal))
            {
                log.Warn(note);
            }
            else
            {
                log.Info(note);
            }
        }

        notes.Clear();
    }

    public void Dispose()
    {
        foreach (var atlas in atlases.Values)
        {
            atlas.Dispose();
        }

        atlases.Clear();
    }
}
