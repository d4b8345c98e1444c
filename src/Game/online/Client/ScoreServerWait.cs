using System.Collections;
using Zelvorine.Engine;
using Zelvorine.Game.State;
using Zelvorine.Engine.Core;
using Zelvorine.Engine.Scheduling;
using Zelvorine.Engine.Web;
using Zelvorine.Game.Online.ScoreProtocol;

namespace Zelvorine.Game.Online.Client;

/// <summary>How the game waits for a score-server request on the main loop.</summary>
public static class ScoreServerWait
{
    /// <summary>Sends the form post; its reply is taken in on the main loop.</summary>
    public static WebRequest Send(World world, ScoreServerRequest request)
    {
        ArgumentNullException.ThrowIfNull(world);
        ArgumentNullException.ThrowIfNull(request);
        return world.Web.PostForm(request.Address, request.Fields);
    }

    /// <summary>
    /// Checks the request every <see cref="Modules.requestTime"/> seconds for at most <see cref="Modules.maxTime"/>
    /// seconds, then simply waits for it to finish. Real seconds, so a paused game goes on waiting.
    /// </summary>
    public static IEnumerator Until(WebRequest request)
    {
        ArgumentNullException.ThrowIfNull(request);
        var elapsed = 0f;
        var step = Math.Max(0.01f, Modules.requestTime);
        // One wait, yielded again at every check: the checks allocate nothing.
        var check = new WaitForSecondsRealtime(step);
        while (!request.IsDone && elapsed < Modules.maxTime)
        {
            elapsed += step;
            yield return check;
        }

        while (!request.IsDone)
        {
            yield return null;
        }
    }
}
