using System.Globalization;
using System.Security.Cryptography;
using System.Text;

namespace Zelvorine.ScoreServer.Races;

/// <summary>
/// The relay's report of one finished race to the score server: a URL-encoded form signed with the key the two
/// share (HMAC-SHA256 of the exact body, in a header), so the report proves it came from the relay without the key
/// ever travelling. Compiled into the relay and the score server, so both read and write the same form.
/// </summary>
internal static class RaceResultForm
{
    public const string Script = "RaceResultZV";
    public const string SignatureHeader = "X-Zelvorine-Signature";
    public const string RelayField = "relay";
    public const string RaceField = "race";
    public const int MaxPlayers = 2;
    public const int MaxRelayLength = 64;

    public const string Win = "win";
    public const string Lose = "lose";
    public const string Fail = "fail";

    public static string PlayerField(int index) => "player" + index.ToString(CultureInfo.InvariantCulture);

    public static string NameField(int index) => "name" + index.ToString(CultureInfo.InvariantCulture);

    public static string ResultField(int index) => "result" + index.ToString(CultureInfo.InvariantCulture);

    /// <summary>The body for a race: the relay's run, the race's number and each credited player's device, name and result.</summary>
    public static byte[] Body(string relay, long race, IReadOnlyList<(string DeviceId, string Name, string Result)> players)
    {
        ArgumentNullException.ThrowIfNull(players);
        var fields = new List<KeyValuePair<string, string>>
        {
            new(RelayField, relay),
            new(RaceField, race.ToString(CultureInfo.InvariantCulture)),
        };
        for (var i = 0; i < players.Count; i++)
        {
            fields.Add(new(PlayerField(i), players[i].DeviceId));
            fields.Add(new(NameField(i), players[i].Name));
            fields.Add(new(ResultField(i), players[i].Result));
        }

        return Encoding.UTF8.GetBytes(string.Join('&', fields.Select(f => Uri.EscapeDataString(f.Key) + "=" + Uri.EscapeDataString(f.Value))));
    }

    public static string Sign(string key, ReadOnlySpan<byte> body) =>
        Convert.ToHexStringLower(HMACSHA256.HashData(Encoding.UTF8.GetBytes(key), body));

    /// <summary>Checks a signature in constant time; an empty key accepts nothing.</summary>
    public static bool Verify(string key, ReadOnlySpan<byte> body, string? signature)
    {
        if (string.IsNullOrEmpty(key) || signature is not { Length: 64 })
        {
            return false;
        }

        var expected = Encoding.ASCII.GetBytes(Sign(key, body));
        return CryptographicOperations.FixedTimeEquals(expected, Encoding.ASCII.GetBytes(signature.ToLowerInvariant()));
    }
}
