using Zelvorine.Desktop.Tests.Support;

namespace Zelvorine.Desktop.Tests;

/// <summary>The game asked to stop by a signal closes like a closed window: its loop ends, its exit work runs, exit code 0.</summary>
public sealed class StopSignalTests : IClassFixture<XvfbServer>
{
    private static readonly TimeSpan Patience = TimeSpan.FromSeconds(60);
    private readonly XvfbServer xvfb;

    public StopSignalTests(XvfbServer xvfb) => this.xvfb = xvfb;

    [XvfbTheory]
    [InlineData("TERM", "SIGTERM")]
    [InlineData("INT", "SIGINT")]
    public void ASignalEndsTheLoopAndTheProgramClosesCleanly(string signal, string name)
    {
        var data = Directory.CreateTempSubdirectory("zelvorine-signal-");
        var perf = Path.Combine(data.FullName, "frames.csv");
        try
        {
            var environment = new Dictionary<string, string?> { ["DISPLAY"] = xvfb.Display, ["WAYLAND_DISPLAY"] = null, ["ZELVORINE_DATA_DIR"] = data.FullName };
            using var program = RunningProgram.Start(environment, "--scene", "axes", "--perf", perf);
            // The in-game score server answers once the loop is running.
            Assert.True(program.WaitFor("Score server: running in the game", Patience), "the game did not come up: " + program.Said);

            program.Signal(signal);

            Assert.Equal(0, program.WaitForExit(Patience));
            Assert.Contains($"Stopped by {name}", program.Said, StringComparison.Ordinal);
            // The frame timings are written after the loop, so the exit path ran to its end.
            Assert.Contains("# frames ", File.ReadAllText(perf), StringComparison.Ordinal);
        }
        finally
        {
            data.Delete(recursive: true);
        }
    }
}
