using NetTopologySuite.Algorithm.Locate;
using NetTopologySuite.Geometries;
using NetTopologySuite.Index.Strtree;

namespace Zelvorine.ScoreServer.Geocoding;

/// <summary>
/// Which country a point lies in: an envelope tree over every polygon finds the few candidates, and each
/// candidate's indexed locator answers inside or outside in logarithmic time. Built once; safe for many readers.
/// </summary>
internal sealed class CountryBorders
{
    private readonly STRtree<BorderCandidate> tree = new();

    public CountryBorders(IEnumerable<CountryArea> areas)
    {
        ArgumentNullException.ThrowIfNull(areas);
        foreach (var area in areas)
        {
            for (var i = 0; i < area.Shape.NumGeometries; i++)
            {
                var polygon = (Polygon)area.Shape.GetGeometryN(i);
                // A speck smaller than the grid (the Vatican) has no inside to find.
                if (!polygon.IsEmpty && polygon.Area > 0)
                {
                    tree.Insert(polygon.EnvelopeInternal, new BorderCandidate(area, new IndexedPointInAreaLocator(polygon)));
                }
            }
        }

        tree.Build();
    }

    /// <summary>The country holding the point, or null at sea and outside every border.</summary>
    public CountryArea? CountryAt(double latitude, double longitude) =>
        Locate(latitude, longitude) ?? Locate(latitude, longitude + 360) ?? Locate(latitude, longitude - 360);

    // Land across the date line is stored with longitudes running past 180 or below -180.
    private CountryArea? Locate(double latitude, double longitude)
    {
        var point = new Coordinate(longitude, latitude);
        foreach (var candidate in tree.Query(new Envelope(point)))
        {
            if (candidate.Locator.Locate(point) != Location.Exterior)
            {
                return candidate.Area;
            }
        }

        return null;
    }
}
