/*
 * Turns rows of RGBA bytes into a PNG held in memory. Encode prepares the content of each chunk,
 * and WriteChunk frames it with a length and a checksum from Crc, whose lookup table is built once
 * for the class.
 */
using System.Buffers.Binary;
using System.IO.Compression;
using System.Text;

namespace Zelvorine.Engine.Tests.TestSupport;

/// <summary>Writes small RGBA PNG pictures for tests: signature, header, one compressed data chunk, end.</summary>
public static class PngFile
{
    private static readonly uint[] CrcTable = BuildCrcTable();

    public static byte[] Encode(int width, int height, byte[] rgba)
    {
        ArgumentNullException.ThrowIfNull(rgba);
        // Four bytes per pixel, so a 2 × 3 picture needs exactly 24.
        Assert.Equal(width * height * 4, rgba.Length);
        using var png = new MemoryStream();
        png.Write([0x89, 0x50, 0x4E, 0x47, 0x0D, 0x0A, 0x1A, 0x0A]);

        // Two 4-byte sizes and five single bytes. The last three stay zero: standard compression,
        // standard filtering and no interlacing.
        var header = new byte[13];
        BinaryPrimitives.WriteInt32BigEndian(header, width);
        BinaryPrimitives.WriteInt32BigEndian(header.AsSpan(4), height);
        header[8] = 8; // bits per channel
        header[9] = 6; // red, green, blue, alpha
        WriteChunk(png, "IHDR", header);

        using var raw = new MemoryStream();
        // The compressor must be closed before raw is read, because closing writes out the last
        // data. leaveOpen keeps raw from being closed with it.
        using (var zlib = new ZLibStream(raw, CompressionLevel.Optimal, leaveOpen: true))
        {
            for (var y = 0; y < height; y++)
            {
                // The format wants a filter byte ahead of each row, so a row 2 pixels wide takes 9
                // bytes before compression.
                zlib.WriteByte(0); // no filter on this row
                zlib.Write(rgba, y * width * 4, width * 4);
            }
        }

        WriteChunk(png, "IDAT", raw.ToArray());
        WriteChunk(png, "IEND", []);
        return png.ToArray();
    }

    private static void WriteChunk(Stream png, string type, byte[] data)
    {
        Span<byte> number = stackalloc byte[4];
        BinaryPrimitives.WriteInt32BigEndian(number, data.Length);
        png.Write(number);
        // The checksum covers the type and the data but not the length, while the length counts
        // the data alone: "IEND" has length 0 and still carries a checksum.
        var typeAndData = Encoding.ASCII.GetBytes(type).Concat(data).ToArray();
        png.Write(typeAndData);
        BinaryPrimitives.WriteUInt32BigEndian(number, Crc(typeAndData));
        png.Write(number);
    }

    private static uint Crc(byte[] bytes)
    {
        var c = 0xFFFFFFFFu;
        foreach (var b in bytes)
        {
            // Handles a whole byte with one lookup. The table must come from the same polynomial,
            // and both the starting value and the final inversion are part of CRC-32.
            c = CrcTable[(c ^ b) & 0xFF] ^ (c >> 8);
        }

        return c ^ 0xFFFFFFFFu;
    }

    private static uint[] BuildCrcTable()
    {
        var table = new uint[256];
        for (var n = 0u; n < 256; n++)
        {
            var c = n;
            for (var k = 0; k < 8; k++)
            {
                c = (c & 1) != 0 ? 0xEDB88320u ^ (c >> 1) : c >> 1;
            }

            table[n] = c;
        }

        return table;
    }
}
