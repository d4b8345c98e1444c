/*
 * Connects the page to code that finds scene objects through the static Modules fields, such as
 * the item buttons and the rival marker. RegisterSceneObjects first checks that the page belongs
 * to the main scene, then makes sure the run recorder and its frame-end component exist, and fills
 * the shared fields. It ends by merging the dialogs listed by MenuDialogs into otherMessages. It
 * has to run before the methods that read those fields.
 */
using Zelvorine.Engine.Core;
using Zelvorine.Game.Runner.Replay;
using Zelvorine.Game.State;

namespace Zelvorine.Game.Frontend;

/// <summary>The scene's shared objects, copied into the registry under the same names when the page is created.</summary>
public sealed partial class PageMainGame
{
    /// <summary>An object the page was not given keeps what its own builder registered (the run screen, the timer panels).</summary>
    private void RegisterSceneObjects()
    {
        // This one field decides for the whole method: without it no recorder is added and no
        // dialog is listed, even if other fields are set.
        if (containMainGame == null)
        {
            // Not the main scene's page: the scene registers what it has itself.
            return;
        }

        Modules.containMainGame = containMainGame ?? Modules.containMainGame;
        // A component already on the object is reused, so a repeated call does not add a second
        // recorder. TakeReplayedKeys reads this entry to perform recorded keys.
        Modules.runRecorder = GameObject.GetComponent<RunRecorder>() ?? GameObject.AddComponent<RunRecorder>();
        if (GameObject.GetComponent<RunFrameEnd>() == null)
        {
            // Relies on runRecorder having been set just above. A RunFrameEnd that is already
            // present keeps the recorder it has.
            GameObject.AddComponent<RunFrameEnd>().recorder = Modules.runRecorder;
        }
        Modules.containHeroConstruct = containHeroConstruct ?? Modules.containHeroConstruct;
        Modules.containAchievement = containAchievement ?? Modules.containAchievement;
        Modules.containShopItem = containShopItem ?? Modules.containShopItem;
        Modules.containHighScore = containHighScore ?? Modules.containHighScore;
        // OfferWaitingBoxes falls back to this entry when the page's own field is null.
        Modules.containOpenBox = containOpenBox ?? Modules.containOpenBox;
        Modules.textCoinPlay = textCoinPlay ?? Modules.textCoinPlay;
        Modules.textScorePlay = textScorePlay ?? Modules.textScorePlay;
        Modules.textXPointPlay = textXPointPlay ?? Modules.textXPointPlay;
        Modules.bonusFirstBox = bonusFirstBox ?? Modules.bonusFirstBox;
        Modules.resultOnlineBox = resultOnlineBox ?? Modules.resultOnlineBox;
        Modules.panelEffectAddPoint = panelEffectAddPoint ?? Modules.panelEffectAddPoint;
        // UpdateAvatarEnemy takes this panel and panelViewEnemy from the registry, not from the
        // page's fields, so it also works with panels registered elsewhere.
        Modules.panelHighScoreNow = panelHighScoreNow ?? Modules.panelHighScoreNow;
        Modules.panelViewEnemy = panelViewEnemy ?? Modules.panelViewEnemy;
        Modules.panelGameGuide = panelGameGuide ?? Modules.panelGameGuide;
        Modules.panelMissions = panelMissions ?? Modules.panelMissions;
        Modules.panelChallenge = panelChallenge ?? Modules.panelChallenge;
        Modules.panelBonus = panelBonus ?? Modules.panelBonus;
        Modules.panelFakeCity = panelFakeCity ?? Modules.panelFakeCity;
        Modules.containMesItems = containMesItems ?? Modules.containMesItems;
        // CallButtonItemBuy parents its copies to this entry and makes no button while it is null.
        Modules.containButtonBuy = containButtonBuy ?? Modules.containButtonBuy;
        Modules.containEffectAddPoint = containEffectAddPoint ?? Modules.containEffectAddPoint;
        Modules.panelBGEffectBonus = panelBGEffectBonus ?? Modules.panelBGEffectBonus;
        Modules.panelTextEffectBonus = panelTextEffectBonus ?? Modules.panelTextEffectBonus;
        Modules.panelTextEffectWinLose = panelTextEffectWinLose ?? Modules.panelTextEffectWinLose;
        Modules.parentResultOnline = parentResultOnline ?? Modules.parentResultOnline;
        Modules.itemShoeLeft = itemShoeLeft ?? Modules.itemShoeLeft;
        Modules.itemShoeRight = itemShoeRight ?? Modules.itemShoeRight;
        Modules.itemMagnet = itemMagnet ?? Modules.itemMagnet;
        Modules.itemRocket = itemRocket ?? Modules.itemRocket;
        Modules.itemCable = itemCable ?? Modules.itemCable;
        Modules.parReborn = parReborn ?? Modules.parReborn;
        Modules.parSkisCollider = parSkisCollider ?? Modules.parSkisCollider;
        Modules.parSpeedFly = parSpeedFly ?? Modules.parSpeedFly;

        Modules.panelCrackGlass = panelCrackGlass ?? Modules.panelCrackGlass;

        foreach (var dialog in MenuDialogs())
        {
            // Unset fields arrive as null and are skipped. The Contains check keeps a dialog from
            // being listed twice when the method runs again or two fields hold the same object.
            if (dialog != null && !otherMessages.Contains(dialog))
            {
                otherMessages.Add(dialog);
            }
        }
    }

    /// <summary>The dialogs the page opens besides the revive offer, the pause and its countdown.</summary>
    private IEnumerable<GameObject?> MenuDialogs()
    {
        // A new dialog field has to be yielded here for registration to add it to otherMessages;
        // new entries are appended in this order.
        yield return mesSetting;
        yield return getSkisBox;
        yield return getKeysBox;
        yield return missionsBox;
        yield return challengeBox;
        yield return listLanguageBox;
        yield return rateBox;
        yield return shareFBBox;
        yield return inviteFBBox;
        yield return networkBox;
        yield return roomBox;
        yield return bonusFirstBox;
        yield return findOpponentsBox;
        yield return resultOnlineBox;
        // The field holds a component, so its GameObject is yielded to match the others, or null
        // when the field is unset.
        yield return saveNoticeBox?.GameObject;
    }
}
