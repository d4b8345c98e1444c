using System.Diagnostics;

namespace Zelvorine.Desktop.Tests.Support;

/// <summary>
/// A private virtual X display for the window tests, started on first use on a display number Xvfb
/// picks itself (-displayfd), and stopped when the tests are done.
/// </summary>
public sealed class XvfbServer : IDisposable
{
    private readonly object gate = new();
    private Process? process;
    private string? display;

    /// <summary>True when the tests must run whatever is missing: on CI.</summary>
    public static bool Required => Environment.GetEnvironmentVariable("CI") is { } ci && (ci.Equals("true", StringComparison.OrdinalIgnoreCase) || ci == "1");

    public static bool Installed => FindOnPath("Xvfb") != null;

    /// <summary>The display name (":N") of the running server.</summary>
    public string Display
    {
        get
        {
            lock (gate)
            {
                return display ??= Start();
            }
        }
    }

    public void Dispose()
    {
        lock (gate)
        {
            if (process is { HasExited: false })
            {
                process.Kill();
                process.WaitForExit(5000);
            }

            process?.Dispose();
            process = null;
        }
    }

    private static string? FindOnPath(string name)
    {
        foreach (var dir in (Environment.GetEnvironmentVariable("PATH") ?? string.Empty).Split(Path.PathSeparator))
        {
            var candidate = Path.Combine(dir, name);
            if (dir.Length > 0 && File.Exists(candidate))
            {
                return candidate;
            }
        }

        return null;
    }

    private string Start()
    {
        var path = FindOnPath("Xvfb");
        Assert.True(path != null, "Xvfb is not installed (apt-get install xvfb); the window tests need it on CI.");
        var start = new ProcessStartInfo(path!)
        {
            RedirectStandardOutput = true,
            RedirectStandardError = true,
            UseShellExecute = false,
        };
        foreach (var arg in new[] { "-displayfd", "1", "-screen", "0", "1280x1024x24", "-nolisten", "tcp", "-noreset" })
        {
            start.ArgumentList.Add(arg);
        }

        process = Process.Start(start) ?? throw new InvalidOperationException("Xvfb could not be started.");
        var errors = process.StandardError.ReadToEndAsync();
        // Xvfb writes the display number once it accepts connections.
        var line = process.StandardOutput.ReadLineAsync();
        if (!line.Wait(TimeSpan.FromSeconds(30)) || string.IsNullOrWhiteSpace(line.Result))
        {
            process.Kill();
            Assert.Fail("Xvfb did not report a display: " + (errors.Wait(TimeSpan.FromSeconds(2)) ? errors.Result : string.Empty));
        }

        return ":" + line.Result!.Trim();
    }
}
