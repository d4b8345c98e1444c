/*
 * Turns a password into a string that describes itself, and checks a password against such a
 * string. Hash uses the instance's iteration count, while Verify is static and reads rounds, salt
 * and hash length from the stored text, so a changed setting touches new hashes only and older
 * ones still verify.
 */
using System.Globalization;
using System.Security.Cryptography;

namespace Zelvorine.SocialServer.Accounts;

/// <summary>Passwords are kept only as salted PBKDF2-SHA256: "pbkdf2-sha256$rounds$salt$hash", salt and hash in base64.</summary>
internal sealed class PasswordHasher(int iterations)
{
    private const int SaltBytes = 16;
    private const int HashBytes = 32;

    public string Hash(string password)
    {
        var salt = RandomNumberGenerator.GetBytes(SaltBytes);
        var hash = Rfc2898DeriveBytes.Pbkdf2(password, salt, iterations, HashAlgorithmName.SHA256, HashBytes);
        return string.Create(CultureInfo.InvariantCulture, $"pbkdf2-sha256${iterations}${Convert.ToBase64String(salt)}${Convert.ToBase64String(hash)}");
    }

    public static bool Verify(string password, string stored)
    {
        var parts = stored.Split('$');
        // Base64 has no '$', so a string made by Hash splits into exactly four parts. Rounds below
        // 1 are refused here because Pbkdf2 would throw on them.
        if (parts.Length != 4 || parts[0] != "pbkdf2-sha256" || !int.TryParse(parts[1], NumberStyles.None, CultureInfo.InvariantCulture, out var rounds) || rounds < 1)
        {
            return false;
        }

        try
        {
            var salt = Convert.FromBase64String(parts[2]);
            var expected = Convert.FromBase64String(parts[3]);
            var actual = Rfc2898DeriveBytes.Pbkdf2(password, salt, rounds, HashAlgorithmName.SHA256, expected.Length);
            return CryptographicOperations.FixedTimeEquals(actual, expected);
        }
        catch (FormatException)
        {
            return false;
        }
    }
}
