/*
 * Caches one GPU texture per engine texture, so drawing code can ask for an id each frame without
 * uploading again. Get stamps the entry with the caller's frame number, and EndFrame compares that
 * stamp with its own, so both need the same frame counter. An id holds only until its entry is
 * uploaded again, evicted or disposed.
 */
using Raylib_cs;
using EngineTexture = Zelvorine.Engine.Rendering.Texture2D;

namespace Zelvorine.Desktop.Ui;

/// <summary>Engine pictures uploaded as raylib textures, uploaded again when their pixels change, let go when unused.</summary>
internal sealed unsafe class UiTextures : IDisposable
{
    private const long EvictAfterFrames = 300;

    /// <summary>
    /// Keyed by object identity, so two textures with equal contents get separate uploads.
    /// </summary>
    private readonly Dictionary<EngineTexture, Entry> entries = new(ReferenceEqualityComparer.Instance);
    private readonly List<EngineTexture> unused = new();

    public uint Get(EngineTexture texture, long frame)
    {
        if (entries.TryGetValue(texture, out var entry) && entry.Version == texture.Version && entry.Texture.Width == texture.Width && entry.Texture.Height == texture.Height)
        {
            entry.LastUsed = frame;
            return entry.Texture.Id;
        }

        // A non-null entry here is stale in version or size; its GPU texture is freed before
        // line-up with the new upload replaces it.
        if (entry != null)
        {
            Raylib.UnloadTexture(entry.Texture);
        }

        Raylib_cs.Texture2D uploaded;
        // The pixels stay pinned only for the upload, which copies them to the GPU; the image
        // borrows this memory, so it must not be unloaded.
        fixed (byte* pixels = texture.Pixels)
        {
            var image = new Image
            {
                Data = pixels,
                Width = texture.Width,
                Height = texture.Height,
                Mipmaps = 1,
                Format = PixelFormat.UncompressedR8G8B8A8,
            };
            uploaded = Raylib.LoadTextureFromImage(image);
        }

        // Mipmaps come first because trilinear filtering blends between them.
        Raylib.GenTextureMipmaps(ref uploaded);
        Raylib.SetTextureFilter(uploaded, TextureFilter.Trilinear);
        Raylib.SetTextureWrap(uploaded, TextureWrap.Clamp);
        entries[texture] = new Entry(uploaded, texture.Version) { LastUsed = frame };
        return uploaded.Id;
    }

    public void EndFrame(long frame)
    {
        unused.Clear();
        foreach (var (texture, entry) in entries)
        {
            // An entry last used in frame 100 survives frame 400 and goes in frame 401.
            if (frame - entry.LastUsed > EvictAfterFrames)
            {
                Raylib.UnloadTexture(entry.Texture);
                unused.Add(texture);
            }
        }

        foreach (var texture in unused)
        {
            entries.Remove(texture);
        }
    }

    public void Dispose()
    {
        foreach (var entry in entries.Values)
        {
            Raylib.UnloadTexture(entry.Texture);
        }

        entries.Clear();
    }

    private sealed class Entry(Raylib_cs.Texture2D texture, int version)
    {
        public Raylib_cs.Texture2D Texture { get; } = texture;

        public int Version { get; } = version;

        public long LastUsed { get; set; }
    }
}
