using System.Collections;
using System.Globalization;
using Zelvorine.Game.Platform;
using Zelvorine.Game.State;
using Zelvorine.Engine.Core;
using Zelvorine.Engine.Scheduling;

namespace Zelvorine.Game.Online;

/// <summary>
/// The player's country for the country board and the country rivals, kept under "CodeCountry": first a
/// guess from the device language while nothing is stored, then, when the player lets the game use his
/// location, the country under the device's position as the reverse geocoder answers it. Nothing is shown
/// and nothing waits for it; the score requests read whatever is stored when they run.
/// </summary>
public sealed class GetCountryPlayer : Component
{
    public const string GeocodePath = "/maps/api/geocode/xml";

    /// <summary>One-second waits for the location service to leave "initializing".</summary>
    public const int MaxLocationWaits = 20;

    private static bool noServiceLogged;

    public string nameVarCodeCountry = "CodeCountry";

    public static IReadOnlyDictionary<string, string> COUTRY_CODES => CountryCodes.Table;

    /// <summary>The stored code, or "Null" when none is stored or it fails its check.</summary>
    public static string StoredCountry(string key = "CodeCountry")
    {
        var stored = SaveLoadData.LoadData(key, true);
        return stored == "Null" || GeocodeReplyReader.IsCountryCode(stored) ? stored : "Null";
    }

    public static string ToCountryCode(string language) => CountryCodes.ToCountryCode(language);

    /// <summary>The geocoding address for a position, each coordinate rounded to a tenth of a degree (about 10 km).</summary>
    public static string GeocodeAddress(string baseAddress, double latitude, double longitude) =>
        baseAddress.TrimEnd('/') + GeocodePath + "?latlng=" + Coarse(latitude) + "," + Coarse(longitude) + "&sensor=true";

    protected override void Start()
    {
        GuessFromLanguage();
        if (Modules.useLocation != 1)
        {
            return;
        }

        if (!Modules.location.IsAvailable)
        {
            if (!noServiceLogged)
            {
                noServiceLogged = true;
                World.Log.Info("No location service on this device; the country comes from the language.");
            }

            return;
        }

        StartCoroutine(getGeographicalCoordinatesCoroutine());
    }

    private void GuessFromLanguage()
    {
        var stored = SaveLoadData.LoadData(nameVarCodeCountry, true);
        if (stored.Length == 0 || stored == "Null")
        {
            SaveLoadData.SaveData(nameVarCodeCountry, ToCountryCode(Modules.device.SystemLanguage), true);
        }
    }

#pragma warning disable IDE1006 // The timed sequence keeps its design name.
    private IEnumerator getGeographicalCoordinatesCoroutine()
#pragma warning restore IDE1006
    {
        var service = Modules.location;
        service.Start();
        var waits = 0;
        var second = new WaitForSecondsRealtime(1f);
        while (service.Status == LocationStatus.initializing && waits < MaxLocationWaits)
        {
            yield return second;
            waits++;
        }

        if (service.Status != LocationStatus.running)
        {
            service.Stop();
            World.Log.Info("The location service gave no position; the country stays as it was.");
            yield break;
        }

        var address = GeocodeAddress(Modules.linkGeocoder, service.LastLatitude, service.LastLongitude);
        service.Stop();
        using var request = World.Web.GetText(address);
        yield return request;
        if (request.Error != null)
        {
            yield break;
        }

        var code = GeocodeReplyReader.CountryCode(request.Text, World.Log);
        if (code != null)
        {
            SaveLoadData.SaveData(nameVarCodeCountry, code, true);
        }
    }

    private static string Coarse(double degrees) =>
        Math.Round(degrees, 1, MidpointRounding.ToEven).ToString("0.0", CultureInfo.InvariantCulture);
}
