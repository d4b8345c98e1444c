namespace Zelvorine.Desktop.Tests;

public sealed class DisplayCheckTests
{
    [Fact]
    public void NoDisplayVariableIsAProblemThatSaysHowToRunUnderXvfb()
    {
        if (!OperatingSystem.IsLinux())
        {
            return;
        }

        var problem = DisplayCheck.FindProblem(_ => null);
        Assert.NotNull(problem);
        Assert.Contains("DISPLAY", problem, StringComparison.Ordinal);
        Assert.Contains("xvfb-run", problem, StringComparison.Ordinal);
    }

    [Fact]
    public void AWaylandSessionIsLeftToTheWindowLibrary()
    {
        if (!OperatingSystem.IsLinux())
        {
            return;
        }

        // DISPLAY is missing here too, so WAYLAND_DISPLAY alone must yield null, meaning no
        // problem.
        Assert.Null(DisplayCheck.FindProblem(name => name == "WAYLAND_DISPLAY" ? "wayland-0" : null));
    }
}
