using NetTopologySuite.Algorithm.Locate;

namespace Zelvorine.ScoreServer.Geocoding;

/// <summary>One polygon of a country in the envelope tree, with the locator that tests points against it.</summary>
internal sealed record BorderCandidate(CountryArea Area, IndexedPointInAreaLocator Locator);
