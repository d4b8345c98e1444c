using System.Collections;
using Zelvorine.Engine.Core;
using Zelvorine.Engine.Rendering;
using Zelvorine.Game.Online.Client;
using Zelvorine.Game.Online.ScoreProtocol;
using Zelvorine.Game.State;

namespace Zelvorine.Game.Online.Pages;

/// <summary>
/// The page's score-server work: its own post first, then the country, world and multiplayer lists, each
/// filling its board; a board only appears after the post, so a new best is on the board it opens.
/// </summary>
public sealed partial class PageAchievement
{
    private ScorePostTicket? ticket;

    /// <summary>How many boards this page has built since it was created (one per list that arrived).</summary>
    public int BoardsBuilt { get; private set; }

    private void StartPosting()
    {
        statusPost = false;
        ticket = null;
        CancelInvoke(nameof(PostScoreWorld));
        if (IsShown)
        {
            PostScore();
        }

        PostScoreWorld();
    }

    public void PostScore()
    {
        ticket = Modules.scorePostOutbox?.Post();
        if (ticket == null)
        {
            World.Log.Info("No score poster in this scene; the boards keep their loading panels.");
        }
    }

    /// <summary>Every second until this page's post is confirmed; then the boards are fetched, while the page is shown.</summary>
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

        if (!IsShown)
        {
            return;
        }

        StartCoroutine(GetScoreCountry());
        StartCoroutine(GetScoreWorld());
        StartCoroutine(GetDataMultiplayer());
    }

    private IEnumerator GetScoreCountry() => Fetch(
        ScoreRequests.GetScoreCountry(Modules.scoreServerHost, Modules.CodeCountry()),
        rows =>
        {
            panelTopCountry = Replace(panelTopCountry, listTempCountry, parentListCountry, pointListCountry, rows, listAvatarCountry = new(), panelLoadingC);
            ShowOwnRank(rows);
        },
        () => ShowLoadingAgain(ref panelTopCountry, panelLoadingC));

    private IEnumerator GetScoreWorld() => Fetch(
        ScoreRequests.GetScore(Modules.scoreServerHost),
        rows => panelTopWorld = Replace(panelTopWorld, listTempWorld, parentListWorld, pointListWorld, rows, listAvatarWorld = new(), panelLoadingB),
        () => ShowLoadingAgain(ref panelTopWorld, panelLoadingB));

    // An empty multiplayer list leaves that board as it was.
    private IEnumerator GetDataMultiplayer() => Fetch(
        ScoreRequests.GetDataMultiplayer(Modules.scoreServerHost),
        rows => panelTopMultiplayer = Replace(panelTopMultiplayer, listTempMultiplayer, parentListMultiplayer, pointListMultiplayer, rows, listAvatarMultiPlayer = new(), panelLoadingD),
        static () => { });

    private IEnumerator Fetch(ScoreServerRequest form, Action<IReadOnlyList<ScoreRow>> fill, Action empty)
    {
        using var request = ScoreServerWait.Send(World, form);
        yield return ScoreServerWait.Until(request);
        if (request.Error != null || !IsShown)
        {
            yield break;
        }

        var rows = ScoreReplies.ParseTopList(request.Text);
        if (rows.Count == 0)
        {
            empty();
            yield break;
        }

        fill(rows);
        BoardsBuilt++;
    }

    /// <summary>The player's place on the country board beside his own row, once the board shows him.</summary>
    private void ShowOwnRank(IReadOnlyList<ScoreRow> rows)
    {
        var own = Modules.ScorePostSnapshot(string.Empty);
        var mine = ScoreRivals.IndexOfOwn(rows, own.FbName, ScoreRequests.RoundScore(own.TotalScore));
        if (fbIndex != null && mine >= 0)
        {
            fbIndex.Text = rows[mine].Rank.ToString(System.Globalization.CultureInfo.InvariantCulture);
        }
    }

    /// <summary>No data: the board goes and the area shows its loading panel again.</summary>
    private static void ShowLoadingAgain(ref GameObject? board, GameObject? loading)
    {
        if (board is { IsDestroyed: false })
        {
            board.SetActive(false);
            board.World.Destroy(board);
        }

        board = null;
        loading?.SetActive(true);
        RestartLoadingText(loading);
    }

    private GameObject? Replace(GameObject? old, GameObject? template, GameObject? parent, System.Numerics.Vector2 position, IReadOnlyList<ScoreRow> rows, List<Texture2D?> pictures, GameObject? loading)
    {
        if (old is { IsDestroyed: false })
        {
            old.SetActive(false);
            World.Destroy(old);
        }

        if (template == null || parent == null)
        {
            return null;
        }

        var board = ScoreBoard.Build(World, template, parent.Transform, position, rows, pictures);
        for (var i = 0; i < rows.Count; i++)
        {
            var row = i;
            var slot = ScoreBoard.AvatarOf(board, i);
            if (AvatarPictures.IsAddress(rows[i].Avatar))
            {
                StartCoroutine(AvatarPictures.Download(World, rows[i].Avatar, picture =>
                {
                    if (row < pictures.Count && slot is { IsDestroyed: false })
                    {
                        pictures[row] = picture;
                        AvatarPictures.Show(slot, picture);
                    }
                }));
            }
        }

        loading?.SetActive(false);
        return board;
    }
}
