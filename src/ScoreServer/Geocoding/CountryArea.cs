using NetTopologySuite.Geometries;

namespace Zelvorine.ScoreServer.Geocoding;

/// <summary>One country's land: its ISO 3166-1 alpha-2 code, its English name and its polygons in longitude and latitude.</summary>
internal sealed record CountryArea(string Code, string Name, MultiPolygon Shape);
