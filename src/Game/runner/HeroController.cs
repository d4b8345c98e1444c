using System.Numerics;
using Zelvorine.Engine.Core;
using Zelvorine.Engine.Physics;
using Zelvorine.Game.State;

namespace Zelvorine.Game.Runner;

/// <summary>
/// The hero of a run: three lanes, lane changes, jumps with a hover at the apex, rolls, falls and
/// landings, and a one-swipe buffer. The hero never moves forward — the track comes to it — so its z is
/// always 0; it moves only sideways and up and down. A copy shown in menus (<see cref="onlyShowMenu"/> ≥ 1)
/// does nothing each frame.
/// </summary>
public sealed partial class HeroController : Component
{
    // ---- tunables (the template may override them) ----
    public float numSpeedAct = 2f;
    public float moveLeftRight = 5f;
    public float speedMoveLeftRight = 1f;
    public float speedMoveBack = 1f;
    public float jumpNormalHeight = 5f;
    public float speedJumpNormal = 1f;
    public float jumpPowerHeight = 7f;
    public float speedJumpPower = 1f;
    public float jumpRocketHeight = 20f;
    public float speedJumpRocket = 1f;
    public float jumpJumperHeight = 20f;
    public float speedJumpJumper = 1f;
    public float jumpCableHeight = 20f;
    public float speedJumpCable = 1f;
    public float jumpBonusHeight = 10f;
    public float speedJumpBonus = 1f;

    /// <summary>Probe point on the hero from which ground and ceiling rays are cast.</summary>
    public GameObject? pointCheckRay;

    /// <summary>The hero's collision box, squashed during a roll.</summary>
    public GameObject? myCollider;

    /// <summary>The follow camera, nudged on lane changes, jumps and landings (found in the scene when unset).</summary>
    public CameraController? cameraController;

    public float timeFallNormal = 0.2f;
    public float timeFallPower = 0.3f;
    public float timeFallJumper = 2f;

    public StatusHero statusHero = StatusHero.run;
    public int onlyShowMenu;

    // ---- movement state ----
    private int numberLaneOld;
    private int numberLaneNew;
    private Vector3 oldPointBefore;
    private bool mesStartMove;
    private bool doneMoveLeftRight = true;
    private bool stopMoveLeftRight;
    private int sightCheckMove = 1;
    private float speedMove;
    private bool mesStartJump;
    private bool doneJumpHero = true;
    private float speedJump;
    private float maxHeightJump = 100f;
    private float timeBeginJump = 1f;
    private float timeLerpJump = 100f;
    private float countTimeFallNormal;
    private float countTimeFallPower;
    private float countTimeFallJumper;
    private bool checkFalling;
    private bool isDown;
    private int addMoreMove;
    private int handleJumpSkisWall;
    private bool mesStartBack;
    private bool doneBackHero = true;
    private bool overBonusRoad;
    private float originScaleY = 1f;
    private float originScaleX = 1f;
    private float originPointY = 0.5f;

    private Rigidbody? body;

    public int NumberLane => numberLaneOld;

    public int NumberLaneTarget => numberLaneNew;

    public bool IsRolling => isDown;

    public bool IsFalling => checkFalling;

    public bool IsJumping => !doneJumpHero;

    public bool IsChangingLane => !doneMoveLeftRight;

    public bool IsBouncingBack => !doneBackHero;

    public int BufferedMove => addMoreMove;

    /// <summary>The hero's model is hidden for the bonus road's flight.</summary>
    public bool HideMeshBonus { get; private set; }

    public Rigidbody? Body => body;

    protected override void Awake()
    {
        body = GetComponent<Rigidbody>();
        if (myCollider != null)
        {
            originScaleY = myCollider.Transform.LocalScale.Y;
            originScaleX = myCollider.Transform.LocalScale.X;
            originPointY = myCollider.Transform.LocalPosition.Y;
        }
    }

    protected override void Start()
    {
        if (cameraController == null)
        {
            FindCamera();
        }
    }

    /// <summary>Marks this copy as a menu model: 1 or more drops its physics, 2 or more its shadow too.</summary>
    public void SetupShowMenu(int indexValue)
    {
        onlyShowMenu = indexValue;
        if (indexValue >= 1)
        {
            if (body != null)
            {
                World.DestroyComponent(body);
                body = null;
            }

            if (myCollider != null)
            {
                World.DestroyImmediate(myCollider);
                myCollider = null;
            }
        }

        if (indexValue >= 2)
        {
            var shadow = GetComponent<ShadowFixed>();
            if (shadow != null)
            {
                World.DestroyComponent(shadow);
            }
        }
    }

    /// <summary>Puts the hero at the start of a run, also after a revive.</summary>
    public void ReStart()
    {
        if (onlyShowMenu >= 1)
        {
            return;
        }

        cameraController?.ResetTimeFollow();
        ResetStatus();
        ResetDown(false, false);
        numberLaneOld = numberLaneNew = 0;
        handleJumpSkisWall = 0;
        addMoreMove = 0;
        var p = Transform.Position;
        Transform.Position = new Vector3(0f, p.Y, 0f);
        oldPointBefore = Transform.Position;
        overBonusRoad = false;
        checkFalling = false;
        AddForceHero(7f);
        statusHero = StatusHero.run;
        OnRunRestarted();
        CancelInvoke();
        Invoke(nameof(UpdateFarEnemy), Modules.timeFarEnemy);
        InvokeRepeating(nameof(CheckCeintBlock), 0.5f, 0.5f);
    }

    /// <summary>Clears all three motions: lane change, rise and bounce-back.</summary>
    public void ResetStatus()
    {
        mesStartMove = false;
        mesStartJump = false;
        mesStartBack = false;
        doneMoveLeftRight = true;
        doneJumpHero = true;
        doneBackHero = true;
    }

    /// <summary>The last settled point: the bounce-back target and the pursuer's anchor.</summary>
    public Vector3 GetOldPoint() => oldPointBefore;

    /// <summary>The pursuer falls back one step (near → far) some seconds after a stumble or a run start.</summary>
    public void UpdateFarEnemy()
    {
        Modules.distanceEnemy += 1;
        if (Modules.distanceEnemy >= 3)
        {
            Modules.distanceEnemy = 2;
        }
    }

    protected override void Update()
    {
        if (onlyShowMenu >= 1 || Modules.statusGame == StatusGame.stop)
        {
            return;
        }

        ReturnRunBasic();
        StepPileStop();
        StepLaneChange();
        StepRise();
        StepBounceBack();
        StepBalloonRise();
        if (body != null && body.IsSleeping)
        {
            body.WakeUp();
        }

        if (Modules.statusGame != StatusGame.play)
        {
            return;
        }

        var p = Transform.Position;
        if (Modules.useBonus && p.Y < -5f)
        {
            SetDownBonusRoad(0);
            return;
        }

        if (p.Y < -50f || p.X > 10f || p.X < -10f)
        {
            LeaveWorld();
        }
    }

    private void LeaveWorld()
    {
        Modules.statusGame = StatusGame.over;
        if (Modules.startViewOnline)
        {
            // A fall in a race loses it: the race's end shows the result instead of the run's pages.
            OnLeaveWorldRace();
            return;
        }

        Modules.HandleGameOver();
    }

    private void FindCamera()
    {
        foreach (var root in World.ActiveScene.RootObjects)
        {
            var found = root.GetComponentInChildren<CameraController>();
            if (found != null)
            {
                cameraController = found;
                return;
            }
        }
    }
}
