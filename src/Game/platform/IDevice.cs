namespace Zelvorine.Game.Platform;

/// <summary>What the game asks of the device: who it is, its language and its local time.</summary>
public interface IDevice
{
    /// <summary>Stable for this user on this machine.</summary>
    string UniqueIdentifier { get; }

    /// <summary>The interface language by its English name ("English", "Japanese", "Vietnamese", "Unknown").</summary>
    string SystemLanguage { get; }

    DateTime LocalNow { get; }
}
