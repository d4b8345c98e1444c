namespace Zelvorine.Game.Platform;

/// <summary>The advertising service: interstitials and rewarded videos.</summary>
public interface IAdvertising
{
    /// <summary>Asks for an interstitial now; whether one shows is the service's decision.</summary>
    void ShowInterstitial();
}
