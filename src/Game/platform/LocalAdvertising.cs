namespace Zelvorine.Game.Platform;

/// <summary>The desktop build shows no adverts; requests are counted so tests can see them.</summary>
public sealed class LocalAdvertising : IAdvertising
{
    public int InterstitialRequests { get; private set; }

    public void ShowInterstitial() => InterstitialRequests++;
}
