using System.Numerics;
using Zelvorine.Engine.Core;
using Zelvorine.Game.Runner;
using Zelvorine.Game.State;
using Zelvorine.Game.Track;

namespace Zelvorine.Game.Content.Showcase;

/// <summary>
/// Runs the city without the main page: waits for the pool, lays the track at the saved position, starts a
/// run and, when a run ends, saves where the track stood and starts the next run there a moment later.
/// </summary>
public sealed class CityRunDirector : Component
{
    public HeroController? hero;
    public TerrainController? terrain;
    public CreatePoolTerrains? pool;
    public CameraController? cameraController;
    public float restartDelay = 1f;

    /// <summary>The track is laid in the menu state and the run begins this much later, once the segments have reset.</summary>
    public float startDelay = 0.25f;

    /// <summary>Runs started so far.</summary>
    public int RunsStarted { get; private set; }

    protected override void Start()
    {
        Modules.RunOver += OnRunOver;
        Modules.gameGuide = "NO";
        HoldHero(true);
        WaitForPool();
    }

    protected override void OnDestroy() => Modules.RunOver -= OnRunOver;

    /// <summary>Checks every frame until the pool has built every segment.</summary>
    public void WaitForPool()
    {
        if (pool == null || !pool.IsBuilt)
        {
            Invoke(nameof(WaitForPool), 0.05f);
            return;
        }

        PrepareRun();
    }

    /// <summary>The menu's part: a fresh run state and the track at the saved position.</summary>
    public void PrepareRun()
    {
        if (hero == null || terrain == null)
        {
            return;
        }

        Modules.statusGame = StatusGame.menu;
        Modules.speedGame = 0.78f;
        Modules.speedAddMoreUse = 1f;
        Modules.scorePlayer = 0f;
        Modules.runGameOverEffect = false;
        Modules.getPointFirst = false;
        Modules.useBonus = false;
        terrain.ResetTerrain();
        hero.Transform.Position = new Vector3(0f, Modules.pointHeroTerrain + 0.05f, 0f);
        HoldHero(false);
        Invoke(nameof(StartRun), startDelay);
    }

    /// <summary>The tap to play.</summary>
    public void StartRun()
    {
        if (hero == null)
        {
            return;
        }

        Modules.statusGame = StatusGame.play;
        hero.ReStart();
        cameraController?.CallStart();
        RunsStarted++;
    }

    /// <summary>
    /// Until its first segment is laid there is no street under the hero: it is held where it stands, or it
    /// would fall through the world and the camera would follow it under the track.
    /// </summary>
    private void HoldHero(bool hold)
    {
        var body = hero?.Body;
        if (body == null)
        {
            return;
        }

        hero!.RemoveForceHero(false);
        body.IsKinematic = hold;
    }

    private void OnRunOver()
    {
        Modules.UpdateIndexRunTerrain();
        Invoke(nameof(PrepareRun), restartDelay);
    }
}
