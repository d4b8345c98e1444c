using Zelvorine.Engine.Mathematics;

namespace Zelvorine.Engine.Rendering;

/// <summary>
/// A picture in memory: RGBA bytes, rows from the top. <see cref="Version"/> changes whenever the pixels
/// do, so a renderer knows when to upload it again.
/// </summary>
public sealed class Texture2D
{
    public Texture2D(int width, int height)
    {
        ArgumentOutOfRangeException.ThrowIfNegativeOrZero(width);
        ArgumentOutOfRangeException.ThrowIfNegativeOrZero(height);
        Width = width;
        Height = height;
        Pixels = new byte[width * height * 4];
    }

    public int Width { get; private set; }

    public int Height { get; private set; }

    /// <summary>RGBA, four bytes a pixel, row by row from the top.</summary>
    public byte[] Pixels { get; private set; }

    public int Version { get; private set; }

    public string Name { get; set; } = string.Empty;

    /// <summary>Decodes a PNG or JPEG; false (and the picture unchanged) when the bytes are not a picture.</summary>
    public bool LoadImage(byte[] data)
    {
        if (data == null || data.Length == 0)
        {
            return false;
        }

        try
        {
            var image = StbImageSharp.ImageResult.FromMemory(data, StbImageSharp.ColorComponents.RedGreenBlueAlpha);
            if (image.Width <= 0 || image.Height <= 0 || image.Width > 8192 || image.Height > 8192)
            {
                return false;
            }

            Width = image.Width;
            Height = image.Height;
            Pixels = image.Data;
            Version++;
            return true;
        }
#pragma warning disable CA1031 // A broken picture reads as no picture.
        catch (Exception)
#pragma warning restore CA1031
        {
            return false;
        }
    }

    public void SetPixel(int x, int y, Color c)
    {
        if ((uint)x >= (uint)Width || (uint)y >= (uint)Height)
        {
            return;
        }

        var i = (y * Width + x) * 4;
        Pixels[i] = ToByte(c.R);
        Pixels[i + 1] = ToByte(c.G);
        Pixels[i + 2] = ToByte(c.B);
        Pixels[i + 3] = ToByte(c.A);
    }

    public Color GetPixel(int x, int y)
    {
        if ((uint)x >= (uint)Width || (uint)y >= (uint)Height)
        {
            return Color.Clear;
        }

        var i = (y * Width + x) * 4;
        return Color.FromBytes(Pixels[i], Pixels[i + 1], Pixels[i + 2], Pixels[i + 3]);
    }

    /// <summary>Call after changing <see cref="Pixels"/> directly.</summary>
    public void Apply() => Version++;

    private static byte ToByte(float v) => (byte)Math.Clamp((int)MathF.Round(v * 255f), 0, 255);
}
