/*
 * Runs XdgBrowser against a shell script that plays the opener, and checks what the script
 * received, which addresses are refused and what is logged when the opener is missing. Each test
 * gets its browser, calls Open, then looks at the log or at the journal file the script leaves
 * behind. Script and journal live in a temporary folder; xunit builds a new instance for each
 * case, so no case sees another's files, and Dispose removes the folder.
 */
using Zelvorine.Desktop.Services;
using Zelvorine.Engine;
using Zelvorine.Engine.Logging;

namespace Zelvorine.Desktop.Tests.Services;

/// <summary>The browser through xdg-open: the address as one argument, and nothing but web and file addresses.</summary>
public sealed class XdgBrowserTests : IDisposable
{
    private readonly string folder = Directory.CreateTempSubdirectory("zelvorine-browser").FullName;

    public void Dispose() => Directory.Delete(folder, true);

    [Theory]
    [InlineData("http://127.0.0.1:5080/Others/ChangeLink.php?index=0", "http://127.0.0.1:5080/Others/ChangeLink.php?index=0")]
    [InlineData("file:///opt/zelvorine/docs/privacy.html", "file:///opt/zelvorine/docs/privacy.html")]
    [InlineData("https://example.org/a b;$(touch x)", "https://example.org/a%20b;$(touch%20x)")]
    public void TheAddressReachesTheOpenerAsOneArgument(string address, string received)
    {
        var (browser, journal) = Browser();

        Assert.True(browser.Open(address));
        Assert.True(WaitFor(journal), "the opener was not started");
        Assert.Equal(new[] { received }, File.ReadAllLines(journal));
        Assert.False(File.Exists(Path.Combine(folder, "x")));
    }

    [Theory]
    [InlineData("--help")]
    [InlineData("javascript:alert(1)")]
    [InlineData("/etc/passwd")]
    [InlineData("")]
    public void AnythingButAWebOrFileAddressIsRefusedWithALogLine(string address)
    {
        var (browser, journal) = Browser(out var log);

        Assert.False(browser.Open(address));
        // The opener would run as a separate process, so one started by mistake gets a moment to
        // write its journal before the check.
        Thread.Sleep(100);
        Assert.False(File.Exists(journal));
        Assert.Contains(log.Lines, line => line.Contains("Not an address", StringComparison.Ordinal));
    }

    [Fact]
    public void AMissingOpenerIsLoggedNotThrown()
    {
        var log = new MemoryLog();
        // Nothing exists at this path, so the process start fails and Open has to turn that into
        // false and a log line.
        var browser = new XdgBrowser(log, Path.Combine(folder, "no-such-opener"));

        Assert.False(browser.Open("https://example.org/"));
        Assert.Contains(log.Lines, line => line.Contains("could not be started", StringComparison.Ordinal));
    }

    private (XdgBrowser Browser, string Journal) Browser() => Browser(out _);

    /// <summary>An opener script that writes each argument it gets on a line of its own.</summary>
    private (XdgBrowser Browser, string Journal) Browser(out MemoryLog log)
    {
        var journal = Path.Combine(folder, "opened.txt");
        var script = Path.Combine(folder, "opener.sh");
        // The arguments go to a .tmp file that is renamed once complete, so a test that sees the
        // journal never reads it half written. An address split at its space would show up as two
        // lines.
        File.WriteAllText(script, $"#!/bin/sh\nfor a in \"$@\"; do printf '%s\\n' \"$a\"; done > '{journal}.tmp' && mv '{journal}.tmp' '{journal}'\n");
        if (!OperatingSystem.IsWindows())
        {
            File.SetUnixFileMode(script, UnixFileMode.UserRead | UnixFileMode.UserWrite | UnixFileMode.UserExecute);
        }
        log = new MemoryLog();
        return (new XdgBrowser(log, script), journal);
    }

    private static bool WaitFor(string path)
    {
        // Open does not tell when the script has finished, so this polls up to 100 times at 50 ms,
        // about 5 seconds.
        for (var i = 0; i < 100 && !File.Exists(path); i++)
        {
            Thread.Sleep(50);
        }

        return File.Exists(path);
    }
}
