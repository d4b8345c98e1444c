using System.Numerics;
using Zelvorine.Engine;
using Zelvorine.Engine.UI;
using Zelvorine.Game.Frontend;
using Zelvorine.Game.Items;
using Zelvorine.Game.State;
using Zelvorine.Engine.Core;
using Zelvorine.Engine.Mathematics;
using Zelvorine.Engine.UI.Widgets;

namespace Zelvorine.Game.Online.Pages;

/// <summary>
/// The new-high-score page at the end of a run that beat the best score: the title, the best score counting
/// up, and the chosen character running into view. A tap (or the back key) moves on to the box page when
/// boxes were collected, otherwise to the ranking page.
/// </summary>
public sealed class PageHighScore : Component
{
    public EffectUpScore? textHighScore;
    public Vector3 pointBeginHero = new(PageStage.X + 3.2f, 0f, 0f);
    public Vector3 pointShowHero = new(PageStage.X, 0f, 0f);
    public Vector3 angleBeginHero = new(0f, 230f, 0f);
    public float speedMove = 3f;
    public GameObject? myHero;
    public Label? textTitleHighScore;
    public Label? textTapToContinue;

    public void CallStart()
    {
        ChangeAllLanguage();
        textHighScore?.StartEffect(Modules.totalScore);
        PageCharacter.Remove(World, myHero);
        var holder = Modules.containHighScore?.Transform ?? Transform;
        myHero = PageCharacter.Create(World, holder, pointBeginHero, Rotation.Euler(angleBeginHero.X, angleBeginHero.Y, angleBeginHero.Z), 1, static hero => hero.aniRunNormal);
    }

    public void ChangeAllLanguage()
    {
        MessageTexts.Show(textTitleHighScore, AllLanguages.otherNewHighScore);
        MessageTexts.Show(textTapToContinue, AllLanguages.otherTapContinue);
    }

    protected override void Update()
    {
        if (myHero != null && !myHero.IsDestroyed)
        {
            var at = myHero.Transform.Position;
            var towards = pointShowHero - at;
            var step = speedMove * Time.DeltaTime;
            myHero.Transform.Position = towards.Length() <= step ? pointShowHero : at + Vector3.Normalize(towards) * step;
        }

        if (World.Input.BackPressed)
        {
            TapToContinue();
        }
    }

    public void TapToContinue()
    {
        Modules.PlayAudioClipFree(Modules.audioButton, false);
        MovePageOver();
    }

    /// <summary>On to the box page with boxes to open, otherwise to the ranking page.</summary>
    public void MovePageOver()
    {
        Modules.containHighScore?.SetActive(false);
        if (Modules.totalMysteryBox >= 1 && Modules.containOpenBox is { IsDestroyed: false })
        {
            Modules.nextPageOpenBox = Modules.OpenBoxToAchievement;
            Modules.OpenPage(Modules.containOpenBox);
            return;
        }

        if (!Modules.OpenPage(Modules.containAchievement))
        {
            Modules.ShowMainPage();
        }
    }
}
