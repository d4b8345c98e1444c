using System.Collections;
using Zelvorine.Engine;
using Zelvorine.Engine.UI;
using Zelvorine.Game.State;
using Zelvorine.Engine.Core;
using Zelvorine.Engine.Rendering;
using Zelvorine.Engine.Scheduling;
using Zelvorine.Engine.UI.Widgets;
using Zelvorine.Game.Online.ScoreProtocol;

namespace Zelvorine.Game.Online.Client;

/// <summary>Players' pictures: downloaded on the main loop and shown whole, scaled to fit their slot.</summary>
public static class AvatarPictures
{
    /// <summary>True for an address worth downloading: not empty and not the "Null" of a player without a picture.</summary>
    public static bool IsAddress(string? url) => !string.IsNullOrEmpty(url) && url != ScoreServerScripts.Null;

    /// <summary>
    /// Downloads the picture, checking every 0.1 s and giving up at the first error, and hands it to
    /// <paramref name="arrived"/>; a failed download hands nothing, so the slot keeps its default picture.
    /// </summary>
    public static IEnumerator Download(World world, string url, Action<Texture2D> arrived)
    {
        ArgumentNullException.ThrowIfNull(world);
        ArgumentNullException.ThrowIfNull(arrived);
        if (!IsAddress(url))
        {
            yield break;
        }

        using var request = world.Web.GetTexture(url);
        var check = new WaitForSecondsRealtime(0.1f);
        while (!request.IsDone)
        {
            yield return check;
        }

        if (request.Error == null && request.Texture != null)
        {
            arrived(request.Texture);
        }
    }

    /// <summary>Shows the whole picture in the slot, scaled to fit without stretching.</summary>
    public static void Show(Picture? slot, Texture2D? texture)
    {
        if (slot == null || slot.IsDestroyed || texture == null)
        {
            return;
        }

        slot.Sprite = new Sprite(texture);
        slot.PreserveAspect = true;
    }

    /// <summary>Shows the picture on the in-run marker of the score to beat.</summary>
    public static void ShowOnRivalMarker(Texture2D texture)
    {
        var panel = Modules.panelHighScoreNow;
        if (panel != null && !panel.IsDestroyed)
        {
            Show(Modules.GetChildGameObject(panel, "Avatar")?.GetComponent<Picture>(), texture);
        }
    }
}
