/*
 * Starts the headless game with a prepared save and aims it at a loopback score server, then gives
 * tests short ways to post another player's score and to read the boards. The constructor does its
 * preparation in the driver's beforeLoad callback, so the save is in place before the game loads.
 * The page helpers are static because they look up their objects through the static Modules
 * fields, which belong to the game running at that time.
 */
using Zelvorine.Engine.Core;
using Zelvorine.Engine.UI.Widgets;
using Zelvorine.Game.Online.Pages;
using Zelvorine.Game.Online.ScoreProtocol;
using Zelvorine.Game.State;
using Zelvorine.Game.Tests.MainPage;
using Zelvorine.Game.Tests.TestSupport;

namespace Zelvorine.Game.Tests.Online;

/// <summary>The headless game against a real score server on loopback: the player lives in "GB", with a saved best.</summary>
internal sealed class OnlineGame : IDisposable
{
    public const string Country = "GB";

    /// <summary>
    /// The caller's beforeLoad runs last, so it can overwrite the country, the best score or the
    /// guide flag set here. The key is set from the device identifier before the first value is
    /// saved.
    /// </summary>
    public OnlineGame(LoopbackScoreServer server, int savedBest = 100, Action? beforeLoad = null)
    {
        Server = server;
        Main = new MainGameDriver(beforeLoad: () =>
        {
            server.Aim();
            SaveLoadData.SetKeyFromDevice(Modules.device.UniqueIdentifier);
            SaveLoadData.SaveData("CodeCountry", Country, true);
            SaveLoadData.SaveData("SaveScore", savedBest.ToString(System.Globalization.CultureInfo.InvariantCulture), true);
            SaveLoadData.SaveData("SaveGameGuide", "NO", true);
            beforeLoad?.Invoke();
        });
    }

    public LoopbackScoreServer Server { get; }

    public MainGameDriver Main { get; }

    public GameWorld Game => Main.Game;

    public static PageAchievement Ranking => Controller<PageAchievement>(Modules.containAchievement!);

    /// <summary>Another player of the same country.</summary>
    public void Neighbour(string device, string name, int score) =>
        Assert.Equal("Done", Server.Post(new ScorePostValues(device, name, "Null", score, Country, 0, 0, 0)));

    /// <summary>The rows a board shows now: rank, name and score as the labels read.</summary>
    public static List<(string Rank, string Name, string Score)> Rows(GameObject? board)
    {
        // A missing board or content object gives an empty list instead of a failure, so an
        // assertion on the rows also covers a board that has not been built.
        var rows = new List<(string, string, string)>();
        var content = board == null ? null : Modules.GetChildGameObject(board, ScoreBoard.ContentName);
        if (content == null)
        {
            return rows;
        }

        foreach (var child in content.Transform.Children)
        {
            // A row without one of the labels yields an empty string for it, which keeps the row
            // in the list and in its place.
            string Text(string name) => Modules.GetChildGameObject(child.GameObject, name)?.GetComponent<Label>()?.Text ?? "";
            rows.Add((Text("Index"), Text("Name"), Text("Score")));
        }

        return rows;
    }

    /// <summary>
    /// The page's component sits on the child named "MainCamera" of its container; a missing child
    /// fails here at once, while a missing component comes back as null despite the return type.
    /// </summary>
    public static T Controller<T>(GameObject container)
        where T : Component => Modules.GetChildGameObject(container, "MainCamera")!.GetComponent<T>()!;

    /// <summary>
    /// The server is not disposed with the game: it was handed in, so its creator has to close it.
    /// </summary>
    public void Dispose() => Main.Dispose();
}
