using System.Globalization;
using Zelvorine.Engine.Core;
using Zelvorine.Engine.UI.Dialogs;
using Zelvorine.Engine.UI.Widgets;
using Zelvorine.Game.Runner;
using Zelvorine.Game.Runner.Replay;
using Zelvorine.Game.State;

namespace Zelvorine.Game.Frontend;

/// <summary>
/// An in-run button that spends one head start (a ride on the hoverbike) or one score booster (one more
/// on the multiplier). It works only while the run plays, the head start only in the start-of-run window,
/// and closes when the last one is spent.
/// </summary>
public sealed class ButtonItemBuy : Component, IHasItemCode
{
    public const string HeadStart = "headStart";
    public const string ScoreBooster = "scoreBooster";

    /// <summary>"headStart" or "scoreBooster".</summary>
    public string codeItem { get; set; } = HeadStart;

    /// <summary>
    /// The button of this object calls this component: a copy of a template gets the template's click
    /// handlers, which would act on the template, so they are replaced by this copy's own.
    /// </summary>
    protected override void Awake()
    {
        var button = GetComponent<Button>();
        if (button != null)
        {
            button.OnClick.RemoveAll(static handler => handler.Target is ButtonItemBuy);
            button.OnClick.Add(ClickButton);
        }
    }

    public void ClickButton()
    {
        if (Modules.statusGame != StatusGame.play)
        {
            return;
        }

        Modules.NoteRunInput(codeItem == HeadStart ? RunInputKind.headStart : RunInputKind.scoreBooster);

        if (codeItem == HeadStart)
        {
            UseHeadStart();
        }
        else if (codeItem == ScoreBooster)
        {
            UseScoreBooster();
        }
    }

    /// <summary>Hides the first-run guide and lets the page show the run's missions and challenge.</summary>
    public void RemoveGuide()
    {
        Modules.panelGameGuide?.SetActive(false);
        FindPage()?.ShowMissionsChallenge();
    }

    private void UseHeadStart()
    {
        if (!Modules.allowUseHoverbike)
        {
            return;
        }

        if (Modules.gameGuide == "YES")
        {
            if (Modules.stepGuide != 5)
            {
                return;
            }

            Modules.stepGuide += 1;
            var panel = Modules.panelGameGuide;
            MessageTexts.Show(Modules.GetChildGameObject(panel, "TextGuide")?.GetComponent<Label>(), AllLanguages.playBeginMove);
            Modules.GetChildGameObject(panel, "IconItemBuy")?.SetActive(false);
            Modules.gameGuide = "NO";
            Modules.SaveGameGuide();
            Invoke(nameof(RemoveGuide), 1f);
        }

        if (Modules.totalHeadStart < 1)
        {
            return;
        }

        Modules.totalHeadStart -= 1;
        Modules.SaveHeadStart();
        Spent(Modules.totalHeadStart, TypeItems.hoverbike);
    }

    private void UseScoreBooster()
    {
        if (Modules.gameGuide == "YES" || Modules.totalScoreBooster < 1)
        {
            return;
        }

        Modules.totalScoreBooster -= 1;
        Modules.SaveScoreBooster();
        Spent(Modules.totalScoreBooster, TypeItems.scoreBooster);
    }

    private void Spent(int left, TypeItems power)
    {
        var number = Modules.GetChildGameObject(GameObject, "Number")?.GetComponent<Label>();
        if (number != null)
        {
            number.Text = left.ToString(CultureInfo.InvariantCulture);
        }

        var heroObject = Modules.mainCharacter;
        var hero = heroObject != null && !heroObject.IsDestroyed ? heroObject.GetComponent<HeroController>() : null;
        hero?.RunFunctionItem(power, hero.Transform.Position.X, true);
        if (left == 0)
        {
            var animator = GetComponent<UIAnimator>();
            if (animator != null)
            {
                animator.SetTrigger(UIAnimator.CloseTrigger);
            }
            else
            {
                GameObject.SetActive(false);
            }
        }
    }

    private PageMainGame? FindPage()
    {
        foreach (var root in World.ActiveScene.RootObjects)
        {
            var page = root.GetComponentInChildren<PageMainGame>();
            if (page != null)
            {
                return page;
            }
        }

        return null;
    }
}
