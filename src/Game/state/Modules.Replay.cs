using Zelvorine.Engine.Mathematics;
using Zelvorine.Game.Runner.Replay;

namespace Zelvorine.Game.State;

/// <summary>The run being recorded or played again, and the shelf the finished records go to.</summary>
public static partial class Modules
{
    /// <summary>
    /// Random numbers for what only shows and runs on its own clock: the road's bend, the menu's idle clips, the
    /// fence lights and the flames' flicker. They run on timers begun in the menu or on settings, so drawing them
    /// from the world's numbers would make a run's street depend on how long the menu was open.
    /// </summary>
    public static RandomSource lookRandom = new(LookSeed);

    private const int LookSeed = 0x10C;

    /// <summary>A recorded run is being watched: its end banks nothing and opens no result page.</summary>
    public static bool watchingReplay;

    /// <summary>The main page's recorder; null in scenes without the menu.</summary>
    public static RunRecorder? runRecorder;

    /// <summary>Where the records of finished runs are kept; in memory unless the program gives a folder.</summary>
    public static RunRecordShelf runRecords = new(null);

    /// <summary>The pages that follow a run give the screen back to the main page.</summary>
    public static void HideResultPages()
    {
        containHighScore?.SetActive(false);
        containOpenBox?.SetActive(false);
        containAchievement?.SetActive(false);
    }

    /// <summary>The input's place in the frame is taken from the recorder; nothing is noted outside a recorded run.</summary>
    public static void NoteRunInput(RunInputKind kind, bool first = true) => runRecorder?.Note(kind, first);
}
