using System.Collections;
using Zelvorine.Engine;
using Zelvorine.Game.State;
using Zelvorine.Engine.Core;
using Zelvorine.Game.Online.ScoreProtocol;
using Zelvorine.Game.Online.Social;

namespace Zelvorine.Game.Online.Client;

/// <summary>
/// The rivals feed before every run: the best score is posted, and once the post is confirmed the country
/// list gives the players the player has not reached yet, for the rival marker and the track's next-to-beat.
/// </summary>
public sealed class LoadListEnemy : Component
{
    /// <summary>The outcome of this feed's post: false while it runs or failed, true once confirmed.</summary>
    public bool statusPost;

    private ScorePostTicket? ticket;
    private int generation;

    /// <summary>How many rival lists this feed has built (one per confirmed fetch).</summary>
    public int ListsBuilt { get; private set; }

    protected override void Awake() => Modules.loadListEnemy = this;

    protected override void OnDestroy()
    {
        if (Modules.loadListEnemy == this)
        {
            Modules.loadListEnemy = null;
        }
    }

    /// <summary>Empties the rival lists and, with country rivals chosen, posts and then fetches the country list; with friends chosen, asks the social network.</summary>
    public void CallStart()
    {
        Modules.fbAvatarEnemy = new List<string>();
        Modules.fbNameEnemy = new List<string>();
        Modules.fbHighScore = new List<float>();
        // A fetch still under way from an earlier call belongs to a finished run and is dropped when it lands.
        generation++;
        statusPost = false;
        ticket = null;
        CancelInvoke(nameof(PostScoreWorld));
        if (Modules.countryEnemy != 1)
        {
            // Friends are the rivals: the social network's list is asked again for every run.
            FacebookController.Current?.RefreshRivals();
            return;
        }

        PostScore();
        PostScoreWorld();
    }

    public void PostScore()
    {
        ticket = Modules.scorePostOutbox?.Post();
        if (ticket == null)
        {
            World.Log.Info("No score poster in this scene; the run has no rivals.");
        }
    }

    /// <summary>Waits a second at a time for the post; once it is confirmed the country list is fetched.</summary>
    public void PostScoreWorld()
    {
        if (ticket == null)
        {
            return;
        }

        statusPost = ticket.Confirmed;
        if (!statusPost)
        {
            Invoke(nameof(PostScoreWorld), 1f);
            return;
        }

        StartCoroutine(GetScoreCountry(generation));
    }

    private IEnumerator GetScoreCountry(int asked)
    {
        using var request = ScoreServerWait.Send(World, ScoreRequests.GetScoreCountry(Modules.scoreServerHost, Modules.CodeCountry()));
        yield return ScoreServerWait.Until(request);
        if (asked != generation || request.Error != null)
        {
            yield break;
        }

        var rows = ScoreReplies.ParseTopList(request.Text);
        var own = Modules.ScorePostSnapshot(string.Empty);
        foreach (var row in ScoreRivals.Select(rows, Modules.totalScore, own.FbName, ScoreRequests.RoundScore(own.TotalScore)))
        {
            Modules.fbNameEnemy.Add(row.Name);
            Modules.fbHighScore.Add(row.Score);
            Modules.fbAvatarEnemy.Add(row.Avatar);
        }

        ListsBuilt++;
    }
}
