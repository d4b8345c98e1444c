namespace Zelvorine.Game.Platform;

/// <summary>A device without a location service: the country then comes from the language alone.</summary>
public sealed class NoLocationService : ILocationService
{
    public bool IsAvailable => false;

    public LocationStatus Status => LocationStatus.failed;

    public double LastLatitude => 0;

    public double LastLongitude => 0;

    public void Start()
    {
    }

    public void Stop()
    {
    }
}
