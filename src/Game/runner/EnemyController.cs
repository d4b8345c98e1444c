using System.Numerics;
using Zelvorine.Engine.Animation;
using Zelvorine.Engine.Core;
using Zelvorine.Engine.Mathematics;
using Zelvorine.Game.State;

namespace Zelvorine.Game.Runner;

/// <summary>
/// The police pursuer behind the hero. It repeats the hero's path and state a few physics steps late, so it
/// jumps where the hero jumped and runs in the hero's lane, and it runs between a near point (visible just
/// behind the hero) and a far point (out of view) as the pursuer counter <see cref="Modules.distanceEnemy"/>
/// says: a stumble brings it near, time lets it fall back, a second stumble lets it catch the hero.
/// </summary>
public sealed partial class EnemyController : Component
{
    public AnimationPlayer? aniEnemy;
    public AnimationClip? aniRun;
    public AnimationClip? aniJump;
    public AnimationClip? aniFall;
    public AnimationClip? aniStan;
    public AnimationClip? aniAttack;
    public AnimationClip? aniIdleStart;

    /// <summary>Multiplier on every clip speed.</summary>
    public float numEditSpeed = 0.75f;

    public StatusHero mesRunAniNow = StatusHero.run;
    public StatusHero mesRunAniOld = StatusHero.run;

    /// <summary>Hero position minus pursuer position, taken at a run start.</summary>
    public Vector3 detalPoint;

    /// <summary>How many physics steps the copied path lags behind the hero.</summary>
    public int timeDelayFollow = 10;

    /// <summary>Plays the near and far calls.</summary>
    public bool playAudio = true;

    public List<Vector3> stepHero = new();
    public List<StatusHero> aniHero = new();

    /// <summary>Speed of the near/far run, units per second before the game speed.</summary>
    public int speedMoveNearFar = 15;

    public float pointZNear = -3.5f;
    public float pointZFar = -16f;
    public float pointX = 1f;

    private int oldDistanceEnemy = 1;
    private bool mesMoveNearFar;
    private bool overGame;
    private HeroController? myHero;
    private Vector3 pointNewEnemy;
    private float speedMove = 1f;
    private float pointFinalMove = 1f;
    private int sightCheckMove = 1;

    /// <summary>A near or far run is under way.</summary>
    public bool IsMovingNearFar => mesMoveNearFar;

    /// <summary>The model is shown (its parts are active).</summary>
    public bool IsMeshShown
    {
        get
        {
            foreach (var child in Transform.Children)
            {
                if (child.GameObject.ActiveSelf)
                {
                    return true;
                }
            }

            return false;
        }
    }

    /// <summary>Where the pursuer is heading sideways and in height.</summary>
    public Vector3 PointNewEnemy => pointNewEnemy;

    /// <summary>The pursuer of a world, or null when the scene has none.</summary>
    public static EnemyController? FindIn(World world)
    {
        ArgumentNullException.ThrowIfNull(world);
        foreach (var root in world.ActiveScene.RootObjects)
        {
            var found = root.GetComponentInChildren<EnemyController>();
            if (found != null && !found.IsDestroyed)
            {
                return found;
            }
        }

        return null;
    }

    protected override void Start() => CallAniNew(aniIdleStart, StatusHero.idle, true, 1f, 0f, -1f);

    /// <summary>Starts following at a run start or a revive: fresh recordings, placed at the counter's distance.</summary>
    public void ReStart(bool firstStart)
    {
        overGame = false;
        stepHero = new List<Vector3>();
        aniHero = new List<StatusHero>();
        SetNearFarPoint(true);
        var heroObject = Modules.mainCharacter;
        myHero = heroObject != null && !heroObject.IsDestroyed ? heroObject.GetComponent<HeroController>() : null;
        if (heroObject != null && !heroObject.IsDestroyed)
        {
            detalPoint = heroObject.Transform.Position - Transform.Position;
        }

        if (!firstStart)
        {
            PlayAnimationFor(StatusHero.run);
        }
    }

    /// <summary>Records where the hero is and what it does, and takes the entry from the delay ago as the target.</summary>
    protected override void FixedUpdate()
    {
        if (IsFrozen())
        {
            return;
        }

        var heroObject = Modules.mainCharacter;
        if (heroObject == null || heroObject.IsDestroyed)
        {
            return;
        }

        stepHero.Add(heroObject.Transform.Position);
        aniHero.Add(myHero?.statusHero ?? StatusHero.run);
        if (stepHero.Count < Math.Max(1, timeDelayFollow))
        {
            return;
        }

        var p = stepHero[0] - detalPoint;
        // Once the run is over the pursuer goes for the hero's own lane.
        var x = Modules.statusGame == StatusGame.over && myHero != null ? myHero.GetOldPoint().X : p.X;
        pointNewEnemy = new Vector3(x, p.Y, Transform.Position.Z);
        mesRunAniNow = aniHero[0];
        stepHero.RemoveAt(0);
        aniHero.RemoveAt(0);
    }

    protected override void Update()
    {
        if (IsFrozen())
        {
            return;
        }

        var status = Modules.statusGame;
        if ((status is StatusGame.over or StatusGame.stop) && !overGame)
        {
            StartEndClip();
        }

        if (Modules.distanceEnemy != oldDistanceEnemy && Modules.distanceEnemy != 0)
        {
            oldDistanceEnemy = Modules.distanceEnemy;
            MoveNearFarFollow();
        }

        StepNearFar();
        var position = Transform.Position;
        var target = new Vector3(pointNewEnemy.X, pointNewEnemy.Y, position.Z);
        Transform.Position = MathUtil.Lerp(position, target, 20f * Time.DeltaTime);

        if (status == StatusGame.play && mesRunAniNow != mesRunAniOld)
        {
            PlayAnimation();
            mesRunAniOld = mesRunAniNow;
        }

        // A finished run clip restarts, a finished jump clip repeats while the copied hero is still in the air.
        if (status != StatusGame.over && mesRunAniNow != StatusHero.fall && aniEnemy != null && !aniEnemy.IsPlaying())
        {
            PlayAnimation();
        }
    }

    /// <summary>The pursuer rests while the game is paused or not yet running.</summary>
    private bool IsFrozen() => Time.TimeScale == 0f || Modules.statusGame is StatusGame.menu or StatusGame.start or StatusGame.pause;

    /// <summary>At the end of a run, once: the attack for a catch, the stunned clip for a crash.</summary>
    private void StartEndClip()
    {
        var state = myHero?.statusHero ?? StatusHero.run;
        switch (state)
        {
            case StatusHero.fallC:
                CallAniNew(aniAttack, StatusHero.fallC, false, 1f, 0f, -1f);
                break;
            case StatusHero.fallB:
            case StatusHero.fallA:
                CallAniNew(aniStan, state, false, 1f, 0f, -1f);
                break;
            default:
                return;
        }

        overGame = true;
    }
}
