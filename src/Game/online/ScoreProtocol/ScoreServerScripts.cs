namespace Zelvorine.Game.Online.ScoreProtocol;

/// <summary>
/// The score server's script names and the table names the game sends with them. This one file is compiled
/// into the game and into the score server, so the two cannot disagree on a name.
/// </summary>
internal static class ScoreServerScripts
{
    public const string PostScore = "PostScoreZV.php";
    public const string GetScore = "GetScoreZV.php";
    public const string GetScoreCountry = "GetScoreCountryZV.php";
    public const string GetDataMultiplayer = "GetDataMultiplayerZV.php";
    public const string GetMissions = "GetMissions.php";
    public const string GetChallenge = "GetChallenge.php";

    /// <summary>The board every score post and top list names.</summary>
    public const string ScoreTable = "useZelvorine";
    public const string MissionsTable = "MissionsiRun";
    public const string ChallengeTable = "ChallengeiRun";

    /// <summary>How many rows the game asks for in every top list.</summary>
    public const string ListLimit = "30";

    /// <summary>The score post's field that names one post, so the server counts a repeated post once.</summary>
    public const string RequestIdField = "idRequest";

    /// <summary>The score post's optional field with the run record of the best score, for the server to re-play.</summary>
    public const string RecordField = "record";

    /// <summary>The world list's optional field: "1" asks for the re-played best scores only.</summary>
    public const string VerifiedField = "verified";

    /// <summary>The text the game sends for an unknown name, picture, country or device.</summary>
    public const string Null = "Null";
}
