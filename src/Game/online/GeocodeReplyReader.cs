using System.Xml;
using Zelvorine.Engine.Logging;

namespace Zelvorine.Game.Online;

/// <summary>
/// Reads the country code out of a reverse-geocoding reply. The reply is outside input: no document type
/// or entity is read, the reply's size is capped, and only two capital letters are taken as a code.
/// </summary>
public static class GeocodeReplyReader
{
    /// <summary>The longest reply read; a country answer is well under a kilobyte.</summary>
    public const int MaxReplyCharacters = 64 * 1024;

    private static readonly XmlReaderSettings Safe = new()
    {
        DtdProcessing = DtdProcessing.Prohibit,
        XmlResolver = null,
        MaxCharactersInDocument = MaxReplyCharacters,
        MaxCharactersFromEntities = 0,
        IgnoreComments = true,
        IgnoreProcessingInstructions = true,
    };

    /// <summary>The country of the reply's first result, or null when the reply names none it can trust.</summary>
    public static string? CountryCode(string? reply, ILog log)
    {
        ArgumentNullException.ThrowIfNull(log);
        if (string.IsNullOrEmpty(reply))
        {
            return null;
        }

        if (reply.Length > MaxReplyCharacters)
        {
            log.Warn("The geocoding reply is too long to read; the country stays as it was.");
            return null;
        }

        var document = new XmlDocument { XmlResolver = null };
        try
        {
            using var text = new StringReader(reply);
            using var reader = XmlReader.Create(text, Safe);
            document.Load(reader);
        }
        catch (XmlException e)
        {
            log.Warn($"The geocoding reply is not a document the game reads ({e.Message}); the country stays as it was.");
            return null;
        }

        var status = document.GetElementsByTagName("status");
        if (status.Count == 0 || status[0]!.FirstChild?.Value?.Trim() != "OK")
        {
            return null;
        }

        var results = document.GetElementsByTagName("result");
        return results.Count == 0 ? null : CountryOfResult(results[0]!);
    }

    private static string? CountryOfResult(XmlNode result)
    {
        foreach (XmlNode child in result.ChildNodes)
        {
            if (child.Name != "address_component")
            {
                continue;
            }

            // Each component has its own short name: a locality's must never stand for the country's.
            string? candidate = null;
            var isCountry = false;
            foreach (XmlNode part in child.ChildNodes)
            {
                if (part.Name == "short_name")
                {
                    candidate = part.InnerText.Trim();
                }
                else if (part.Name == "type" && part.InnerText.Trim() == "country")
                {
                    isCountry = true;
                }
            }

            if (isCountry)
            {
                return IsCountryCode(candidate) ? candidate : null;
            }
        }

        return null;
    }

    /// <summary>Two capital letters A to Z, as ISO 3166-1 alpha-2 writes a country.</summary>
    public static bool IsCountryCode(string? code) =>
        code is { Length: 2 } && code[0] is >= 'A' and <= 'Z' && code[1] is >= 'A' and <= 'Z';
}
