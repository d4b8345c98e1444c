using Zelvorine.Engine.Rendering;
using Zelvorine.Engine.UI.Widgets;
using Zelvorine.Game.Online.Client;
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

        // A race shows the opponent's panel, which waits for no rivals' scores.
        if (Modules.fbHighScore.Count > 0 || Modules.startViewOnline)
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
            MessageTexts.Show(name, Modules.fbName == "Null" ? AllLanguages.Current(AllLanguages.topNoName).ToUpperInvariant() : Modules.fbName.ToUpperInvariant());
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
        if (AvatarPictures.IsAddress(url))
        {
            StartCoroutine(AvatarPictures.Download(World, url, AvatarPictures.ShowOnRivalMarker));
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
