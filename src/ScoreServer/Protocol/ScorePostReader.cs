/*
 * Turns the form of a score post into a PlayerPost, or into null and a reason. Read checks the
 * text fields first, then parses the score and the three race counters, and then cleans the name.
 * The identifier is hashed only once these have passed, and the hash goes into the record in place
 * of idUser. An avatar of the wrong form does not refuse the post; it becomes "Null".
 */
using Zelvorine.ScoreServer.Scores;
using Zelvorine.ScoreServer.Settings;
using Zelvorine.ScoreServer.Storage;

namespace Zelvorine.ScoreServer.Protocol;

/// <summary>Checks and cleans the fields of a score post.</summary>
internal sealed class ScorePostReader(ScoreServerOptions options, IdentifierHasher hasher)
{
    private const int MaxIdentifierLength = 128;
    private const int MaxScoreDigits = 10;
    private const int MaxCounterDigits = 7;
    private const int MaxRequestIdLength = 64;

    /// <summary>The optional field that names a post; older clients do not send it.</summary>
    private const string RequestIdField = "idRequest";

    /// <summary>The cleaned post, or null with the reason it was refused.</summary>
    public PlayerPost? Read(ScriptForm form, long nowMs, out string problem)
    {
        var idUser = form.Single("idUser");
        var name = form.Single("name");
        var avatar = form.Single("avatar");
        var country = form.Single("country");
        var requestId = form.Single(RequestIdField);

        // The first failing test gives the reason, and the null tests come first because
        // IsIdentifier needs a value. An empty problem means that these fields passed.
        problem = idUser is null ? "idUser missing"
            : !IsIdentifier(idUser) ? "idUser malformed"
            : name is null ? "name missing"
            : avatar is null ? "avatar missing"
            : !FormRules.IsCountry(country) ? "country is not two capital letters or Null"
            : requestId is not null && !IsRequestId(requestId) ? "idRequest is not 1 to 64 letters, digits or dashes"
            : "";
        if (problem.Length > 0)
        {
            return null;
        }

        // A missing score is refused here too, not taken as 0, because TryReadCount rejects null.
        if (!FormRules.TryReadCount(form.Single("score"), MaxScoreDigits, options.MaxScore, out var score))
        {
            problem = "score is not a bounded decimal";
            return null;
        }

        if (!TryReadRaces(form, "win", out var wins) || !TryReadRaces(form, "lose", out var losses) || !TryReadRaces(form, "fail", out var fails))
        {
            problem = "a race counter is not a bounded decimal";
            return null;
        }

        // Tested after cleaning, because a name such as ";;" is present in the form yet has
        // nothing left.
        var cleanName = PlayerText.CleanName(name!, options.MaxNameLength);
        if (cleanName.Length == 0)
        {
            problem = "name has nothing visible";
            return null;
        }

        return new PlayerPost(
            hasher.Hash(idUser!),
            cleanName,
            PlayerText.CheckAvatar(avatar!, options.AvatarPrefixes),
            country!,
            score,
            wins,
            losses,
            fails,
            nowMs,
            requestId ?? "");
    }

    private bool TryReadRaces(ScriptForm form, string field, out int count)
    {
        var ok = FormRules.TryReadCount(form.Single(field), MaxCounterDigits, options.MaxRacesPerPost, out var value);
        // Seven digits give at most 9999999, which fits an int. After a failure count can hold a
        // partial value, 12 for "12x", so callers must go by the result.
        count = (int)value;
        return ok;
    }

    private static bool IsRequestId(string requestId) =>
        requestId.Length is > 0 and <= MaxRequestIdLength && requestId.All(static c => char.IsAsciiLetterOrDigit(c) || c == '-');

    // "Null" is what a device without an identifier would send; taking it would merge all such devices into one player.
    private static bool IsIdentifier(string idUser) =>
        idUser.Length is > 0 and <= MaxIdentifierLength
        && idUser != PlayerText.Null
        && !idUser.Any(char.IsControl);
}
