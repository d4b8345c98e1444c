namespace Zelvorine.ScoreServer.Protocol;

/// <summary>The scripts the game's client calls and the only table name each one accepts.</summary>
internal static class ScriptNames
{
    public const string PostScore = "PostScoreZV.php";
    public const string GetScore = "GetScoreZV.php";
    public const string GetScoreCountry = "GetScoreCountryZV.php";
    public const string GetDataMultiplayer = "GetDataMultiplayerZV.php";
    public const string GetMissions = "GetMissions.php";
    public const string GetChallenge = "GetChallenge.php";

    public const string ScoreTable = "useZelvorine";
    public const string MissionsTable = "MissionsiRun";
    public const string ChallengeTable = "ChallengeiRun";
}
