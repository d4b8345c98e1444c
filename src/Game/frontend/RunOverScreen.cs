using System.Globalization;
using Zelvorine.Engine.Core;
using Zelvorine.Engine.Mathematics;
using Zelvorine.Engine.UI.Widgets;
using Zelvorine.Game.Runner;
using Zelvorine.Game.State;

namespace Zelvorine.Game.Frontend;

/// <summary>
/// The end of a run until the result pages exist: the run's score and coins over the stopped street, and a
/// tap anywhere starts the next run. It appears when the registry reports a run over without a result page.
/// </summary>
public sealed class RunOverScreen : Component
{
    /// <summary>The full-screen panel shown at the end of a run; a tap on it starts the next run.</summary>
    public GameObject? panel;

    public Label? textScore;
    public Label? textCoins;
    public Label? textBest;
    public Label? textTapToPlay;

    /// <summary>How the scene starts a run (its track, hero and pursuer); unset, the hero and the pursuer simply restart.</summary>
    public Action? startRun;

    public bool IsShown => panel != null && !panel.IsDestroyed && panel.ActiveInHierarchy;

    protected override void Awake() => Modules.RunOver += OnRunOver;

    protected override void OnDestroy() => Modules.RunOver -= OnRunOver;

    /// <summary>Shows the run's result and waits for a tap.</summary>
    public void Show()
    {
        if (panel == null || panel.IsDestroyed)
        {
            return;
        }

        MessageTexts.Show(textScore, MathUtil.RoundToInt(Modules.scorePlayer).ToString(CultureInfo.InvariantCulture));
        MessageTexts.Show(textCoins, "+" + Modules.coinPlayer.ToString(CultureInfo.InvariantCulture) + " " + AllLanguages.Current(AllLanguages.playCoins));
        MessageTexts.Show(textBest, AllLanguages.Current(AllLanguages.playHighScore) + "  " + MathUtil.RoundToInt(Modules.totalScore).ToString(CultureInfo.InvariantCulture));
        MessageTexts.Show(textTapToPlay, AllLanguages.menuTapToPlay);
        panel.SetActive(true);
    }

    /// <summary>The tap: the run state is reset and the next run starts.</summary>
    public void TapToPlay()
    {
        if (!IsShown)
        {
            return;
        }

        panel!.SetActive(false);
        Modules.ResetGame();
        Modules.PlayAudioClipFree(Modules.audioPoStart, false);
        if (startRun != null)
        {
            startRun();
            return;
        }

        Modules.statusGame = StatusGame.play;
        var heroObject = Modules.mainCharacter;
        if (heroObject != null && !heroObject.IsDestroyed)
        {
            heroObject.GetComponent<HeroController>()?.ReStart();
        }

        EnemyController.FindIn(World)?.ReStart(false);
    }

    private void OnRunOver()
    {
        // A screen of a world that has gone (an earlier scene) stays quiet.
        if (IsDestroyed || GameObject.IsDestroyed)
        {
            return;
        }

        Show();
    }
}
