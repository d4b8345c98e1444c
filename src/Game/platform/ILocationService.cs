namespace Zelvorine.Game.Platform;

/// <summary>
/// The device's location service: started, polled for its status, its last position read, stopped. The
/// player's own "use my location" choice is the game's setting; this says only whether the device has a
/// service at all.
/// </summary>
public interface ILocationService
{
    /// <summary>False when the device has no location service to ask (nothing else is then called).</summary>
    bool IsAvailable { get; }

    LocationStatus Status { get; }

    /// <summary>The last position in degrees, valid while <see cref="Status"/> is running.</summary>
    double LastLatitude { get; }

    double LastLongitude { get; }

    void Start();

    void Stop();
}
