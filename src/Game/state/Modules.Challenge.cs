using System.Numerics;
using Zelvorine.Engine.Mathematics;
using Zelvorine.Engine.UI.Geometry;
using Zelvorine.Engine.UI.Widgets;
using Zelvorine.Game.Missions;
using Zelvorine.Game.Online.ScoreProtocol;

namespace Zelvorine.Game.State;

/// <summary>The active letter challenge: its word for each run, the reward drawn for the run, the in-run panel and the letters collected.</summary>
public static partial class Modules
{
    /// <summary>A letter still to collect on the in-run panel.</summary>
    public static readonly Color LetterWaiting = new(0f, 40f / 255f, 70f / 255f, 1f);

    /// <summary>A letter collected in this run.</summary>
    public static readonly Color LetterCollected = new(1f, 0.92f, 0.016f, 1f);

    /// <summary>The local day ("yyyy-MM-dd") the completed challenge <see cref="dataChallengeOld"/> was paid on; "" in older saves.</summary>
    public static string dataChallengeOldDay = string.Empty;

    /// <summary>Width of one letter on the in-run panel, in reference pixels.</summary>
    private const float LetterCell = 26f;

    /// <summary>
    /// Re-reads the active record for a new run: the word's letters, none collected, and the reward drawn afresh
    /// from its range (lower bound included, upper excluded; equal bounds pay that amount). A record that no longer
    /// fits the game is dropped with a log line.
    /// </summary>
    public static void ResetChallenge()
    {
        if (dataChallengeUse.Length == 0)
        {
            return;
        }

        if (!OfferReplies.TryParseChallenge(dataChallengeUse, OfferRules.Current(), out var challenge, out var problem))
        {
            world?.Log.Warn($"The active challenge \"{dataChallengeUse}\" is dropped: {problem}.");
            dataChallengeUse = string.Empty;
            return;
        }

        listTextRequire = new List<string>(challenge.Word.Length);
        listTextColect = new List<string>(challenge.Word.Length);
        foreach (var letter in challenge.Word)
        {
            listTextRequire.Add(letter.ToString());
        }

        indexBonusChallenge = challenge.RewardKind;
        totalBonusChallenge = DrawReward(challenge.RewardLow, challenge.RewardHigh);
    }

    /// <summary>The in-run panel: every letter of the word in a row, the collected ones yellow, the others dark blue.</summary>
    public static void UpdateValueChallenge()
    {
        var content = GetChildGameObject(panelChallenge, "Content");
        if (content == null)
        {
            return;
        }

        for (var i = content.Transform.ChildCount - 1; i >= 0; i--)
        {
            var child = content.Transform.GetChild(i).GameObject;
            if (child.Name != "Text")
            {
                child.SetActive(false);
                child.Transform.SetParent(null, true);
                child.World.Destroy(child);
            }
        }

        var template = GetChildGameObject(content, "Text");
        if (template == null)
        {
            return;
        }

        var count = listTextRequire.Count;
        template.SetActive(count > 0);
        var back = content.GetComponent<UIRect>();
        if (back != null)
        {
            back.SizeDelta = new Vector2(count * LetterCell + LetterCell * 0.8f, back.SizeDelta.Y);
        }

        for (var i = 0; i < count; i++)
        {
            var label = i == 0 ? template : template.World.Instantiate(template, content.Transform);
            if (i > 0)
            {
                label.Name = "Letter" + i.ToString(System.Globalization.CultureInfo.InvariantCulture);
            }

            var rect = label.GetComponent<UIRect>();
            if (rect != null)
            {
                rect.AnchoredPosition = new Vector2((i - (count - 1) * 0.5f) * LetterCell, rect.AnchoredPosition.Y);
            }

            var text = label.GetComponent<Label>();
            if (text != null)
            {
                text.Text = listTextRequire[i];
                text.Color = i < listTextColect.Count ? LetterCollected : LetterWaiting;
            }
        }
    }

    /// <summary>
    /// A letter token collected, with the letter and word position it was laid for. Only the token of the next
    /// position counts. The last letter completes the challenge, saved in one go with its reward. True when the
    /// panel was shown for the new letter, so the hero hides it again after a moment.
    /// </summary>
    public static bool CollectChallengeLetter(string valueChallenge, int indexChallenge)
    {
        if (dataChallengeUse.Length == 0 || indexChallenge != listTextColect.Count || listTextColect.Count >= listTextRequire.Count)
        {
            return false;
        }

        listTextColect.Add(valueChallenge);
        if (listTextColect.Count < listTextRequire.Count)
        {
            UpdateValueChallenge();
            panelChallenge?.SetActive(true);
            return true;
        }

        using (SaveLoadData.store.BeginBatch())
        {
            newChallenge = false;
            dataChallengeOld = dataChallengeUse;
            dataChallengeOldDay = Today();
            SaveDataChallengeOld();
            dataChallengeUse = string.Empty;
            SaveDataChallenge();
            panelChallenge?.SetActive(false);
            BonusMissionsChallenge(indexBonusChallenge, string.Empty, totalBonusChallenge, Vector3.Zero);
        }

        return false;
    }

    /// <summary>Whether today's offer may be the completed challenge again: only on a new day, and not on the day it was paid.</summary>
    public static bool ChallengeRepeatAllowed() => newChallenge && dataChallengeOldDay != Today();

    private static int DrawReward(int low, int high)
    {
        if (high <= low)
        {
            return low;
        }

        // Outside a world (a bare registry) there is no seeded source to draw from: the lowest reward, never a guess.
        return world != null ? world.Random.Range(low, high) : low;
    }
}
