using System.Diagnostics;
using Zelvorine.ScoreServer.Geocoding;

namespace Zelvorine.ScoreServer.Bench;

/// <summary>
/// The reverse geocoder on its own: reading the shipped borders once, then batches of lookups at
/// random points of the inhabited latitudes (land and sea alike), reported as the median time a lookup.
/// </summary>
internal static class GeocodeBench
{
    private const int Batches = 21;
    private const int LookupsPerBatch = 20_000;

    public static void Run()
    {
        var load = Stopwatch.StartNew();
        var borders = new CountryBorders(CountryBorderFile.ReadShipped());
        load.Stop();

        var random = new Random(7);
        var points = new (double Latitude, double Longitude)[LookupsPerBatch];
        for (var i = 0; i < points.Length; i++)
        {
            points[i] = ((random.NextDouble() * 130) - 55, (random.NextDouble() * 360) - 180);
        }

        var found = 0;
        var perLookup = new double[Batches];
        for (var batch = 0; batch < Batches; batch++)
        {
            var watch = Stopwatch.StartNew();
            foreach (var (latitude, longitude) in points)
            {
                found += borders.CountryAt(latitude, longitude) is null ? 0 : 1;
            }

            perLookup[batch] = watch.Elapsed.TotalMicroseconds / LookupsPerBatch;
        }

        Array.Sort(perLookup);
        Console.WriteLine(
            $"geocoder: borders read in {load.ElapsedMilliseconds} ms; a lookup takes {perLookup[Batches / 2]:0.0} µs " +
            $"(median of {Batches} batches of {LookupsPerBatch}, min {perLookup[0]:0.0}, max {perLookup[^1]:0.0}); " +
            $"{found / Batches * 100 / LookupsPerBatch}% of the points on land");
    }
}
