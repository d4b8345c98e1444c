/*
 * Fits the item-collecting mission into the offer flow that OfferDialog runs: the overrides supply
 * its records, texts, request and reply reader. GetValueMissions starts a fetch and GetNewMissions
 * accepts an offer, both through the base class. SetValueContent turns a record into the pictures
 * and counts on show. The records themselves live in Modules, not in the dialog.
 */
using System.Globalization;
using Zelvorine.Engine.UI.Widgets;
using Zelvorine.Game.Frontend;
using Zelvorine.Game.Online.ScoreProtocol;
using Zelvorine.Game.State;

namespace Zelvorine.Game.Missions;

/// <summary>
/// The missions dialog: the wanted item's picture with the count, and the reward's picture with the amount the
/// player will be paid (coins already rounded to hundreds).
/// </summary>
public sealed class MissionsController : OfferDialog
{
    public Picture? iconRequire;
    public Picture? iconResult;
    public Label? numRequire;
    public Label? numResult;

    protected override string ActiveRecord
    {
        // Reads and writes go straight to Modules; saving is a separate call, SaveActive.
        get => Modules.dataMissionsUse;
        set => Modules.dataMissionsUse = value;
    }

    protected override string OfferedRecord
    {
        get => Modules.dataMissionsNew;
        set => Modules.dataMissionsNew = value;
    }

    protected override bool AutoAccept
    {
        get => Modules.autoGetMissions;
        set => Modules.autoGetMissions = value;
    }

    protected override string What => "mission";

    protected override OfferTexts Texts => new(AllLanguages.menuMissions, AllLanguages.menuTitleMissions, AllLanguages.menuNoteMissions, AllLanguages.menuNoMissions);

    public void GetValueMissions() => StartFetch();

    public void GetNewMissions() => AcceptOffer();

    public override void SetValueContent(string record)
    {
        if (!OfferReplies.TryParseMission(record, OfferRules.Current(), out var mission, out _))
        {
            return;
        }

        var items = Modules.listMissions;
        // An index past the end of the list, or an empty entry in it, gives a null picture instead
        // of an exception.
        ShowPicture(iconRequire, mission.ItemIndex < items.Count ? items[mission.ItemIndex]?.icon : null);
        ShowText(numRequire, "x" + mission.ItemCount.ToString(CultureInfo.InvariantCulture));
        var icons = Modules.listIconBonus;
        ShowPicture(iconResult, mission.RewardKind < icons.Count ? icons[mission.RewardKind] : null);
        // The adjusted amount feeds both the label and the cap note, so the two agree: an offer of
        // 250 coins shows "x200".
        var paid = BonusRewards.Adjusted(mission.RewardKind, mission.RewardAmount);
        ShowText(numResult, "x" + paid.ToString(CultureInfo.InvariantCulture));
        ShowCapNote(mission.RewardKind, paid);
    }

    protected override ScoreServerRequest BuildRequest() => ScoreRequests.GetMissionsAt(Modules.linkGetMissions);

    /// <summary>
    /// Hands back the Raw text of the offer that was read, or null when the reader returns none.
    /// </summary>
    protected override string? ReadOffer(string? reply, out string? problem) =>
        OfferReplies.ReadMissionOffer(reply, Modules.MissionRepeatAllowed(), Modules.dataMissionsOld, OfferRules.Current(), out problem)?.Raw;

    protected override void ResetActive() => Modules.ResetMissions();

    protected override void SaveActive() => Modules.SaveDataMissions();
}
