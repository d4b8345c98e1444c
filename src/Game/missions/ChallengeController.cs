/*
 * Fits the letter challenge into the offer flow that OfferDialog runs. The overrides give that
 * flow the challenge's records, texts, request and reply reader, while GetValueChallenge and
 * GetNewChallenge start the base's fetch and accept steps. The records and the auto-accept switch
 * are kept in Modules, so this class itself adds only widgets. SetValueContent parses the record
 * it is handed and fills those widgets from it.
 */
using System.Globalization;
using Zelvorine.Engine.UI.Widgets;
using Zelvorine.Game.Frontend;
using Zelvorine.Game.Online.ScoreProtocol;
using Zelvorine.Game.State;

namespace Zelvorine.Game.Missions;

/// <summary>
/// The letter-challenge dialog: the word to collect, and the reward's picture with the range it pays from
/// (the upper bound of the offer is not included; coins are rounded to hundreds).
/// </summary>
public sealed class ChallengeController : OfferDialog
{
    public Label? textValueText;
    public Picture? iconResult;
    public Label? numResult;

    protected override string ActiveRecord
    {
        get => Modules.dataChallengeUse;
        set => Modules.dataChallengeUse = value;
    }

    protected override string OfferedRecord
    {
        get => Modules.dataChallengeNew;
        set => Modules.dataChallengeNew = value;
    }

    protected override bool AutoAccept
    {
        get => Modules.autoGetChallenge;
        set => Modules.autoGetChallenge = value;
    }

    protected override string What => "challenge";

    protected override OfferTexts Texts => new(AllLanguages.menuChallenge, AllLanguages.menuTitleChallenge, AllLanguages.menuNoteChallenge, AllLanguages.menuNoChallenge);

    public void GetValueChallenge() => StartFetch();

    public void GetNewChallenge() => AcceptOffer();

    /// <summary>"x5-9": the least and the most the reward can pay, as paid.</summary>
    public static string RangeText(int kind, int low, int high)
    {
        var least = BonusRewards.Adjusted(kind, low);
        // The upper bound is exclusive, so high - 1 is the top amount; when high is not above low,
        // low serves for both ends. Coins 250 to 401 adjust to 200 and 400 and read "x200-400";
        // coins 100 to 150 both adjust to 100 and read just "x100".
        var most = BonusRewards.Adjusted(kind, high > low ? high - 1 : low);
        var text = "x" + least.ToString(CultureInfo.InvariantCulture);
        return most > least ? text + "-" + most.ToString(CultureInfo.InvariantCulture) : text;
    }

    public override void SetValueContent(string record)
    {
        // A record that does not parse leaves the widgets as they were.
        if (!OfferReplies.TryParseChallenge(record, OfferRules.Current(), out var challenge, out _))
        {
            return;
        }

        ShowText(textValueText, challenge.Word);
        var icons = Modules.listIconBonus;
        ShowPicture(iconResult, challenge.RewardKind < icons.Count ? icons[challenge.RewardKind] : null);
        ShowText(numResult, RangeText(challenge.RewardKind, challenge.RewardLow, challenge.RewardHigh));
        // The cap note works from the least payout, after the coin rounding.
        ShowCapNote(challenge.RewardKind, BonusRewards.Adjusted(challenge.RewardKind, challenge.RewardLow));
    }

    protected override ScoreServerRequest BuildRequest() => ScoreRequests.GetChallengeAt(Modules.linkGetChallenge);

    protected override string? ReadOffer(string? reply, out string? problem) =>
        OfferReplies.ReadChallengeOffer(reply, Modules.ChallengeRepeatAllowed(), Modules.dataChallengeOld, OfferRules.Current(), out problem)?.Raw;

    protected override void ResetActive() => Modules.ResetChallenge();

    protected override void SaveActive() => Modules.SaveDataChallenge();
}
