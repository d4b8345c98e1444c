using System.Collections;
using Zelvorine.Engine.Core;
using Zelvorine.Engine.Scheduling;
using Zelvorine.Engine.Web;
using Zelvorine.Game.Online.Client;
using Zelvorine.Game.Online.Pages;
using Zelvorine.Game.Online.ScoreProtocol;
using Zelvorine.Game.State;

namespace Zelvorine.Game.Content.Showcase;

/// <summary>Ends a made-up run on a new best score with two boxes, once the menu is up and the neighbours are posted.</summary>
public sealed class RunEndDirector : Component
{
    private static readonly (string Name, int Score)[] Neighbours =
    [
        ("Amelia", 9120), ("Oskar", 6480), ("Yasmin", 4210), ("Theo", 3370), ("Priya", 1980), ("Liam", 1240), ("Noor", 760),
    ];

    protected override void Start() => StartCoroutine(EndRun());

    private IEnumerator EndRun()
    {
        if (Uri.TryCreate(Modules.scoreServerHost, UriKind.Absolute, out var server) && server.IsLoopback)
        {
            var posts = new List<WebRequest>();
            for (var i = 0; i < Neighbours.Length; i++)
            {
                var values = new ScorePostValues("run-end-neighbour-" + i, Neighbours[i].Name, ScoreServerScripts.Null, Neighbours[i].Score, "GB", 0, 0, 0);
                posts.Add(ScoreServerWait.Send(World, ScoreRequests.PostScore(Modules.scoreServerHost, values)));
            }

            foreach (var post in posts)
            {
                yield return ScoreServerWait.Until(post);
                post.Dispose();
            }
        }

        // The menu comes up once the street's pool is built; the run ends after that.
        while (!MenuReady.IsUp)
        {
            yield return null;
        }

        yield return new WaitForSeconds(0.5f);
        Modules.scorePlayer = 2645f;
        Modules.coinPlayer = 150;
        Modules.totalMysteryBox = 2;
        Modules.HandleGameOver();
    }
}
