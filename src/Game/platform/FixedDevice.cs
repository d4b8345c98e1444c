namespace Zelvorine.Game.Platform;

/// <summary>A device whose identifier, language and clock are set by hand (tests, tools).</summary>
public sealed class FixedDevice : IDevice
{
    public string UniqueIdentifier { get; set; } = "test1device";

    public string SystemLanguage { get; set; } = "English";

    public DateTime LocalNow { get; set; } = new(2026, 12, 23, 10, 0, 0, DateTimeKind.Local);

    /// <summary>Whether the device takes a saved game's identifier as its own, as one that lost its own would.</summary>
    public bool AdoptsSavedIdentifier { get; set; }

    public bool TryAdopt(string savedIdentifier)
    {
        if (!AdoptsSavedIdentifier)
        {
            return false;
        }

        UniqueIdentifier = savedIdentifier;
        AdoptsSavedIdentifier = false;
        return true;
    }
}
