using System.Numerics;
using System.Runtime.InteropServices;
using Raylib_cs;

namespace Zelvorine.Desktop.Ui;

/// <summary>
/// The glyphs of one font file rasterized at one pixel size, holding only the characters asked for
/// so far. New characters are collected during a frame and added in one rebuild before drawing, so a
/// page of Chinese costs its few hundred glyphs, not the whole font. Raylib rasterizes the glyphs;
/// they are packed here in rows, since raylib's own packer guesses too small an image for a handful
/// of large square glyphs and drops some.
/// </summary>
internal sealed unsafe class GlyphAtlas : IDisposable
{
    private const int Padding = 2;

    // Working buffers shared by every atlas (all are rebuilt on the one render thread): a rebuild
    // when a dialog first shows its texts reuses them instead of allocating a new image each time.
    private static int[] codepointScratch = [];
    private static int[] orderScratch = [];
    private static int[] heightScratch = [];
    private static Vector2[] placeScratch = [];
    private static byte[] pixelScratch = [];

    private readonly FontFile file;
    private readonly HashSet<int> codepoints = new();
    private readonly HashSet<int> pending = new();
    private readonly Dictionary<int, Glyph> glyphs = new();
    private Raylib_cs.Texture2D texture;
    private bool loaded;

    public GlyphAtlas(FontFile file, int pixelHeight)
    {
        this.file = file;
        PixelHeight = pixelHeight;
        // Pixels per em at this size: raylib's size is the height from the font's descent to its ascent.
        PixelsPerEm = pixelHeight * file.UnitsPerEm / (float)Math.Max(1, file.Ascent - file.Descent);
        AscentPixels = (int)(file.Ascent * pixelHeight / (float)Math.Max(1, file.Ascent - file.Descent));
    }

    public int PixelHeight { get; }

    public float PixelsPerEm { get; }

    /// <summary>The baseline's distance below the top of raylib's glyph cell, in whole pixels as raylib rounds it.</summary>
    public int AscentPixels { get; }

    public long LastUsedFrame { get; set; }

    public uint TextureId => loaded ? texture.Id : 0;

    public int TextureWidth => loaded ? texture.Width : 1;

    public int TextureHeight => loaded ? texture.Height : 1;

    public int GlyphCount => codepoints.Count;

    public bool HasPending => pending.Count > 0;

    public void Request(int codepoint)
    {
        if (!codepoints.Contains(codepoint))
        {
            pending.Add(codepoint);
        }
    }

    /// <summary>Rebuilds the atlas with every character asked for; false when raylib could not read the font.</summary>
    public bool Flush()
    {
        if (pending.Count == 0)
        {
            return loaded;
        }

        codepoints.UnionWith(pending);
        pending.Clear();
        var count = codepoints.Count;
        Grow(ref codepointScratch, count);
        codepoints.CopyTo(codepointScratch);
        GlyphInfo* infos;
        fixed (byte* data = file.Bytes)
        fixed (int* cps = codepointScratch)
        {
            infos = Raylib.LoadFontData(data, file.Bytes.Length, PixelHeight, cps, count, FontType.Default);
        }

        if (infos == null)
        {
            return loaded;
        }

        try
        {
            Pack(infos, count);
        }
        finally
        {
            Raylib.UnloadFontData(infos, count);
        }

        return loaded;
    }

    public bool TryGet(int codepoint, out Glyph glyph) => glyphs.TryGetValue(codepoint, out glyph) & loaded;

    public void Dispose()
    {
        if (loaded)
        {
            Raylib.UnloadTexture(texture);
            loaded = false;
        }
    }

    /// <summary>Shelf packing, tallest glyphs first, into a power-of-two image of white with the glyphs as alpha.</summary>
    private void Pack(GlyphInfo* infos, int count)
    {
        Grow(ref orderScratch, count);
        Grow(ref heightScratch, count);
        Grow(ref placeScratch, count);
        var order = orderScratch.AsSpan(0, count);
        var heights = heightScratch.AsSpan(0, count);
        long area = 0;
        for (var i = 0; i < count; i++)
        {
            order[i] = i;
            // Sorting by the negated height puts the tallest glyphs first.
            heights[i] = -infos[i].Image.Height;
            area += (long)(infos[i].Image.Width + Padding) * (infos[i].Image.Height + Padding);
        }

        heights.Sort(order);
        var width = 64;
        while ((long)width * width < area * 1.3 && width < 4096)
        {
            width *= 2;
        }

        var places = placeScratch;
        int x = Padding, y = Padding, shelf = 0;
        foreach (var i in order)
        {
            var w = infos[i].Image.Width;
            var h = infos[i].Image.Height;
            if (x + w + Padding > width)
            {
                x = Padding;
                y += shelf + Padding;
                shelf = 0;
            }

            places[i] = new Vector2(x, y);
            x += w + Padding;
            shelf = Math.Max(shelf, h);
        }

        var height = 16;
        while (height < y + shelf + Padding)
        {
            height *= 2;
        }

        var size = width * height * 2;
        Grow(ref pixelScratch, size);
        var pixels = pixelScratch;
        for (var p = 0; p < size; p += 2)
        {
            pixels[p] = 255;
            pixels[p + 1] = 0;
        }

        glyphs.Clear();
        for (var i = 0; i < count; i++)
        {
            var info = infos[i];
            var w = info.Image.Width;
            var h = info.Image.Height;
            var at = places[i];
            var source = (byte*)info.Image.Data;
            if (source != null)
            {
                for (var row = 0; row < h; row++)
                {
                    for (var col = 0; col < w; col++)
                    {
                        pixels[(((int)at.Y + row) * width + (int)at.X + col) * 2 + 1] = source[row * w + col];
                    }
                }
            }

            glyphs[info.Value] = new Glyph(info.OffsetX, info.OffsetY, new Rectangle(at.X, at.Y, w, h));
        }

        if (loaded)
        {
            Raylib.UnloadTexture(texture);
        }

        var handle = GCHandle.Alloc(pixels, GCHandleType.Pinned);
        try
        {
            var image = new Image
            {
                Data = (void*)handle.AddrOfPinnedObject(),
                Width = width,
                Height = height,
                Mipmaps = 1,
                Format = PixelFormat.UncompressedGrayAlpha,
            };
            texture = Raylib.LoadTextureFromImage(image);
        }
        finally
        {
            handle.Free();
        }

        Raylib.SetTextureFilter(texture, TextureFilter.Bilinear);
        loaded = texture.Id != 0;
    }

    private static void Grow<T>(ref T[] buffer, int count)
    {
        if (buffer.Length < count)
        {
            buffer = new T[Math.Max(count, buffer.Length * 2)];
        }
    }

    /// <summary>A packed glyph: its image's offset from the top-left of raylib's glyph cell, and its place in the atlas.</summary>
    public readonly record struct Glyph(int OffsetX, int OffsetY, Rectangle Rect);
}
