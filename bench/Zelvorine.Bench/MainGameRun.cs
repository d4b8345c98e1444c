using Zelvorine.Engine.Core;
using Zelvorine.Engine.Logging;
using Zelvorine.Engine.Storage;
using Zelvorine.Game.Content;
using Zelvorine.Game.Content.Main;
using Zelvorine.Game.Frontend;
using Zelvorine.Game.State;

namespace Zelvorine.Bench;

/// <summary>
/// The whole game headless as a player would have it, without a stopwatch: the main scene's menu on a fresh
/// save, the tap to play, then run frames in which every crash is revived at once (a fall out of the street,
/// which offers no revive, goes back through the menu to the next run), and at the end a declined revive and
/// the game over. The benchmark times it; the allocation test plays it and counts the bytes of steady frames.
/// </summary>
public sealed class MainGameRun
{
    public const float Frame = 1f / 60f;

    /// <summary>Game time after a crash, a revive or a new run that is not steady running yet (the dialogs close, the camera swings back).</summary>
    public const float SettleSeconds = 2f;

    /// <summary>A game that never reaches an awaited moment in this much game time stops the run instead of hanging.</summary>
    private const int StuckFrames = 60 * 60 * 10;

    private readonly PageMainGame page;
    private float quietUntil;

    public MainGameRun(int seed = 1)
    {
        SaveLoadData.store = new MemoryPreferenceStore();
        World = new World(new WorldOptions { Log = new MemoryLog(), Seed = seed });
        World.Input.ScreenWidth = 540;
        World.Input.ScreenHeight = 960;
        Modules.world = World;
        SceneCatalog.RegisterAll(World);
        World.LoadSceneNow(MainScene.Name);
        page = FindPage();
    }

    public World World { get; }

    /// <summary>Frames stepped so far, the menu's included.</summary>
    public int Frames { get; private set; }

    /// <summary>Game time played since the latest <see cref="StartRun"/>.</summary>
    public float RunSeconds { get; private set; }

    public int Runs { get; private set; }

    public int Revives { get; private set; }

    /// <summary>Steps until the pool has built the street and the character stands on it in the menu.</summary>
    public void OpenMenu()
    {
        var start = Frames;
        while (Modules.mainCharacter == null || page.containUIMenu is not { ActiveInHierarchy: true })
        {
            Step(start);
        }

        Step(start);
    }

    /// <summary>
    /// A tap to play in the menu, without the first-run guide; after a game over, the result page's play
    /// button instead, which goes back through the menu to a new run.
    /// </summary>
    public void StartRun()
    {
        Modules.gameGuide = "NO";
        if (ResultPageShown())
        {
            NextRunFromResultPage();
        }
        else
        {
            page.ClickPlayGame(true);
        }

        Runs++;
        RunSeconds = 0f;
        quietUntil = SettleSeconds;
    }

    /// <summary>
    /// One frame of the run, then what the player does about it: a crash is revived, a run that ended
    /// without an offer is followed by the next. Returns the bytes the frame's own step allocated, and
    /// whether it was steady running (in play, no dialog, well past any crash, revive or start).
    /// </summary>
    public (bool Steady, long Bytes) PlayFrame()
    {
        var before = GC.GetAllocatedBytesForCurrentThread();
        World.Step(Frame);
        var bytes = GC.GetAllocatedBytesForCurrentThread() - before;
        Frames++;
        RunSeconds += Frame;
        if (Modules.statusGame == StatusGame.play && page.CheckNoMessageShow())
        {
            return (RunSeconds > quietUntil, bytes);
        }

        quietUntil = RunSeconds + SettleSeconds;
        if (Modules.mesSaveMeBox is { ActiveSelf: true } box && box.GetComponent<MessageSaveMe>() is { mesShow: true, HasLapsed: false } offer)
        {
            // Every crash is revived at the first price, so the run lasts.
            Modules.timeSaveMe = 0;
            Modules.totalKey = 1000;
            offer.ButtonSaveMeClick();
            Revives++;
        }
        else if (CloseGiftBox())
        {
            // The first finished run's gift is taken; its run ends as usual.
        }
        else if (Modules.statusGame == StatusGame.over && ResultPageShown())
        {
            // A fall out of the street ends a run without an offer: on with the next one.
            NextRunFromResultPage();
            Runs++;
        }

        return (false, bytes);
    }

    /// <summary>The next crash is not revived: the run is over, its coins and score banked, its first page shown.</summary>
    public void EndRun()
    {
        var start = Frames;
        while (!OfferShown() && !ResultPageShown())
        {
            Step(start);
        }

        Modules.mesSaveMeBox?.GetComponent<MessageSaveMe>()?.PanelOutsideClick();
        Step(start);
        if (CloseGiftBox())
        {
            Step(start);
        }
    }

    /// <summary>Closes the first-launch gift's box if it is up; true when it was.</summary>
    private bool CloseGiftBox()
    {
        if (page.bonusFirstBox is not { ActiveSelf: true } box)
        {
            return false;
        }

        box.GetComponent<MessageBonusFirst>()?.ButtonCloseBox();
        return true;
    }

    private static bool OfferShown() => Modules.mesSaveMeBox is { ActiveSelf: true };

    private static bool ResultPageShown() =>
        Modules.containHighScore is { ActiveSelf: true } || Modules.containOpenBox is { ActiveSelf: true }
        || Modules.containAchievement is { ActiveSelf: true };

    /// <summary>What the result pages' play button does: the page goes, and the menu starts the next run by itself.</summary>
    private static void NextRunFromResultPage()
    {
        Modules.containHighScore?.SetActive(false);
        Modules.containOpenBox?.SetActive(false);
        Modules.containAchievement?.SetActive(false);
        Modules.autoTapPlay = true;
        Modules.ShowMainPage();
    }

    /// <summary>One frame of waiting for a moment that began to be awaited at frame <paramref name="start"/>.</summary>
    private void Step(int start)
    {
        World.Step(Frame);
        Frames++;
        if (Frames - start > StuckFrames)
        {
            throw new InvalidOperationException($"The game did not get there in ten minutes of game time (status {Modules.statusGame}).");
        }
    }

    private PageMainGame FindPage()
    {
        foreach (var root in World.ActiveScene.RootObjects)
        {
            var found = root.GetComponentInChildren<PageMainGame>();
            if (found != null)
            {
                return found;
            }
        }

        throw new InvalidOperationException("The main scene has no main page.");
    }
}
