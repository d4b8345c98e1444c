namespace Zelvorine.Game.State;

/// <summary>
/// Where the social network is: the game's own service on this machine unless set apart (ZELVORINE_SOCIAL or
/// the desktop's --social). Its public picture addresses are what the score server keeps for a player.
/// </summary>
public static partial class Modules
{
    public const string DefaultSocialServer = "http://127.0.0.1:47160/";

    /// <summary>The graph's base address, with its trailing slash: a path such as "me/scores" follows it.</summary>
    public static string linkSocial = WithSlash(Environment.GetEnvironmentVariable("ZELVORINE_SOCIAL") ?? DefaultSocialServer, DefaultSocialServer);

    public static void SetSocialHost(string host) => linkSocial = WithSlash(host, DefaultSocialServer);
}
