namespace Zelvorine.Game.Platform;

/// <summary>Where the device's location service stands after a start.</summary>
public enum LocationStatus
{
    stopped = 0,
    initializing = 1,
    running = 2,
    failed = 3,
}
