using Zelvorine.Game.Platform;

namespace Zelvorine.Game.State;

/// <summary>
/// The player's country: the location service, the player's "use my location" choice (off until he turns
/// it on) and the reverse geocoder's base address, which is the score server's unless set apart
/// (ZELVORINE_GEOCODER or the desktop's --geocoder).
/// </summary>
public static partial class Modules
{
    public const string SaveUseLocationKey = "SaveUseLocation";

    /// <summary>The device's location service; none until the desktop finds one.</summary>
    public static ILocationService location = new NoLocationService();

    /// <summary>1 when the player lets the game ask the device where it is.</summary>
    public static int useLocation;

    private static string? geocoderHost = Environment.GetEnvironmentVariable("ZELVORINE_GEOCODER");

    /// <summary>The base address the geocoding path is put after, without a trailing slash.</summary>
#pragma warning disable IDE1006 // Read as a registry value beside the other link… fields, so it keeps their form.
    public static string linkGeocoder => (string.IsNullOrEmpty(geocoderHost) ? scoreServerHost : geocoderHost).TrimEnd('/');
#pragma warning restore IDE1006

    public static void SetGeocoderHost(string? host) => geocoderHost = host;

    public static void SaveUseLocation() => Save(SaveUseLocationKey, Decimal(useLocation));
}
