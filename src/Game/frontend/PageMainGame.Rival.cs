using System.Collections;
using Zelvorine.Engine.Core;
using Zelvorine.Engine.Rendering;
using Zelvorine.Engine.Scheduling;
using Zelvorine.Engine.UI.Geometry;
using Zelvorine.Engine.UI.Widgets;
using Zelvorine.Game.State;

namespace Zelvorine.Game.Frontend;

/// <summary>
/// The marker of the score to beat: the last rival of the feed with the rival's name and picture, or the
/// player's own best when no rival's score came within a few seconds of the start.
/// </summary>
public sealed partial class PageMainGame
{
    /// <summary>Waits for the rivals' scores, one check a second, at most <see cref="maxTime"/> seconds.</summary>
    public void CheckAvatarEnemy()
    {
        // A crash with the revive offer open ("over") may still go on, so the wait goes on through it; a declined
        // offer ends in the menu's reset, which cancels the wait.
        if (Modules.statusGame is not (StatusGame.play or StatusGame.pause or StatusGame.bonusEffect or StatusGame.flyScene or StatusGame.over))
        {
            // The run was left: the chain ends here.
            Runtime = 0;
            return;
        }

        if (Modules.fbHighScore.Count > 0)
        {
            Runtime = 0;
            UpdateAvatarEnemy();
            return;
        }

        Runtime += 1;
        if (Runtime > maxTime)
        {
            Runtime = 0;
            UpdateAvatarEnemy();
            return;
        }

        Invoke(nameof(CheckAvatarEnemy), 1f);
    }

    public void UpdateAvatarEnemy()
    {
        if (Modules.startViewOnline)
        {
            var view = Modules.panelViewEnemy;
            if (view != null)
            {
                view.SetActive(true);
                view.SendMessage("ResetView");
            }

            return;
        }

        var panel = Modules.panelHighScoreNow;
        if (panel == null || panel.IsDestroyed)
        {
            return;
        }

        panel.SetActive(true);
        Modules.totalScoreNow = Modules.totalScore;
        var avatar = Modules.GetChildGameObject(panel, "Avatar")?.GetComponent<Picture>();
        var name = Modules.GetChildGameObject(panel, "TextHighScore")?.GetComponent<Label>();
        var rivals = Modules.fbHighScore.Count;
        if (rivals > 0)
        {
            var last = rivals - 1;
            LoadImage(last < Modules.fbAvatarEnemy.Count ? Modules.fbAvatarEnemy[last] : "Null");
            MessageTexts.Show(name, (last < Modules.fbNameEnemy.Count ? Modules.fbNameEnemy[last] : string.Empty).ToUpperInvariant());
            Modules.totalScoreNow = Modules.fbHighScore[last];
        }
        else if (Modules.fbMyAvatar != null)
        {
            SetAvatar(avatar, Modules.fbMyAvatar);
            MessageTexts.Show(name, Modules.fbName.ToUpperInvariant());
        }
        else
        {
            SetAvatar(avatar, Modules.iconAvatarNull);
            MessageTexts.Show(name, AllLanguages.playHighScore);
        }
    }

    /// <summary>Downloads the rival's picture; a failed download leaves the picture as it was.</summary>
    public void LoadImage(string url)
    {
        if (string.IsNullOrEmpty(url) || url == "Null")
        {
            return;
        }

        StartCoroutine(DownloadAvatar(url));
    }

    private IEnumerator DownloadAvatar(string url)
    {
        using var request = World.Web.GetTexture(url);
        while (!request.IsDone)
        {
            yield return new WaitForSeconds(0.1f);
        }

        var texture = request.Texture;
        var panel = Modules.panelHighScoreNow;
        if (request.Error != null || texture == null || panel == null || panel.IsDestroyed)
        {
            yield break;
        }

        var picture = Modules.GetChildGameObject(panel, "Avatar")?.GetComponent<Picture>();
        if (picture != null)
        {
            // At most 128 pixels square from the corner; rows are counted from the top.
            var width = Math.Min(texture.Width, 128);
            var height = Math.Min(texture.Height, 128);
            picture.Sprite = new Sprite(texture, new Rect(0f, texture.Height - height, width, height));
        }
    }

    private static void SetAvatar(Picture? avatar, Texture2D? texture)
    {
        if (avatar != null && texture != null)
        {
            avatar.Sprite = new Sprite(texture);
        }
    }
}
