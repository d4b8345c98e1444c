using StbImageWriteSharp;

namespace Zelvorine.SocialServer.Tests.Support;

/// <summary>Small real pictures made in code, and a few things that only pretend to be pictures.</summary>
internal static class TestPictures
{
    public static byte[] Png(int width = 8, int height = 8, byte shade = 200)
    {
        var pixels = Enumerable.Repeat(shade, width * height * 4).ToArray();
        using var stream = new MemoryStream();
        new ImageWriter().WritePng(pixels, width, height, ColorComponents.RedGreenBlueAlpha, stream);
        return stream.ToArray();
    }

    public static byte[] Jpeg()
    {
        var pixels = Enumerable.Repeat((byte)120, 16 * 16 * 3).ToArray();
        using var stream = new MemoryStream();
        new ImageWriter().WriteJpg(pixels, 16, 16, ColorComponents.RedGreenBlue, stream, 90);
        return stream.ToArray();
    }

    /// <summary>The smallest MP4 shape: an "ftyp" box, then a "moov" and an "mdat" box.</summary>
    public static byte[] Mp4()
    {
        static byte[] Box(string type, int payload)
        {
            var box = new byte[8 + payload];
            System.Buffers.Binary.BinaryPrimitives.WriteInt32BigEndian(box, box.Length);
            System.Text.Encoding.ASCII.GetBytes(type).CopyTo(box, 4);
            return box;
        }

        return [.. Box("ftyp", 8), .. Box("moov", 24), .. Box("mdat", 64)];
    }
}
