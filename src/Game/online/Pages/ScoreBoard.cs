using System.Globalization;
using Zelvorine.Engine.Core;
using Zelvorine.Engine.Rendering;
using Zelvorine.Engine.UI.Geometry;
using Zelvorine.Engine.UI.Widgets;
using Zelvorine.Game.Online.Client;
using Zelvorine.Game.Online.ScoreProtocol;
using Zelvorine.Game.State;

namespace Zelvorine.Game.Online.Pages;

/// <summary>
/// Builds a leaderboard from its template: a list with a "Content" child holding one row "Item". The first
/// line fills "Item" itself, each further line a copy of it; a row shows its rank, picture, name and score,
/// and every second row takes the board's line colour.
/// </summary>
public static class ScoreBoard
{
    public const string ContentName = "Content";
    public const string ItemName = "Item";

    /// <summary>Before the score of a row whose best score the server re-played from its run record.</summary>
    public const string VerifiedTick = "✓ ";

    public static GameObject Build(World world, GameObject template, Transform parent, System.Numerics.Vector2 position, IReadOnlyList<ScoreRow> rows, List<Texture2D?> pictures)
    {
        ArgumentNullException.ThrowIfNull(world);
        ArgumentNullException.ThrowIfNull(template);
        ArgumentNullException.ThrowIfNull(rows);
        ArgumentNullException.ThrowIfNull(pictures);
        var board = world.Instantiate(template, parent);
        board.SetActive(true);
        var rect = board.GetComponent<UIRect>();
        if (rect != null)
        {
            rect.AnchoredPosition = position;
        }

        var content = Modules.GetChildGameObject(board, ContentName);
        var item = content != null ? Modules.GetChildGameObject(content, ItemName) : null;
        if (content == null || item == null)
        {
            return board;
        }

        for (var i = 0; i < rows.Count; i++)
        {
            var row = i == 0 ? item : world.Instantiate(item, content.Transform);
            row.Name = ItemName;
            Fill(row, rows[i], i);
            pictures.Add(null);
        }

        if (rows.Count == 0)
        {
            item.SetActive(false);
        }

        return board;
    }

    /// <summary>The picture slot of the board's row at <paramref name="index"/>.</summary>
    public static Picture? AvatarOf(GameObject board, int index)
    {
        ArgumentNullException.ThrowIfNull(board);
        var content = Modules.GetChildGameObject(board, ContentName);
        if (content == null || index < 0 || index >= content.Transform.ChildCount)
        {
            return null;
        }

        return Modules.GetChildGameObject(content.Transform.GetChild(index).GameObject, "Avatar")?.GetComponent<Picture>();
    }

    private static void Fill(GameObject row, ScoreRow line, int position)
    {
        // A player without a name is "Null" on the server and "No name" in the player's language on the board.
        Show(row, "Name", line.Name == ScoreServerScripts.Null ? Frontend.AllLanguages.Current(Frontend.AllLanguages.topNoName) : line.Name);
        var score = line.Score.ToString(CultureInfo.InvariantCulture);
        Show(row, "Score", line.Verified ? VerifiedTick + score : score);
        Show(row, "Index", line.Rank.ToString(CultureInfo.InvariantCulture));
        if (position % 2 == 1 && row.GetComponent<Picture>() is { } background)
        {
            background.Color = Modules.colorListLine;
        }

        var avatar = Modules.GetChildGameObject(row, "Avatar")?.GetComponent<Picture>();
        if (avatar != null && Modules.iconAvatarNull != null)
        {
            AvatarPictures.Show(avatar, Modules.iconAvatarNull);
        }
    }

    private static void Show(GameObject row, string child, string text)
    {
        var label = Modules.GetChildGameObject(row, child)?.GetComponent<Label>();
        if (label != null)
        {
            label.Text = text;
        }
    }
}
