using StbImageWriteSharp;

namespace Zelvorine.SocialServer.Media;

/// <summary>The picture of an account that has none yet: a disc in a colour of its own on a light ground, 128 pixels square.</summary>
internal static class DefaultPicture
{
    private const int Side = 128;

    public static byte[] For(string accountId)
    {
        var hue = (uint)StringComparer.Ordinal.GetHashCode(accountId) % 360;
        var (r, g, b) = FromHue(hue);
        var pixels = new byte[Side * Side * 4];
        for (var y = 0; y < Side; y++)
        {
            for (var x = 0; x < Side; x++)
            {
                var dx = x - 63.5f;
                var dy = y - 63.5f;
                var inside = (dx * dx) + (dy * dy) < 56f * 56f;
                var i = ((y * Side) + x) * 4;
                pixels[i] = inside ? r : (byte)236;
                pixels[i + 1] = inside ? g : (byte)240;
                pixels[i + 2] = inside ? b : (byte)246;
                pixels[i + 3] = 255;
            }
        }

        using var png = new MemoryStream();
        new ImageWriter().WritePng(pixels, Side, Side, ColorComponents.RedGreenBlueAlpha, png);
        return png.ToArray();
    }

    private static (byte R, byte G, byte B) FromHue(uint hue)
    {
        // A strong colour at two thirds of full brightness: every hue reads well under white text.
        var x = 1f - Math.Abs((hue / 60f % 2f) - 1f);
        var (r, g, b) = (hue / 60) switch
        {
            0 => (1f, x, 0f),
            1 => (x, 1f, 0f),
            2 => (0f, 1f, x),
            3 => (0f, x, 1f),
            4 => (x, 0f, 1f),
            _ => (1f, 0f, x),
        };
        return ((byte)(60 + (r * 150)), (byte)(60 + (g * 150)), (byte)(60 + (b * 150)));
    }
}
