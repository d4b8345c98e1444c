using Zelvorine.Game.Frontend;
using Zelvorine.Game.State;
using Zelvorine.Engine.Core;
using Zelvorine.Engine.Storage;

namespace Zelvorine.Game.Platform;

/// <summary>
/// The game's own advertising, with no outside network: interstitials never show (nothing interrupts play),
/// and a rewarded video is a short in-house break, a card with a game tip and a countdown that the player may
/// skip (and forfeit the reward). The consent answer is kept in the saved game under <see cref="ConsentKey"/>;
/// with consent the break picks a tip for something the player has none of.
/// </summary>
public sealed class LocalAdvertising : IAdvertising
{
    /// <summary>1 yes, 0 no, absent while unanswered.</summary>
    public const string ConsentKey = "SaveAdsConsent";

    private readonly Func<World?> world;
    private readonly Func<IPreferenceStore> store;

    public LocalAdvertising()
        : this(() => Modules.world, () => SaveLoadData.store)
    {
    }

    public LocalAdvertising(Func<World?> world, Func<IPreferenceStore> store)
    {
        ArgumentNullException.ThrowIfNull(world);
        ArgumentNullException.ThrowIfNull(store);
        this.world = world;
        this.store = store;
    }

    public int InterstitialRequests { get; private set; }

    public bool HasConsentValue => store().HasKey(ConsentKey);

    public bool ConsentGiven => store().GetInt(ConsentKey, 0) == 1;

    public bool IsInitialized { get; private set; }

    public bool IsRewardedVideoReady => world() is { } w && !RewardedBreak.IsShownIn(w);

    public void SetConsent(bool given)
    {
        var saved = store();
        saved.SetInt(ConsentKey, given ? 1 : 0);
        saved.Flush();
    }

    public void Initialize() => IsInitialized = true;

    public void ShowInterstitial(Action? closed = null)
    {
        InterstitialRequests++;
        closed?.Invoke();
    }

    public void ShowRewardedVideo(Action<bool> finished)
    {
        ArgumentNullException.ThrowIfNull(finished);
        var current = world();
        if (current == null || RewardedBreak.IsShownIn(current))
        {
            // One break at a time: a second request while one shows earns nothing.
            finished(false);
            return;
        }

        RewardedBreakLayout.Build(current).Begin(RewardedBreakCards.Choose(ConsentGiven, current.Random), finished);
    }
}
