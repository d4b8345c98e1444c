namespace Zelvorine.Game.Platform;

/// <summary>
/// The advertising service: the player's consent, interstitials between runs and rewarded videos.
/// Every callback runs on the main loop.
/// </summary>
public interface IAdvertising
{
    /// <summary>The player has answered the consent question (yes or no).</summary>
    bool HasConsentValue { get; }

    /// <summary>The player said yes; false while unanswered.</summary>
    bool ConsentGiven { get; }

    /// <summary>Records the player's own answer.</summary>
    void SetConsent(bool given);

    /// <summary>Readies the service; asking again does nothing.</summary>
    void Initialize();

    bool IsInitialized { get; }

    /// <summary>
    /// Asks for an interstitial now; whether one shows is the service's decision. <paramref name="closed"/>
    /// runs once when it is gone, or at once when none shows.
    /// </summary>
    void ShowInterstitial(Action? closed = null);

    /// <summary>A rewarded video can be shown now.</summary>
    bool IsRewardedVideoReady { get; }

    /// <summary>
    /// Shows a rewarded video. <paramref name="finished"/> runs exactly once: with true when the player saw it
    /// to the end and has earned the reward, with false when it was skipped, cut short or could not show.
    /// </summary>
    void ShowRewardedVideo(Action<bool> finished);
}
