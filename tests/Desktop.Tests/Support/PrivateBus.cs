/*
 * Starts a dbus-daemon child process and hands out the address it listens on. Start reads that
 * address from the daemon's output before it builds the object, so an instance always has one; the
 * caller owns the instance and ends the daemon through Dispose.
 */
using System.Diagnostics;

namespace Zelvorine.Desktop.Tests.Support;

/// <summary>A D-Bus message bus of the test's own (dbus-daemon with the session configuration), stopped when disposed.</summary>
internal sealed class PrivateBus : IDisposable
{
    private readonly Process daemon;

    private PrivateBus(Process daemon, string address)
    {
        this.daemon = daemon;
        Address = address;
    }

    public static bool Installed => File.Exists("/usr/bin/dbus-daemon");

    public string Address { get; }

    public static PrivateBus Start()
    {
        var start = new ProcessStartInfo("/usr/bin/dbus-daemon", "--session --nofork --nopidfile --print-address=1")
        {
            RedirectStandardOutput = true,
            RedirectStandardError = true,
            UseShellExecute = false,
        };
        var daemon = Process.Start(start) ?? throw new InvalidOperationException("dbus-daemon did not start.");
        // Blocks until the daemon prints its address, or yields null if it exits first and closes
        // the stream.
        var address = daemon.StandardOutput.ReadLine();
        if (string.IsNullOrEmpty(address))
        {
            // Killed before reading, because ReadToEnd returns only once the error stream closes.
            daemon.Kill();
            throw new InvalidOperationException("dbus-daemon printed no address: " + daemon.StandardError.ReadToEnd());
        }

        return new PrivateBus(daemon, address.Trim());
    }

    public void Dispose()
    {
        if (!daemon.HasExited)
        {
            daemon.Kill();
            daemon.WaitForExit(5000);
        }

        daemon.Dispose();
    }
}
