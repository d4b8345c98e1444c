using System.Collections;
using Zelvorine.Engine;
using Zelvorine.Game.State;
using Zelvorine.Engine.Core;
using Zelvorine.Engine.Scheduling;
using Zelvorine.Game.Online.ScoreProtocol;

namespace Zelvorine.Game.Online.Client;

/// <summary>
/// Every score post of the game, one at a time. A sender asks for a post and holds a ticket; the post that
/// starts next carries the player's values as they are then, with a request id of its own. A post that
/// fails is sent again, the same values under the same id, after a wait that doubles up to a minute, so the
/// server counts its races once however often it arrives. Wishes made while a post is on its way are
/// answered by the post that follows it, which carries the newer best score and races.
/// </summary>
public sealed class ScorePostOutbox : Component
{
    /// <summary>Seconds before the first repeat of a failed post; each further repeat waits twice as long.</summary>
    public float firstRetryDelay = 1f;

    /// <summary>The longest wait between repeats.</summary>
    public float maxRetryDelay = 60f;

    private readonly List<ScorePostTicket> waiting = new();
    private List<ScorePostTicket> carried = new();
    private ScorePostValues? inFlight;

    /// <summary>True while a post is on its way or waiting to be repeated.</summary>
    public bool IsPosting => inFlight != null;

    /// <summary>How many times the post in flight has been sent (1 for the first try).</summary>
    public int Attempts { get; private set; }

    protected override void Awake() => Modules.scorePostOutbox = this;

    protected override void OnDestroy()
    {
        if (Modules.scorePostOutbox == this)
        {
            Modules.scorePostOutbox = null;
        }
    }

    /// <summary>Asks for a post. A device without an identifier posts nothing, and its ticket counts as confirmed.</summary>
    public ScorePostTicket Post()
    {
        if (ScoreRequests.SkipsPost(Modules.device.UniqueIdentifier))
        {
            return ScorePostTicket.AlreadyConfirmed();
        }

        var ticket = new ScorePostTicket();
        waiting.Add(ticket);
        if (inFlight == null)
        {
            StartNext();
        }

        return ticket;
    }

    private void StartNext()
    {
        carried = new List<ScorePostTicket>(waiting);
        waiting.Clear();
        inFlight = Modules.ScorePostSnapshot(Guid.NewGuid().ToString("N"));
        StartCoroutine(Send(inFlight));
    }

    private IEnumerator Send(ScorePostValues post)
    {
        var delay = Math.Max(0.1f, firstRetryDelay);
        Attempts = 0;
        while (true)
        {
            Attempts++;
            using (var request = ScoreServerWait.Send(World, ScoreRequests.PostScore(Modules.scoreServerHost, post)))
            {
                yield return ScoreServerWait.Until(request);
                if (request.Error == null && ScoreReplies.IsPostConfirmed(request.Text))
                {
                    break;
                }

                World.Log.Info($"Score post not confirmed ({request.Error ?? "the reply was not \"Done\""}); sent again in {delay:0.#} s.");
            }

            yield return new WaitForSecondsRealtime(delay);
            delay = Math.Min(delay * 2f, Math.Max(delay, maxRetryDelay));
        }

        Modules.ConfirmRacesPosted(post);
        foreach (var ticket in carried)
        {
            ticket.Confirmed = true;
        }

        carried.Clear();
        inFlight = null;
        if (waiting.Count > 0)
        {
            StartNext();
        }
    }
}
