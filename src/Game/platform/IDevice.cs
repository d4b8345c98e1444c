namespace Zelvorine.Game.Platform;

/// <summary>What the game asks of the device: who it is, its language and its local time.</summary>
public interface IDevice
{
    /// <summary>Stable for this user on this machine.</summary>
    string UniqueIdentifier { get; }

    /// <summary>The interface language by its English name ("English", "Japanese", "Vietnamese", "Unknown").</summary>
    string SystemLanguage { get; }

    DateTime LocalNow { get; }

    /// <summary>
    /// Asked when the saved game was made under another identifier: true when the device takes that identifier as its
    /// own from now on (its own was only just made, having been lost), false when it keeps the one it has.
    /// </summary>
    bool TryAdopt(string savedIdentifier);
}
