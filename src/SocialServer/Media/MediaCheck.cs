using StbImageSharp;

namespace Zelvorine.SocialServer.Media;

/// <summary>
/// What an upload really is, found from its bytes and never from its name: a PNG or JPEG picture that
/// decodes within the size limits, or an MP4 video whose top-level boxes run whole from "ftyp" to the end.
/// </summary>
internal static class MediaCheck
{
    public const string Png = "image/png";
    public const string Jpeg = "image/jpeg";
    public const string Mp4 = "video/mp4";

    private static readonly byte[] PngSignature = [0x89, 0x50, 0x4E, 0x47, 0x0D, 0x0A, 0x1A, 0x0A];

    /// <summary>The picture's content type, or null when it is not a whole PNG or JPEG no larger than <paramref name="maxSide"/> a side.</summary>
    public static string? Picture(byte[] bytes, int maxSide)
    {
        ArgumentNullException.ThrowIfNull(bytes);
        var type = bytes.AsSpan().StartsWith(PngSignature) ? Png
            : bytes.Length > 3 && bytes[0] == 0xFF && bytes[1] == 0xD8 && bytes[2] == 0xFF ? Jpeg
            : null;
        if (type == null)
        {
            return null;
        }

        try
        {
            using (var header = new MemoryStream(bytes, writable: false))
            {
                var info = ImageInfo.FromStream(header);
                if (info is not { Width: > 0, Height: > 0 } size || size.Width > maxSide || size.Height > maxSide)
                {
                    return null;
                }
            }

            var decoded = ImageResult.FromMemory(bytes, ColorComponents.RedGreenBlueAlpha);
            return decoded.Width > 0 && decoded.Height > 0 ? type : null;
        }
#pragma warning disable CA1031 // The decoder's complaints about a broken file all mean the same: not a picture.
        catch (Exception)
#pragma warning restore CA1031
        {
            return null;
        }
    }

    /// <summary>True for an MP4 file: an "ftyp" box first, a "moov" box among them, each box's length inside the file and the last ending with it.</summary>
    public static bool IsMp4(byte[] bytes)
    {
        ArgumentNullException.ThrowIfNull(bytes);
        long at = 0;
        var first = true;
        var movie = false;
        while (at < bytes.Length)
        {
            if (bytes.Length - at < 8)
            {
                return false;
            }

            long size = (uint)((bytes[at] << 24) | (bytes[at + 1] << 16) | (bytes[at + 2] << 8) | bytes[at + 3]);
            var type = System.Text.Encoding.ASCII.GetString(bytes, (int)at + 4, 4);
            var header = 8L;
            if (size == 1)
            {
                if (bytes.Length - at < 16)
                {
                    return false;
                }

                size = (long)System.Buffers.Binary.BinaryPrimitives.ReadUInt64BigEndian(bytes.AsSpan((int)at + 8, 8));
                header = 16;
            }
            else if (size == 0)
            {
                size = bytes.Length - at;
            }

            if (size < header || size > bytes.Length - at || (first && type != "ftyp"))
            {
                return false;
            }

            movie |= type == "moov";
            first = false;
            at += size;
        }

        return movie;
    }
}
