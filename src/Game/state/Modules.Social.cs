using Zelvorine.Game.Platform;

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

    /// <summary>Where the sign-in token is kept; the desktop keeps it in a file only the player can read.</summary>
    public static ICredentialStore credentials = new MemoryCredentialStore();

    /// <summary>Pictures of the screen for sharing; none until the program has a window.</summary>
    public static IScreenCapture screenCapture = new NoScreenCapture();

    /// <summary>The accounts whose invitation has been paid for, so a repeated or echoed reply pays nothing twice.</summary>
    public static List<string> listInvitedFB = new();

    public static void SaveInvitedFB() => Save("SaveInvitedFB", string.Join(';', listInvitedFB));

    /// <summary>True once the share has unlocked the character the share dialog announces.</summary>
    public static bool CheckReceivedFB() => listHeroUnlock.Contains(codeHeroReward);

    /// <summary>Shares the best score and a picture of the screen to the player's page (signing in first when needed).</summary>
    public static void ClickShareFB()
    {
        if (Online.Social.FacebookController.Current is { } social)
        {
            social.ShareScore();
        }
        else
        {
            world?.Log.Info("Sharing needs the social network, which this scene does not have.");
        }
    }

    /// <summary>The public address of a player's picture: what the score server keeps and the boards download.</summary>
    public static string SocialPictureAddress(string id) => linkSocial + id + "/picture?g&width=128&height=128";
}
