using System.Numerics;
using Zelvorine.Engine.Mathematics;
using Zelvorine.Engine.Storage;
using Zelvorine.Engine.UI.Widgets;
using Zelvorine.Game.Runner.Replay;
using Zelvorine.Game.State;

namespace Zelvorine.Game.Frontend;

/// <summary>
/// Watching a recorded run: the street is laid again from the record's seed, the record's character and stock
/// take the stage, and the run plays from its inputs with the run's camera and in-run screen under a "REPLAY"
/// badge. Nothing of it is saved: the player's saved game is set aside for the replay and read back after it,
/// so coins, keys and best score are as they were. A replay that does not end where its run ended stops and says so.
/// </summary>
public sealed partial class PageMainGame
{
    /// <summary>Seconds the end-of-replay message stays on the menu.</summary>
    public const float ReplayMessageSeconds = 4f;

    private static readonly Color BadgeColor = Color.FromBytes(255, 80, 80);

    private Label? replayBadge;
    private IPreferenceStore? playerStore;
    private RunRecord? tapDue;
    private RunReplayOutcome? endedReplay;
    private float replayMessageLeft;

    /// <summary>A recorded run is being watched.</summary>
    public bool IsWatchingReplay => playerStore != null;

    /// <summary>The badge over the replayed run (and its closing message); null before the first replay.</summary>
    public Label? ReplayBadge => replayBadge;

    /// <summary>Plays a record in the window, from the menu or a result page; false when none can start now.</summary>
    public bool WatchReplay(RunRecord record)
    {
        ArgumentNullException.ThrowIfNull(record);
        var recorder = Modules.runRecorder;
        if (IsWatchingReplay || recorder == null || Modules.statusGame is not (StatusGame.menu or StatusGame.over) || containMainGame == null)
        {
            return false;
        }

        playerStore = SaveLoadData.store;
        SaveLoadData.store = new MemoryPreferenceStore();
        Modules.watchingReplay = true;
        recorder.ReplayEnded -= OnReplayEnded;
        recorder.ReplayEnded += OnReplayEnded;
        RunSetups.Apply(record.Setup);
        recorder.PlayNext(record);
        tapDue = record;
        endedReplay = null;
        Modules.HideResultPages();
        containMainGame.SetActive(true);
        ResetGame();
        ShowBadge(AllLanguages.playReplay);
        return true;
    }

    /// <summary>Shows a line where the badge sits, for a few seconds (a record that cannot be played, none kept).</summary>
    public void ShowReplayMessage(IReadOnlyList<string> text)
    {
        ShowBadge(text);
        replayMessageLeft = ReplayMessageSeconds;
    }

    /// <summary>Every frame at the keys' place: the replay's tap when its menu time has come, its end, the back key.</summary>
    private void StepTheater()
    {
        if (replayMessageLeft > 0f && !IsWatchingReplay)
        {
            replayMessageLeft -= Time.UnscaledDeltaTime;
            if (replayMessageLeft <= 0f)
            {
                replayBadge?.GameObject.SetActive(false);
            }
        }

        if (!IsWatchingReplay)
        {
            return;
        }

        var recorder = Modules.runRecorder;
        if (endedReplay is { } outcome)
        {
            StopWatching(outcome.Matched ? null : AllLanguages.playReplayDrifted);
            return;
        }

        if (World.Input.BackPressed)
        {
            World.Input.TakeBack();
            recorder?.CancelReplay();
            StopWatching(null);
            return;
        }

        if (tapDue is { } record && recorder is { StreetLaid: true } && recorder.MenuFrames >= record.MenuFrames && Modules.statusGame == StatusGame.menu)
        {
            tapDue = null;
            RunSetups.ApplyGuide(record.Setup);
            ClickPlayGame(false);
        }
    }

    private void OnReplayEnded(RunReplayOutcome outcome)
    {
        endedReplay = outcome;
        if (!outcome.Matched)
        {
            World.Log.Warn("The replay stopped: " + outcome.Message + ".");
        }
    }

    /// <summary>Back to the menu with the player's own saved game, and the replay's closing line if it went wrong.</summary>
    private void StopWatching(IReadOnlyList<string>? message)
    {
        endedReplay = null;
        tapDue = null;
        SaveLoadData.store = playerStore!;
        playerStore = null;
        Modules.watchingReplay = false;
        Time.TimeScale = 1f;
        Modules.LoadDataSave();
        Modules.HideResultPages();
        GoHome();
        if (message != null)
        {
            ShowReplayMessage(message);
        }
        else
        {
            replayBadge?.GameObject.SetActive(false);
        }
    }

    private void ShowBadge(IReadOnlyList<string> text)
    {
        var parent = containUIPlay?.Transform.Parent ?? containMainGame?.Transform;
        if (parent == null)
        {
            return;
        }

        replayBadge ??= MessageWidgets.Text(World, "ReplayBadge", parent, new Vector2(0f, 300f), new Vector2(460f, 60f), string.Empty, 30, BadgeColor);
        replayBadge.GameObject.SetActive(true);
        MessageTexts.Show(replayBadge, text);
    }
}
