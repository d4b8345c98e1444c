namespace Zelvorine.Game.Platform;

/// <summary>
/// A location service that reports a position it is given: for headless runs and the desktop's
/// <c>--location</c> option. After a start it is initializing for <see cref="PollsToFix"/> status reads
/// (for ever when negative), then running; or it fails at once when <see cref="Fails"/> is set.
/// </summary>
public sealed class FixedLocationService(double latitude, double longitude) : ILocationService
{
    private LocationStatus current = LocationStatus.stopped;
    private int pollsLeft;

    public int PollsToFix { get; init; }

    public bool Fails { get; init; }

    public int StartCount { get; private set; }

    public int StopCount { get; private set; }

    public bool IsAvailable => true;

    public LocationStatus Status
    {
        get
        {
            if (current == LocationStatus.initializing && pollsLeft >= 0 && pollsLeft-- == 0)
            {
                current = LocationStatus.running;
            }

            return current;
        }
    }

    public double LastLatitude => latitude;

    public double LastLongitude => longitude;

    public void Start()
    {
        StartCount++;
        pollsLeft = PollsToFix;
        current = Fails ? LocationStatus.failed : PollsToFix == 0 ? LocationStatus.running : LocationStatus.initializing;
    }

    public void Stop()
    {
        StopCount++;
        current = LocationStatus.stopped;
    }
}
