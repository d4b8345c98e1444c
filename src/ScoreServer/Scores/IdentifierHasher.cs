using System.Security.Cryptography;
using System.Text;

namespace Zelvorine.ScoreServer.Scores;

/// <summary>Turns a device identifier into the keyed hash stored in its place, so the store never holds the raw identifier.</summary>
internal sealed class IdentifierHasher(string key)
{
    private readonly byte[] keyBytes = Encoding.UTF8.GetBytes(key);

    public string Hash(string identifier) =>
        Convert.ToHexStringLower(HMACSHA256.HashData(keyBytes, Encoding.UTF8.GetBytes(identifier)));
}
