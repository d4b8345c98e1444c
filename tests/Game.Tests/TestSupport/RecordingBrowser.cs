using Zelvorine.Game.Platform;

namespace Zelvorine.Game.Tests.TestSupport;

/// <summary>A browser that keeps the addresses it was handed.</summary>
internal sealed class RecordingBrowser : IBrowser
{
    public List<string> Opened { get; } = new();

    public bool Open(string address)
    {
        Opened.Add(address);
        return true;
    }
}
