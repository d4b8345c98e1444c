using Zelvorine.Engine;
using Zelvorine.Engine.Logging;

namespace Zelvorine.Game.Platform;

/// <summary>A device without a browser (a headless run): the address is logged, not opened.</summary>
public sealed class NoBrowser : IBrowser
{
    private readonly Func<ILog?> log;

    public NoBrowser(Func<ILog?> log)
    {
        ArgumentNullException.ThrowIfNull(log);
        this.log = log;
    }

    public bool Open(string address)
    {
        log()?.Info($"No browser on this device: {address} was not opened.");
        return false;
    }
}
