using Zelvorine.Game.Frontend;
using Zelvorine.Game.Track;
using Zelvorine.Engine.UI.Dialogs;
using Zelvorine.Engine.UI.Widgets;
using Zelvorine.Engine.Mathematics;
using Zelvorine.Engine.Core;

namespace Zelvorine.Game.State;

/// <summary>
/// The loading screen: a second after it opens the track-segment pool starts building (one segment per
/// physics step) while the bar fills from <see cref="colorStart"/> to <see cref="colorEnd"/>, polled 50 times a
/// second; when the pool is whole the closing effect plays and 1.2 s later the main scene opens in its place.
/// A pool still unfinished after <see cref="maxWaitSeconds"/> is reported on the screen and in the log, and
/// the main scene opens all the same (it waits for the rest of the pool itself).
/// </summary>
public sealed class LoadController : Component
{
    public const float RunDelay = 1f;
    public const float PollInterval = 0.02f;
    public const float NextSceneDelay = 1.2f;

    public string nameSceneLoad = "MainGame";
    public GameObject? poolTerrains;
    public GameObject? poolOthers;
    public Picture? imgProgress;
    public Color colorStart = Color.FromBytes(255, 150, 30);
    public Color colorEnd = Color.FromBytes(80, 225, 120);
    public GameObject? effectPanel;

    /// <summary>Seconds from the start of the build after which a pool still unfinished no longer holds the player.</summary>
    public float maxWaitSeconds = 30f;

    /// <summary>Where the screen says that the build is slow; hidden until then.</summary>
    public Label? textSlow;

    private float buildStarted;
    private bool leaving;

    protected override void Awake() => nameSceneLoad = "MainGame";

    protected override void Start() => CallStart();

    public void CallStart()
    {
        Modules.poolTerrains = poolTerrains ?? Modules.poolTerrains;
        Modules.poolOthers = poolOthers ?? Modules.poolOthers;
        textSlow?.GameObject.SetActive(false);
        if (imgProgress != null)
        {
            imgProgress.FillAmount = 0f;
            imgProgress.Color = colorStart;
        }

        Invoke(nameof(CallRun), RunDelay);
    }

    public void CallRun()
    {
        Pool?.CallStart();
        buildStarted = (float)Time.FrameTime;
        Invoke(nameof(CheckProgress), PollInterval);
    }

    public void CheckProgress()
    {
        var pool = Pool;
        var fill = pool != null ? pool.GetPercent() : 1f;
        if (imgProgress != null)
        {
            imgProgress.FillAmount = MathUtil.Clamp01(fill);
            imgProgress.Color = Color.Lerp(colorStart, colorEnd, MathUtil.Clamp01(fill));
        }

        if (fill >= 1f)
        {
            Leave();
            return;
        }

        if (Time.FrameTime - buildStarted >= maxWaitSeconds)
        {
            World.Log.Warn($"The track pool is still unfinished after {maxWaitSeconds:0} s ({fill:P0}); the main scene opens and finishes it.");
            if (textSlow != null)
            {
                textSlow.GameObject.SetActive(true);
                textSlow.Font = AllLanguages.CurrentFontB;
                textSlow.Text = AllLanguages.Current(AllLanguages.loadSlow);
            }

            Leave();
            return;
        }

        Invoke(nameof(CheckProgress), PollInterval);
    }

    public void NextScene()
    {
        CancelInvoke();
        World.LoadScene(nameSceneLoad);
    }

    private CreatePoolTerrains? Pool => poolTerrains is { IsDestroyed: false } pool ? pool.GetComponent<CreatePoolTerrains>() : null;

    private void Leave()
    {
        if (leaving)
        {
            return;
        }

        leaving = true;
        if (effectPanel != null && !effectPanel.IsDestroyed)
        {
            effectPanel.SetActive(true);
            effectPanel.GetComponent<RunEffectPanel>()?.CallClose();
        }

        Invoke(nameof(NextScene), NextSceneDelay);
    }
}
