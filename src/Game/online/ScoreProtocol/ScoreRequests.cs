using System.Globalization;

namespace Zelvorine.Game.Online.ScoreProtocol;

/// <summary>Builds the forms the game sends to the score server.</summary>
public static class ScoreRequests
{
    /// <summary>A device that reports no identifier does not post; the post then counts as confirmed.</summary>
    public static bool SkipsPost(string deviceId) => deviceId == ScoreServerScripts.Null;

    public static ScoreServerRequest PostScore(string baseAddress, ScorePostValues values)
    {
        ArgumentNullException.ThrowIfNull(values);
        List<KeyValuePair<string, string>> fields =
            [
                Field("table", ScoreServerScripts.ScoreTable),
                Field("idUser", values.DeviceId),
                Field("name", values.FbName),
                Field("avatar", OrNull(values.FbLinkAvatar)),
                Field("score", RoundScore(values.TotalScore).ToString(CultureInfo.InvariantCulture)),
                Field("country", OrNull(values.CodeCountry)),
                Field("win", values.WinNow.ToString(CultureInfo.InvariantCulture)),
                Field("lose", values.LoseNow.ToString(CultureInfo.InvariantCulture)),
                Field("fail", values.FailNow.ToString(CultureInfo.InvariantCulture)),
            ];

        // Last and optional, so a server that does not know the field reads the post as before.
        if (!string.IsNullOrEmpty(values.RequestId))
        {
            fields.Add(Field(ScoreServerScripts.RequestIdField, values.RequestId));
        }

        if (!string.IsNullOrEmpty(values.RunRecord))
        {
            fields.Add(Field(ScoreServerScripts.RecordField, values.RunRecord));
        }

        return new ScoreServerRequest(Address(baseAddress, ScoreServerScripts.PostScore), fields);
    }

    /// <param name="verifiedOnly">Only the best scores the server re-played from their run records.</param>
    public static ScoreServerRequest GetScore(string baseAddress, bool verifiedOnly = false) =>
        new(Address(baseAddress, ScoreServerScripts.GetScore), verifiedOnly
            ? [Field("table", ScoreServerScripts.ScoreTable), Field("limit", ScoreServerScripts.ListLimit), Field(ScoreServerScripts.VerifiedField, "1")]
            : [Field("table", ScoreServerScripts.ScoreTable), Field("limit", ScoreServerScripts.ListLimit)]);

    /// <summary>
    /// An empty or null country code still produces a request, with "Null" as the country field.
    /// </summary>
    public static ScoreServerRequest GetScoreCountry(string baseAddress, string codeCountry) =>
        new(Address(baseAddress, ScoreServerScripts.GetScoreCountry),
            [
                Field("table", ScoreServerScripts.ScoreTable),
                Field("limit", ScoreServerScripts.ListLimit),
                Field("country", OrNull(codeCountry)),
            ]);

    /// <summary>
    /// Sends the same two fields as GetScore; only the script name tells the server which list is
    /// wanted.
    /// </summary>
    public static ScoreServerRequest GetDataMultiplayer(string baseAddress) =>
        new(Address(baseAddress, ScoreServerScripts.GetDataMultiplayer),
            [Field("table", ScoreServerScripts.ScoreTable), Field("limit", ScoreServerScripts.ListLimit)]);

    public static ScoreServerRequest GetMissions(string baseAddress) => GetMissionsAt(Address(baseAddress, ScoreServerScripts.GetMissions));

    /// <summary>The mission list from the script's full address.</summary>
    public static ScoreServerRequest GetMissionsAt(string scriptAddress) => new(scriptAddress, [Field("table", ScoreServerScripts.MissionsTable)]);

    public static ScoreServerRequest GetChallenge(string baseAddress) => GetChallengeAt(Address(baseAddress, ScoreServerScripts.GetChallenge));

    /// <summary>The challenge list from the script's full address.</summary>
    public static ScoreServerRequest GetChallengeAt(string scriptAddress) => new(scriptAddress, [Field("table", ScoreServerScripts.ChallengeTable)]);

    /// <summary>The best score as posted: rounded to the nearest integer, a half going to the even neighbour.</summary>
    public static long RoundScore(float totalScore) => (long)Math.Round((double)totalScore, MidpointRounding.ToEven);

    /// <summary>The script's address: the base address followed by the script name.</summary>
    public static string Address(string baseAddress, string script)
    {
        ArgumentNullException.ThrowIfNull(baseAddress);
        // Adds a slash only when the base lacks one: "host/app" and "host/app/" both give
        // "host/app/GetMissions.php".
        return baseAddress.EndsWith('/') ? baseAddress + script : baseAddress + "/" + script;
    }

    /// <summary>
    /// Only null and empty text are replaced; a value of spaces passes unchanged.
    /// </summary>
    private static string OrNull(string value) => string.IsNullOrEmpty(value) ? ScoreServerScripts.Null : value;

    private static KeyValuePair<string, string> Field(string name, string value) => new(name, value);
}
