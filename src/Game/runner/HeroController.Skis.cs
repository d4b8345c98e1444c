using Zelvorine.Engine.Core;
using Zelvorine.Engine.UI.Widgets;
using Zelvorine.Game.Frontend;
using Zelvorine.Game.State;

namespace Zelvorine.Game.Runner;

/// <summary>
/// The hoverboard from the stock, on a double tap: one board is spent and rides under the hero until its
/// timer panel closes or a crash or a catch takes it. During the first-run guide it can only be called at
/// the guide's board step.
/// </summary>
public sealed partial class HeroController
{
    /// <summary>The board model attached by the last activation.</summary>
    public GameObject? skisNow;

    /// <summary>The board model hidden by the last flight.</summary>
    public GameObject? skisHide;

    public const float RemoveGuideDelay = 1f;
    public const float HideChallengeDelay = 2f;

    partial void OnUseSkis()
    {
        if (Modules.statusGame != StatusGame.play || Modules.useBonus || !CheckAniAllowSkis() || Modules.totalSkis < 1)
        {
            return;
        }

        if (Modules.gameGuide == "YES" && Modules.stepGuide == 4)
        {
            AdvanceGuideToBoard();
        }

        if (Modules.gameGuide == "YES" && Modules.stepGuide != 5)
        {
            return;
        }

        Modules.PlayAudioClipFree(Modules.audioUpSkis, false);
        var icons = Modules.listIconItem;
        Modules.SetPanelShowItem(TypeItems.hoverboard, icons.Count > 0 ? icons[0] : null);
        Modules.useSkis = true;
        Modules.totalSkis -= 1;
        Modules.SaveSkis();
        skisNow = AttachModel(mySkis, ModelSkis);

        if (HasClip(aniCallSkis))
        {
            typeAniRun = BoardFamily(typeAniRun);
            PlayOnce(aniCallSkis, TypeAniRun.callSkis);
        }
        else
        {
            RemoveSpeedSlow();
            if (typeAniRun is TypeAniRun.runNormal or TypeAniRun.runMagnet)
            {
                typeAniRun = BoardFamily(typeAniRun);
                PlayRunClip(typeAniRun);
            }
        }

        ResetDown(false, false);
    }

    /// <summary>A crash or a catch takes the board: its timer panels close at once, which takes it off.</summary>
    partial void EndHoverboardTimers(ref bool ended)
    {
        if (HasTimerPanel(TypeItems.hoverboard))
        {
            RemoveProgress(TypeItems.hoverboard);
            ended = true;
        }
    }

    /// <summary>Hides the first-run guide and lets the page show the missions and challenge.</summary>
    public void RemoveGuide()
    {
        Modules.panelGameGuide?.SetActive(false);
        FindPage()?.ShowMissionsChallenge();
    }

    /// <summary>Hides the challenge panel shown after a letter.</summary>
    public void AudoHideChallenge() => Modules.panelChallenge?.SetActive(false);

    /// <summary>The guide's board step: on to the head start when one is held, else the guide ends here.</summary>
    private void AdvanceGuideToBoard()
    {
        Modules.stepGuide = 5;
        var panel = Modules.panelGameGuide;
        var text = Modules.GetChildGameObject(panel, "TextGuide")?.GetComponent<Label>();
        if (Modules.totalHeadStart >= 1)
        {
            Modules.SetAllowHoverbike(true);
            if (text != null)
            {
                text.Text = AllLanguages.Current(AllLanguages.playUseHoverbike);
            }

            var icon = Modules.GetChildGameObject(panel, "IconItemBuy");
            if (icon != null)
            {
                icon.SetActive(true);
                foreach (var c in icon.Components)
                {
                    c.Enabled = true;
                }
            }

            return;
        }

        if (text != null)
        {
            text.Text = AllLanguages.Current(AllLanguages.playBeginMove);
        }

        Modules.gameGuide = "NO";
        Modules.SaveGameGuide();
        Invoke(nameof(RemoveGuide), RemoveGuideDelay);
    }

    private static TypeAniRun BoardFamily(TypeAniRun family) => family switch
    {
        TypeAniRun.runNormal => TypeAniRun.runSkis,
        TypeAniRun.runMagnet => TypeAniRun.runSkisMagnet,
        _ => family,
    };

    private PageMainGame? FindPage()
    {
        var scene = World.ActiveScene;
        for (var i = 0; i < scene.RootObjects.Count; i++)
        {
            var page = scene.RootObjects[i].GetComponentInChildren<PageMainGame>(includeInactive: true);
            if (page != null)
            {
                return page;
            }
        }

        return null;
    }
}
