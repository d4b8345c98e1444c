using Raylib_cs;
using EngineTexture = Zelvorine.Engine.Rendering.Texture2D;

namespace Zelvorine.Desktop.Rendering;

/// <summary>
/// GPU copies of the engine's pictures, uploaded on first use and again whenever a picture's
/// <see cref="EngineTexture.Version"/> moves. Pictures nobody drew for a while are let go, so game code
/// that makes a fresh picture per download does not fill the GPU.
/// </summary>
internal sealed class TextureCache : IDisposable
{
    private const int GlTextureMinFilter = 0x2801;
    private const int GlTextureMagFilter = 0x2800;
    private const int GlLinear = 0x2601;
    private const long EvictAfterFrames = 600;

    private readonly Dictionary<EngineTexture, CachedTexture> entries = new(ReferenceEqualityComparer.Instance);
    private readonly List<EngineTexture> stale = new();
    private long frame;

    /// <summary>The GL texture for a picture, or raylib's white texture when there is none.</summary>
    public uint Get(EngineTexture? texture)
    {
        if (texture == null || texture.Pixels.Length < texture.Width * texture.Height * 4)
        {
            return Rlgl.GetTextureIdDefault();
        }

        if (entries.TryGetValue(texture, out var entry) && entry.Version == texture.Version
            && entry.Width == texture.Width && entry.Height == texture.Height)
        {
            entry.LastUsedFrame = frame;
            entries[texture] = entry;
            return entry.Id;
        }

        var id = Upload(texture, entries.TryGetValue(texture, out var old) ? old : null);
        entries[texture] = new CachedTexture(id, texture.Version, texture.Width, texture.Height, frame);
        return id;
    }

    /// <summary>Called once a frame: forgets pictures unused for a while.</summary>
    public void EndFrame()
    {
        frame++;
        if (frame % 120 != 0)
        {
            return;
        }

        foreach (var (texture, entry) in entries)
        {
            if (frame - entry.LastUsedFrame > EvictAfterFrames)
            {
                stale.Add(texture);
            }
        }

        foreach (var texture in stale)
        {
            Rlgl.UnloadTexture(entries[texture].Id);
            entries.Remove(texture);
        }

        stale.Clear();
    }

    public void Dispose()
    {
        foreach (var entry in entries.Values)
        {
            Rlgl.UnloadTexture(entry.Id);
        }

        entries.Clear();
    }

    private static unsafe uint Upload(EngineTexture texture, CachedTexture? previous)
    {
        fixed (byte* pixels = texture.Pixels)
        {
            if (previous is { } p && p.Width == texture.Width && p.Height == texture.Height)
            {
                Rlgl.UpdateTexture(p.Id, 0, 0, texture.Width, texture.Height, PixelFormat.UncompressedR8G8B8A8, pixels);
                return p.Id;
            }

            if (previous is { } q)
            {
                Rlgl.UnloadTexture(q.Id);
            }

            var id = Rlgl.LoadTexture(pixels, texture.Width, texture.Height, PixelFormat.UncompressedR8G8B8A8, 1);
            Rlgl.TextureParameters(id, GlTextureMinFilter, GlLinear);
            Rlgl.TextureParameters(id, GlTextureMagFilter, GlLinear);
            return id;
        }
    }
}
