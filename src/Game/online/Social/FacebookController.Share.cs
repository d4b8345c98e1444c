using System.Collections;
using System.Globalization;
using Zelvorine.Engine;
using Zelvorine.Game.Frontend;
using Zelvorine.Game.State;
using Zelvorine.Engine.Core;
using Zelvorine.Engine.Mathematics;
using Zelvorine.Engine.Web;

namespace Zelvorine.Game.Online.Social;

/// <summary>Sharing to the player's page: the best score with a picture of the screen, or a recorded run.</summary>
public sealed partial class FacebookController
{
    /// <summary>The largest recorded run sent to the page; the service refuses larger ones anyway.</summary>
    public const int MaxVideoBytes = 64 * 1024 * 1024;

    /// <summary>The text of a share: "I scored", the best score, and the rest of the sentence in the player's language.</summary>
    public static string ShareText() => string.Join(' ',
        AllLanguages.Current(AllLanguages.menuInforStart),
        MathUtil.RoundToInt(Modules.totalScore).ToString(CultureInfo.InvariantCulture),
        AllLanguages.Current(AllLanguages.menuInforEnd),
        AllLanguages.Current(AllLanguages.menuInforDetail));

    public void ShareScore()
    {
        if (token == null)
        {
            FBlogin();
            return;
        }

        StartCoroutine(ShareRoutine(token));
    }

    /// <summary>Puts a recorded run on the player's page; false when nobody is signed in or the file cannot be sent.</summary>
    public bool ShareVideo(string path)
    {
        if (token == null)
        {
            return false;
        }

        byte[] bytes;
        try
        {
            if (new FileInfo(path).Length > MaxVideoBytes)
            {
                World.Log.Info("The recorded run is too long to share to the page; it stays in the videos folder.");
                return false;
            }

            bytes = File.ReadAllBytes(path);
        }
        catch (Exception e) when (e is IOException or UnauthorizedAccessException)
        {
            World.Log.Warn($"The recorded run could not be read for sharing: {e.Message}");
            return false;
        }

        StartCoroutine(Upload(SocialRequests.Video(bytes, token), "recorded run"));
        return true;
    }

    private IEnumerator ShareRoutine(string signedIn)
    {
        var shot = Modules.screenCapture.Capture();
        yield return shot;
        if (shot.Png == null)
        {
            World.Log.Info("No picture of the screen could be taken; nothing was shared.");
            yield break;
        }

        using var request = World.Web.Send(SocialRequests.Screenshot(shot.Png, ShareText(), signedIn));
        yield return request;
        if (request.Error != null || SocialReplies.Field(request.Text, "id") == null)
        {
            World.Log.Info("The share did not reach the player's page.");
            yield break;
        }

        // The first share unlocks the character the share dialog promises, once.
        if (!Modules.CheckReceivedFB())
        {
            Modules.listHeroUnlock.Add(Modules.codeHeroReward);
            Modules.SaveListHeroUnlock();
        }
    }

    private IEnumerator Upload(WebMessage message, string what)
    {
        using var request = World.Web.Send(message);
        yield return request;
        World.Log.Info(request.Error == null ? $"The {what} is on the player's page." : $"The {what} did not reach the player's page.");
    }
}
