using Zelvorine.Game.Online.ScoreProtocol;

namespace Zelvorine.Game.State;

/// <summary>
/// Addresses of the score server and the link server. The hosts are settings (environment variables
/// ZELVORINE_SCORE_SERVER and ZELVORINE_LINK_SERVER) with loopback defaults; the paths are fixed.
/// </summary>
public static partial class Modules
{
    public const string DefaultScoreServer = "http://127.0.0.1:5080/";
    public const string DefaultLinkServer = "http://127.0.0.1:5080/";

    /// <summary>The score server's base address, with its trailing slash.</summary>
    public static string scoreServerHost = DefaultScoreServer;

    public static string linkPost = string.Empty;
    public static string linkGet = string.Empty;
    public static string linkGetCountry = string.Empty;
    public static string linkGetDataMultiplayer = string.Empty;
    public static string linkGetMissions = string.Empty;
    public static string linkGetChallenge = string.Empty;
    public static string linkIconGame = string.Empty;
    public static string linkChange = string.Empty;
    public static string linkStoreGame = "?index=0";

    static Modules() => SetServerHosts(
        Environment.GetEnvironmentVariable("ZELVORINE_SCORE_SERVER") ?? DefaultScoreServer,
        Environment.GetEnvironmentVariable("ZELVORINE_LINK_SERVER") ?? DefaultLinkServer);

    /// <summary>Points the six score scripts at one score server and the two links at one link server.</summary>
    public static void SetServerHosts(string scoreServer, string linkServer)
    {
        var score = WithSlash(scoreServer, DefaultScoreServer);
        var link = WithSlash(linkServer, DefaultLinkServer);
        scoreServerHost = score;
        linkPost = score + ScoreServerScripts.PostScore;
        linkGet = score + ScoreServerScripts.GetScore;
        linkGetCountry = score + ScoreServerScripts.GetScoreCountry;
        linkGetDataMultiplayer = score + ScoreServerScripts.GetDataMultiplayer;
        linkGetMissions = score + ScoreServerScripts.GetMissions;
        linkGetChallenge = score + ScoreServerScripts.GetChallenge;
        linkIconGame = link + "Others/Icons/IconQuarnelle.png";
        linkChange = link + "Others/ChangeLink.php";
    }

    /// <summary>The host with one trailing slash; an empty host falls back to its loopback default.</summary>
    private static string WithSlash(string host, string fallback) => string.IsNullOrEmpty(host) ? fallback : host.EndsWith('/') ? host : host + "/";
}
