using System.Security.Cryptography;
using System.Text;

namespace Zelvorine.SocialServer.Accounts;

/// <summary>
/// Sign-in tokens: 32 random bytes handed to the player once; the store keeps only their SHA-256, so a copy
/// of the database signs nobody in.
/// </summary>
internal static class AccessTokens
{
    public static string New() => Convert.ToBase64String(RandomNumberGenerator.GetBytes(32)).TrimEnd('=').Replace('+', '-').Replace('/', '_');

    public static string Digest(string token) => Convert.ToHexString(SHA256.HashData(Encoding.UTF8.GetBytes(token)));
}
