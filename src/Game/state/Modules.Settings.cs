using Zelvorine.Engine;
using Zelvorine.Game.Frontend;
using Zelvorine.Engine.Core;

namespace Zelvorine.Game.State;

/// <summary>Settings applied where they take effect.</summary>
public static partial class Modules
{
    /// <summary>The sensitivity to the main page's swipe thresholds: 0 adds 10 reference pixels, 50 none, 100 removes 10.</summary>
    public static void UpdateValueSensitivity()
    {
        var w = world;
        var page = w == null ? null : FindMainPage(w);
        page?.UpdateValueSensitivity();
    }

    /// <summary>The main page on the main camera: under the registered main container, else anywhere in the scene.</summary>
    public static PageMainGame? FindMainPage(World w)
    {
        ArgumentNullException.ThrowIfNull(w);
        var main = containMainGame;
        if (main != null && !main.IsDestroyed && main.World == w)
        {
            var page = main.GetComponentInChildren<PageMainGame>(includeInactive: true);
            if (page != null)
            {
                return page;
            }
        }

        foreach (var root in w.ActiveScene.RootObjects)
        {
            var page = root.GetComponentInChildren<PageMainGame>(includeInactive: true);
            if (page != null)
            {
                return page;
            }
        }

        return null;
    }
}
