using System.Collections;
using Zelvorine.Engine;
using Zelvorine.Game.State;
using Zelvorine.Engine.Core;
using Zelvorine.Engine.Rendering;
using Zelvorine.Game.Online.ScoreProtocol;

namespace Zelvorine.Game.Online.Social;

/// <summary>The signed-in player's name, id and picture.</summary>
public sealed partial class FacebookController
{
    /// <summary>Signed in: asks for the name and the picture. Signed out: the player is "Null" with the default picture.</summary>
    public void DealWithFBMenus(bool isLoggedIn)
    {
        if (!isLoggedIn || token == null)
        {
            Modules.fbID = ScoreServerScripts.Null;
            Modules.fbName = ScoreServerScripts.Null;
            Modules.fbLinkAvatar = ScoreServerScripts.Null;
            Modules.fbMyAvatar = null;
            return;
        }

        StartCoroutine(ProfileRoutine(token));
    }

    /// <summary>The reply's "first_name" becomes the player's name; "id" his id and public picture address.</summary>
    public void DisplayUsername(string? reply)
    {
        var name = SocialReplies.Field(reply, "first_name");
        var id = SocialReplies.Field(reply, "id");
        if (string.IsNullOrWhiteSpace(name) || !SocialReplies.IsId(id))
        {
            World.Log.Info("The social network sent no name; the player's name stays as it was.");
            return;
        }

        Modules.fbName = name;
        Modules.fbID = id!;
        Modules.fbLinkAvatar = Modules.SocialPictureAddress(id!);
    }

    public void DisplayProfilePic(Texture2D? picture)
    {
        if (picture != null)
        {
            Modules.fbMyAvatar = picture;
        }
    }

    private IEnumerator ProfileRoutine(string signedIn)
    {
        using var name = World.Web.Send(SocialRequests.Get(SocialRequests.NamePath, signedIn));
        using var picture = World.Web.Send(SocialRequests.Picture(SocialRequests.PicturePath, signedIn));
        yield return name;
        if (name.StatusCode == 401)
        {
            // The sign-in ran out: the player signs in again from the ranking page.
            World.Log.Info("The social network's sign-in has expired.");
            SignOut();
            yield break;
        }

        if (name.Error == null)
        {
            DisplayUsername(name.Text);
        }

        yield return picture;
        if (picture.Error == null)
        {
            DisplayProfilePic(picture.Texture);
        }

        // With the id known, the exchange can check the player's own score first.
        PostScore(true);
    }
}
