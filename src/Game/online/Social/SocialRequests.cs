/*
 * Builds the messages for the social network without sending them; callers pass the result to
 * World.Web.Send and read the reply, mostly through SocialReplies. Paths are appended to
 * Modules.linkSocial with no separator added, so the constants carry no leading slash. Form
 * underlies the text-only posts, while the two uploads attach a file themselves.
 */
using System.Globalization;
using Zelvorine.Engine;
using Zelvorine.Game.State;
using Zelvorine.Engine.Web;

namespace Zelvorine.Game.Online.Social;

/// <summary>The graph requests of the social network, on the service <see cref="Modules.linkSocial"/> names, signed in with the player's token.</summary>
public static class SocialRequests
{
    /// <summary>
    /// DisplayUsername needs both "first_name" and "id" in the reply and ignores it if either is
    /// unusable.
    /// </summary>
    public const string NamePath = "me?fields=first_name";
    public const string PicturePath = "me/picture?type=square&height=128&width=128";
    public const string FriendsScoresPath = "app/scores?fields=score,user.limit(30)";
    public const string PostScorePath = "me/scores";
    public const string PhotosPath = "me/photos";
    public const string VideosPath = "me/videos";
    public const string AppRequestsPath = "me/apprequests";
    public const string FriendsPath = "me/friends";

    /// <summary>
    /// There is no token yet, so null is passed. SignInRoutine handles this reply and
    /// CreateAccount's alike, and expects an "access_token" in both.
    /// </summary>
    public static WebMessage SignIn(string login, string password) => Form("oauth/access_token", null, ("login", login), ("password", password));

    public static WebMessage CreateAccount(string login, string name, string password) =>
        Form("accounts", null, ("login", login), ("name", name), ("password", password));

    public static WebMessage Get(string path, string token) => new(Modules.linkSocial + path) { BearerToken = token };

    public static WebMessage Picture(string path, string token) => new(Modules.linkSocial + path) { BearerToken = token, WantsPicture = true };

    /// <summary>
    /// The id becomes part of the path as it is, "1234/scores" for 1234, so GetScores checks it
    /// with IsId first.
    /// </summary>
    public static WebMessage OwnScore(string id, string token) => Get(id + "/scores", token);

    public static WebMessage PostScore(int score, string token) => Form(PostScorePath, token, ("score", score.ToString(CultureInfo.InvariantCulture)));

    /// <summary>
    /// Ids are joined by commas, "12,34" for two, so an id must not contain one.
    /// </summary>
    public static WebMessage AppRequest(IEnumerable<string> to, string message, string title, string token) =>
        Form(AppRequestsPath, token, ("to", string.Join(',', to)), ("message", message), ("title", title));

    public static WebMessage Screenshot(byte[] png, string message, string token) => new(Modules.linkSocial + PhotosPath)
    {
        Post = true,
        BearerToken = token,
        Fields = [new("message", message)],
        File = new WebFile("image", "Screenshot.png", "image/png", png),
    };

    /// <summary>
    /// The whole recording is held in memory; ShareVideo checks its size before reading it.
    /// </summary>
    public static WebMessage Video(byte[] mp4, string token) => new(Modules.linkSocial + VideosPath)
    {
        Post = true,
        BearerToken = token,
        File = new WebFile("video", "run.mp4", "video/mp4", mp4),
    };

    /// <summary>"/" + id + "/picture", then "?g" and the width, height and type that are given.</summary>
    public static string GetPictureURL(string facebookID, int? width = null, int? height = null, string? type = null)
    {
        var url = "/" + facebookID + "/picture";
        if (width == null && height == null && type == null)
        {
            return url;
        }

        // The bare "g" lets each later part start with "&" whichever are given: id 42 with only
        // width 128 gives "/42/picture?g&width=128".
        url += "?g";
        if (width != null)
        {
            url += "&width=" + width.Value.ToString(CultureInfo.InvariantCulture);
        }

        if (height != null)
        {
            url += "&height=" + height.Value.ToString(CultureInfo.InvariantCulture);
        }

        if (type != null)
        {
            // The type is added unescaped, unlike the numbers it comes from the caller as text.
            url += "&type=" + type;
        }

        return url;
    }

    /// <summary>
    /// Fields keep the order given, and a null token leaves the message without a sign-in.
    /// </summary>
    private static WebMessage Form(string path, string? token, params (string Name, string Value)[] fields) => new(Modules.linkSocial + path)
    {
        Post = true,
        BearerToken = token,
        Fields = fields.Select(field => new KeyValuePair<string, string>(field.Name, field.Value)).ToList(),
    };
}
