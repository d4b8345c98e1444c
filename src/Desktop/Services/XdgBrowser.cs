using System.ComponentModel;
using System.Diagnostics;
using Zelvorine.Engine;
using Zelvorine.Game.Platform;
using Zelvorine.Engine.Logging;

namespace Zelvorine.Desktop.Services;

/// <summary>
/// The desktop's browser through xdg-open: only http, https and file addresses, handed over as one
/// argument (never through a shell), without waiting for the browser.
/// </summary>
internal sealed class XdgBrowser : IBrowser
{
    private readonly string program;
    private readonly ILog log;

    public XdgBrowser(ILog log, string program = "xdg-open")
    {
        this.log = log;
        this.program = program;
    }

    public bool Open(string address)
    {
        // A bare path also reads as a file address on Linux; only an address that names its scheme is taken.
        if (!Uri.TryCreate(address, UriKind.Absolute, out var uri) || uri.Scheme is not ("http" or "https" or "file")
            || !address.StartsWith(uri.Scheme + ":", StringComparison.OrdinalIgnoreCase))
        {
            log.Warn($"Not an address for the browser: '{address}'.");
            return false;
        }

        var start = new ProcessStartInfo(program) { UseShellExecute = false };
        start.ArgumentList.Add(uri.AbsoluteUri);
        try
        {
            using var process = Process.Start(start);
            return process != null;
        }
        catch (Win32Exception e)
        {
            log.Warn($"The browser could not be started ({program}: {e.Message}); open {uri.AbsoluteUri} yourself.");
            return false;
        }
    }
}
