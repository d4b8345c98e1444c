using System.Numerics;
using Zelvorine.Engine.Core;
using Zelvorine.Engine.Input;
using Zelvorine.Game.Frontend;
using Zelvorine.Game.Runner;
using Zelvorine.Game.State;

namespace Zelvorine.Game.Content.Showcase;

/// <summary>
/// Starts a run on the chase track at once, and the next one when the run-over screen is tapped: the run state
/// reset, the street back in order, the hero in the middle lane and the officer near behind it with his call.
/// The demo variants open the pause or take the revive by themselves, in real time.
/// </summary>
public sealed class ChaseRunDirector : Component
{
    public HeroController? hero;
    public EnemyController? pursuer;
    public PlainTrackMover? track;
    public CameraController? cameraController;
    public PageMainGame? page;
    public ChaseDemo demo = ChaseDemo.none;

    /// <summary>Real seconds into a run at which the pause demo pauses, and how long it stays paused.</summary>
    public float pauseAtSeconds = 0.8f;
    public float pausedSeconds = 1.5f;

    /// <summary>Real seconds the revive demo lets the offer stand before it takes it.</summary>
    public float reviveAfterSeconds = 1.2f;

    private float runClock;
    private float offerClock;
    private bool paused;
    private bool resumed;
    private bool pauseWasOpen;

    /// <summary>Runs started so far.</summary>
    public int RunsStarted { get; private set; }

    protected override void Start()
    {
        if (demo == ChaseDemo.revive)
        {
            Modules.totalKey = Math.Max(Modules.totalKey, 15);
        }

        StartRun();
    }

    public void StartRun()
    {
        if (hero == null)
        {
            return;
        }

        Modules.ResetGame();
        track?.ResetPieces();
        ShowTrains();
        Modules.gameGuide = "NO";
        hero.Transform.Position = new Vector3(0f, 0.05f, 0f);
        Modules.statusGame = StatusGame.play;
        hero.ReStart();
        pursuer?.ReStart(false);
        cameraController?.CallStart();
        Modules.PlayAudioClipFree(Modules.audioPoStart, false);
        runClock = 0f;
        offerClock = 0f;
        paused = false;
        resumed = false;
        RunsStarted++;
    }

    protected override void Update()
    {
        var dt = Time.UnscaledDeltaTime;
        runClock += dt;
        ResumeOnPauseKey();

        if (demo == ChaseDemo.pause)
        {
            StepPauseDemo();
        }
        else if (demo == ChaseDemo.revive)
        {
            StepReviveDemo(dt);
        }
    }

    /// <summary>
    /// The desktop's pause key on the pause dialog resumes, as its resume button does (the page's own key
    /// handling opens the dialog). Only a dialog already open in an earlier frame is resumed, so the press
    /// that opened it does not close it again.
    /// </summary>
    private void ResumeOnPauseKey()
    {
        var box = Modules.mesPauseGame;
        var dialog = box != null && !box.IsDestroyed ? box.GetComponent<MessagePauseGame>() : null;
        var open = dialog != null && dialog.GameObject.ActiveInHierarchy && !dialog.IsResuming;
        if (open && pauseWasOpen && World.Input.GetKeyDown(Key.Pause))
        {
            dialog!.ButtonCloseClick();
        }

        pauseWasOpen = open;
    }

    private void StepPauseDemo()
    {
        var box = Modules.mesPauseGame;
        var dialog = box != null && !box.IsDestroyed ? box.GetComponent<MessagePauseGame>() : null;
        if (!paused && runClock >= pauseAtSeconds && Modules.statusGame == StatusGame.play)
        {
            paused = true;
            page?.ButtonPauseGameClick();
        }
        else if (paused && !resumed && runClock >= pauseAtSeconds + pausedSeconds)
        {
            resumed = true;
            dialog?.ButtonCloseClick();
        }
    }

    private void StepReviveDemo(float dt)
    {
        var box = Modules.mesSaveMeBox;
        if (box == null || box.IsDestroyed || !box.ActiveInHierarchy)
        {
            offerClock = 0f;
            return;
        }

        offerClock += dt;
        if (offerClock >= reviveAfterSeconds)
        {
            offerClock = 0f;
            box.GetComponent<MessageSaveMe>()?.ButtonSaveMeClick();
        }
    }

    /// <summary>Trains cleared by a revive stand again for the next run.</summary>
    private void ShowTrains()
    {
        if (track == null)
        {
            return;
        }

        for (var i = 0; i < track.Transform.ChildCount; i++)
        {
            var piece = track.Transform.GetChild(i);
            for (var j = 0; j < piece.ChildCount; j++)
            {
                var child = piece.GetChild(j).GameObject;
                if (child.Name == ChaseScene.TrainName)
                {
                    child.SetActive(true);
                }
            }
        }
    }
}
