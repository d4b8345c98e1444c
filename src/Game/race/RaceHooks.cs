using Zelvorine.Game.Frontend;
using Zelvorine.Game.State;

namespace Zelvorine.Game.Race;

/// <summary>The main page's parts a race drives; without a main page (a showcase scene) each says so in the log.</summary>
internal static class RaceHooks
{
    public static void StartRun() => With("start the race's run", page => page.StartRaceRun());

    public static void EnablePauseButton()
    {
        if (Page() is { } page)
        {
            page.EnablePauseAfterRace();
        }
    }

    public static void HideRunControls() => With("hide the run's controls", page => page.HideRunControls());

    private static PageMainGame? Page() => Modules.world is { } world ? Modules.FindMainPage(world) : null;

    private static void With(string what, Action<PageMainGame> act)
    {
        if (Page() is { } page)
        {
            act(page);
        }
        else
        {
            Modules.world?.Log.Info($"race: no main page to {what}");
        }
    }
}
