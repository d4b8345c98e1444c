using Zelvorine.Engine.Core;
using Zelvorine.Game.Runner;
using Zelvorine.Game.State;
using Zelvorine.Game.Track;

namespace Zelvorine.Game.Frontend;

/// <summary>
/// The main page of the game: the menu, the start of a run and the in-run screen. It sits on the main
/// camera, whose menu animation ends in <see cref="StartMainGame"/>. When it is created it registers the
/// scene's shared objects; when the scene starts it puts the menu up (<see cref="ResetGame"/>).
/// </summary>
public sealed partial class PageMainGame : Component
{
    protected override void Awake()
    {
        originSwipeDistX = minSwipeDistX;
        originSwipeDistY = minSwipeDistY;
        UpdateValueSensitivity();
        RegisterSceneObjects();
        ChangeAllLanguage();
    }

    protected override void Start()
    {
        if (containMainGame == null)
        {
            // A scene without the menu (a test street) uses the page for its touches only.
            return;
        }

        // The counters start from the stock the player has: only what arrives while the menu is open is new.
        oldValueSkis = Modules.totalSkis;
        oldValueKeys = Modules.totalKey;
        InvokeRepeating(nameof(EffectAddSkisKeys), 2f, 2f);
        WaitForPool();
    }

    /// <summary>The menu's street needs the built segments; without a loading screen the pool may still be building.</summary>
    public void WaitForPool()
    {
        var pool = Terrain?.poolTerrains;
        var waiting = pool != null && !pool.IsBuilt;
        Modules.ShowWaitAMoment(waiting);
        if (waiting)
        {
            Invoke(nameof(WaitForPool), 0.05f);
            return;
        }

        ResetGame();
        OfferWaitingBoxes();
    }

    protected override void Update()
    {
        StepStartSequence();
        if (TakeReplayedKeys())
        {
            return;
        }

        if (Time.TimeScale == 0f)
        {
            // Paused: a touch in progress is dropped and must be lifted before it can swipe again.
            InputButtonUp();
            return;
        }

        if (World.Input.BackPressed && HandleBackKey())
        {
            return;
        }

        if (containMainGame != null && Modules.statusGame == StatusGame.menu && MenuKeyStartsRun())
        {
            return;
        }

        HandleKeys();
    }

    protected override void LateUpdate()
    {
        if (containMainGame != null)
        {
            ShowRunCounters();
        }
    }

    private HeroController? Hero => Modules.mainCharacter != null && !Modules.mainCharacter.IsDestroyed
        ? Modules.mainCharacter.GetComponent<HeroController>()
        : null;

    private TerrainController? Terrain => GetComponent<TerrainController>();
}
