using Zelvorine.Game.State;
using Zelvorine.Engine.Mathematics;
using Zelvorine.Engine.Rendering;
using Zelvorine.Game.Content.Main;

namespace Zelvorine.Game.Frontend;

/// <summary>
/// The tips the reward break shows, each about something the shop sells. With the player's consent the
/// break prefers a tip for an item the player has none of; without it, any tip.
/// </summary>
public static class RewardedBreakCards
{
    /// <summary>Every card, with whether the player holds none of its item.</summary>
    public static IReadOnlyList<(RewardedBreakCard Card, bool Missing)> All() =>
    [
        (new RewardedBreakCard(Icon(PowerUpIcons.Hoverboard), AllLanguages.shopHoverboard, AllLanguages.shopDetailHoverboard), Modules.totalSkis <= 0),
        (new RewardedBreakCard(Modules.iconHeadStart, AllLanguages.shopHeadStart, AllLanguages.shopDetailHeadstart), Modules.totalHeadStart <= 0),
        (new RewardedBreakCard(Modules.iconScoreBooster, AllLanguages.shopScoreBooster, AllLanguages.shopDetailScoreBooster), Modules.totalScoreBooster <= 0),
        (new RewardedBreakCard(Icon(PowerUpIcons.Jetpack), AllLanguages.shopJetpack, AllLanguages.shopDetailUpgrades), false),
    ];

    public static RewardedBreakCard Choose(bool consent, RandomSource random)
    {
        ArgumentNullException.ThrowIfNull(random);
        var cards = All();
        if (consent)
        {
            var missing = cards.Where(c => c.Missing).ToList();
            if (missing.Count > 0)
            {
                return missing[random.Range(0, missing.Count)].Card;
            }
        }

        return cards[random.Range(0, cards.Count)].Card;
    }

    private static Texture2D? Icon(int index) => index < Modules.listIconItem.Count ? Modules.listIconItem[index] : null;
}
