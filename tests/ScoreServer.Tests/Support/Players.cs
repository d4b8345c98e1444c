using Zelvorine.Game.Online.ScoreProtocol;

namespace Zelvorine.ScoreServer.Tests.Support;

/// <summary>Score posts as the game would fill them in.</summary>
internal static class Players
{
    public const string PictureOf123 = "https://graph.facebook.com/123/picture?g&width=128&height=128";

    /// <summary>
    /// The default avatar is the text "Null", not a null reference; lists show it unchanged.
    /// </summary>
    public static ScorePostValues Post(
        string deviceId, string name, float score, string country = "FR", int win = 0, int lose = 0, int fail = 0, string avatar = "Null") =>
        new(deviceId, name, avatar, score, country, win, lose, fail);
}
