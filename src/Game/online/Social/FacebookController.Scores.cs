/*
 * Drives the friend-score exchange as a chain of coroutines. A checking PostScore reads the
 * player's own score when his id is usable; OnGetScore compares it with the local best and calls
 * PostScore again to post, and the friends' list is read once the post ends. Without a usable id
 * the chain goes straight to the friends' list and posts nothing. The flags checkScore,
 * postNewScore and getEnemy carry decisions between these steps, so their order matters.
 */
using System.Collections;
using Zelvorine.Engine;
using Zelvorine.Engine.UI;
using Zelvorine.Game.State;
using Zelvorine.Engine.Core;
using Zelvorine.Engine.Mathematics;
using Zelvorine.Engine.Rendering;
using Zelvorine.Game.Online.ScoreProtocol;
using Zelvorine.Engine.Web;
using Zelvorine.Game.Online.Client;
using Zelvorine.Game.Online.Pages;

namespace Zelvorine.Game.Online.Social;

/// <summary>
/// The friend-score exchange: the player's own score on the network is checked, the best one posted, and the
/// friends' list read into the friends board and, while country rivals are off, into the next run's rivals.
/// </summary>
public sealed partial class FacebookController
{
    public void PostScore(bool check)
    {
        checkScore = check;
        if (token == null)
        {
            return;
        }

        if (check)
        {
            GetScores();
            return;
        }

        // The higher score is posted: with 950.4 here and 900 on the network 950 goes out, with
        // 1200 there 1200 is sent back.
        var score = postNewScore ? MathUtil.RoundToInt(Modules.totalScore) : oldScore;
        StartCoroutine(PostRoutine(token, score));
    }

    public void GetScores()
    {
        if (token == null)
        {
            return;
        }

        var message = checkScore && SocialReplies.IsId(Modules.fbID)
            ? SocialRequests.OwnScore(Modules.fbID, token)
            : SocialRequests.Get(SocialRequests.FriendsScoresPath, token);
        // The kind of request travels with the coroutine, because checkScore can change before the
        // reply arrives.
        StartCoroutine(ScoresRoutine(message, checkScore && SocialReplies.IsId(Modules.fbID)));
    }

    /// <summary>Asks for the friends' list again so the next run's rivals are today's; called at every return to the menu.</summary>
    public void RefreshRivals()
    {
        if (token == null || Modules.countryEnemy == 1)
        {
            return;
        }

        // OnGetScore clears this flag after each friends' list, so it must be set again for the
        // rivals to be refilled.
        getEnemy = true;
        checkScore = false;
        GetScores();
    }

    public void OnGetScore(string? reply, bool ownCheck)
    {
        var feedsRivals = getEnemy && Modules.countryEnemy != 1 && !ownCheck;
        if (feedsRivals)
        {
            // Fresh lists drop the previous rivals, even when the reply turns out empty or
            // unreadable.
            Modules.fbNameEnemy = new List<string>();
            Modules.fbHighScore = new List<float>();
            Modules.fbAvatarEnemy = new List<string>();
        }

        scoresList = SocialReplies.DeserializeScores(reply);
        if (!ownCheck)
        {
            BuildBoard();
        }

        foreach (var entry in scoresList)
        {
            if (ownCheck)
            {
                oldScore = entry.Score;
            }
            else if (feedsRivals && entry.Id != Modules.fbID && entry.Score >= Modules.totalScore)
            {
                // The three lists are matched by index, so they must grow together.
                Modules.fbNameEnemy.Add(entry.FirstName);
                Modules.fbHighScore.Add(entry.Score);
                Modules.fbAvatarEnemy.Add(Modules.SocialPictureAddress(entry.Id));
            }
        }

        if (ownCheck)
        {
            postNewScore = oldScore < Modules.totalScore;
            // Passing false moves on to posting; true would ask for the own score again and loop.
            PostScore(false);
            return;
        }

        isGetDone = true;
        getEnemy = false;
    }

    /// <summary>The friends board: a fresh copy of the template with one row a friend, his first name, score, rank and picture.</summary>
    private void BuildBoard()
    {
        if (panelListFriend == null || friendsParent == null || friendsParent.GameObject.IsDestroyed)
        {
            return;
        }

        World.Destroy(panelGetInfo);
        var rows = scoresList.Select((entry, i) => new ScoreRow(i + 1, entry.FirstName, Modules.SocialPictureAddress(entry.Id), entry.Score)).ToList();
        var pictures = new List<Texture2D?>();
        panelGetInfo = ScoreBoard.Build(World, panelListFriend, friendsParent, System.Numerics.Vector2.Zero, rows, pictures);
        panelGetInfo.SetActive(true);
        loadingPanel?.SetActive(false);
        for (var i = 0; i < rows.Count; i++)
        {
            // Copies for the callback: a rebuild can replace panelGetInfo before the picture
            // arrives, and the loop variable is shared by all callbacks.
            var board = panelGetInfo;
            var index = i;
            StartCoroutine(AvatarPictures.Download(World, rows[i].Avatar, texture =>
            {
                if (!board.IsDestroyed)
                {
                    AvatarPictures.Show(ScoreBoard.AvatarOf(board, index), texture);
                }
            }));
        }
    }

    private IEnumerator PostRoutine(string signedIn, int score)
    {
        using var request = World.Web.Send(SocialRequests.PostScore(Math.Max(score, 0), signedIn));
        yield return request;
        isPostDone = request.Error == null;
        // The friends' list is fetched even when the post failed.
        GetScoresAfterPost();
    }

    private void GetScoresAfterPost()
    {
        // Another call may have set this during the post; left true, it would restart the
        // own-score check.
        checkScore = false;
        GetScores();
    }

    private IEnumerator ScoresRoutine(WebMessage message, bool ownCheck)
    {
        using var request = World.Web.Send(message);
        yield return request;
        if (request.Error != null)
        {
            // On failure the board, the rivals and getEnemy stay as they were, so the next good
            // list can still fill the rivals.
            yield break;
        }

        OnGetScore(request.Text, ownCheck);
    }
}
