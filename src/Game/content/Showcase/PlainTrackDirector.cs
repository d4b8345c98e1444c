using System.Numerics;
using Zelvorine.Engine.Core;
using Zelvorine.Game.Runner;
using Zelvorine.Game.State;

namespace Zelvorine.Game.Content.Showcase;

/// <summary>Starts a run on the test track at once, and a new one a moment after a run ends.</summary>
public sealed class PlainTrackDirector : Component
{
    public HeroController? hero;
    public PlainTrackMover? track;
    public CameraController? cameraController;
    public float restartDelay = 1f;

    protected override void Start()
    {
        Modules.RunOver += OnRunOver;
        StartRun();
    }

    protected override void OnDestroy() => Modules.RunOver -= OnRunOver;

    public void StartRun()
    {
        if (hero == null)
        {
            return;
        }

        track?.ResetPieces();
        Modules.speedGame = 0.78f;
        Modules.speedAddMoreUse = 1f;
        Modules.gameGuide = "NO";
        hero.Transform.Position = new Vector3(0f, 0.05f, 0f);
        Modules.statusGame = StatusGame.play;
        hero.ReStart();
        cameraController?.CallStart();
    }

    private void OnRunOver() => Invoke(nameof(StartRun), restartDelay);
}
