/*
 * Turns compressed border data into CountryArea records. ReadShipped opens the embedded resource
 * and hands it to Read, which walks the stream strictly forward, so the order of the reads is the
 * format itself. Lengths pass through Count before they size an array, ring steps pass through
 * ZigZag, and both decode with Varint. Malformed data ends in InvalidDataException, and a stream
 * that stops inside a number in EndOfStreamException.
 */
using System.IO.Compression;
using System.Text;
using NetTopologySuite.Geometries;

namespace Zelvorine.ScoreServer.Geocoding;

/// <summary>
/// Reads the border file that tools/geodata writes: a header with the quantisation grid, then per area its
/// two-letter code, its English name and its polygons, each ring as zig-zag varint steps on that grid, all gzip-compressed.
/// </summary>
internal static class CountryBorderFile
{
    private const string Magic = "ZVGEO2";
    private const int MaxAreas = 1_000;
    private const int MaxCount = 1_000_000;

    /// <summary>The shipped borders of Natural Earth's 1:10m countries.</summary>
    public static IReadOnlyList<CountryArea> ReadShipped()
    {
        using var stream = typeof(CountryBorderFile).Assembly.GetManifestResourceStream("Zelvorine.ScoreServer.countries.zvgeo.gz")
            ?? throw new InvalidDataException("The border file is missing from the server's resources.");
        return Read(stream);
    }

    public static IReadOnlyList<CountryArea> Read(Stream compressed)
    {
        using var gzip = new GZipStream(compressed, CompressionMode.Decompress);
        using var reader = new BinaryReader(gzip, Encoding.ASCII);
        if (Encoding.ASCII.GetString(reader.ReadBytes(Magic.Length)) != Magic)
        {
            throw new InvalidDataException("Not a border file.");
        }

        var scaleX = reader.ReadDouble();
        var scaleY = reader.ReadDouble();
        var originX = reader.ReadDouble();
        var originY = reader.ReadDouble();
        // 4326 is the spatial reference number of WGS 84, so coordinates are x = longitude, y =
        // latitude in degrees.
        var factory = new GeometryFactory(new PrecisionModel(), 4326);
        var areaCount = Count(reader, MaxAreas);
        var areas = new List<CountryArea>(areaCount);
        for (var a = 0; a < areaCount; a++)
        {
            var code = new string([(char)reader.ReadByte(), (char)reader.ReadByte()]);
            // The stored length counts UTF-8 bytes, not characters, and may be at most 256.
            var name = Encoding.UTF8.GetString(reader.ReadBytes(Count(reader, 256)));
            var polygons = new Polygon[Count(reader, MaxCount)];
            for (var p = 0; p < polygons.Length; p++)
            {
                var rings = new LinearRing[Count(reader, MaxCount)];
                for (var r = 0; r < rings.Length; r++)
                {
                    rings[r] = factory.CreateLinearRing(ReadRing(reader, scaleX, scaleY, originX, originY));
                }

                // The first ring is the outer boundary and the rest are holes. No rings gives an
                // empty polygon, which CountryBorders leaves out of its tree.
                polygons[p] = rings.Length == 0 ? factory.CreatePolygon() : factory.CreatePolygon(rings[0], rings[1..]);
            }

            areas.Add(new CountryArea(code, name, factory.CreateMultiPolygon(polygons)));
        }

        return areas;
    }

    private static Coordinate[] ReadRing(BinaryReader reader, double scaleX, double scaleY, double originX, double originY)
    {
        var points = new Coordinate[Count(reader, MaxCount)];
        // Steps add up within one ring and start again from zero for the next. With originX -180
        // and scaleX 0.01, x steps of 5 and -2 give grid values 5 and 3, so longitudes -179.95 and
        // -179.97.
        long x = 0, y = 0;
        for (var i = 0; i < points.Length; i++)
        {
            x += ZigZag(reader);
            y += ZigZag(reader);
            points[i] = new Coordinate(originX + (x * scaleX), originY + (y * scaleY));
        }

        // A ring must close; a rounding step of the atlas may leave the last point one grid step off.
        if (points.Length > 0 && !points[0].Equals2D(points[^1]))
        {
            points = [.. points, points[0].Copy()];
        }

        // Counted after closing: two distinct points A, B have become A, B, A, which encloses
        // nothing, so the ring is returned empty.
        return points.Length is > 0 and < 4 ? [] : points;
    }

    private static int Count(BinaryReader reader, int max)
    {
        var value = Varint(reader);
        // Compared as unsigned before the cast, so a huge value cannot wrap into a negative or
        // small int.
        return value <= (ulong)max ? (int)value : throw new InvalidDataException($"A count of {value} is beyond the file's limits.");
    }

    private static long ZigZag(BinaryReader reader)
    {
        var raw = Varint(reader);
        // The lowest bit carries the sign: raw 0, 1, 2, 3 decode to 0, -1, 1, -2, which keeps
        // small steps short in either direction.
        return (long)(raw >> 1) ^ -(long)(raw & 1);
    }

    private static ulong Varint(BinaryReader reader)
    {
        ulong value = 0;
        // Seven bits per byte, lowest group first, with the high bit set while more follow: 0xAC
        // 0x02 is 44 + (2 << 7) = 300. Ten bytes is the longest number read.
        for (var shift = 0; shift < 64; shift += 7)
        {
            var b = reader.ReadByte();
            value |= (ulong)(b & 0x7f) << shift;
            if ((b & 0x80) == 0)
            {
                return value;
            }
        }

        throw new InvalidDataException("A number in the border file runs on too long.");
    }
}
