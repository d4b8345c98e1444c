using System.Diagnostics;

namespace Zelvorine.Desktop.Tests.Support;

/// <summary>Runs the built desktop program (dotnet Zelvorine.dll) as its own process and collects what it said.</summary>
internal static class DesktopProgram
{
    private const string DataFolderVariable = "ZELVORINE_DATA_DIR";

    private static readonly TimeSpan Timeout = TimeSpan.FromSeconds(120);

    /// <summary>
    /// The program next to the tests: the Desktop project's own build output of the same configuration,
    /// else the copy the project reference puts beside the test assembly.
    /// </summary>
    public static string FindAssembly()
    {
        var here = AppContext.BaseDirectory;
        var configuration = new DirectoryInfo(here).Parent?.Name ?? "Debug";
        for (var dir = new DirectoryInfo(here); dir != null; dir = dir.Parent)
        {
            if (File.Exists(Path.Combine(dir.FullName, "Zelvorine.slnx")))
            {
                var built = Path.Combine(dir.FullName, "src", "Desktop", "bin", configuration, "net10.0", "Zelvorine.dll");
                if (File.Exists(built))
                {
                    return built;
                }

                break;
            }
        }

        var beside = Path.Combine(here, "Zelvorine.dll");
        Assert.True(File.Exists(beside), $"The desktop program was not built: no Zelvorine.dll under src/Desktop/bin/{configuration} nor in {here}.");
        return beside;
    }

    /// <summary>Runs the program with the given arguments and environment changes (null removes a variable).</summary>
    public static ProgramOutcome Run(IReadOnlyDictionary<string, string?> environment, params string[] args) => Run(Timeout, environment, args);

    /// <summary>
    /// As <see cref="Run(IReadOnlyDictionary{string, string?}, string[])"/>, for a run that may take longer on a busy machine.
    /// A run whose environment names no data folder gets a fresh one of its own, removed afterwards: window tests run side
    /// by side, and one run's save (the first-run guide passed, the reward-break question answered) must not change what
    /// another one shows, nor touch the user's own saved game.
    /// </summary>
    public static ProgramOutcome Run(TimeSpan limit, IReadOnlyDictionary<string, string?> environment, params string[] args)
    {
        if (environment.ContainsKey(DataFolderVariable))
        {
            return RunIn(limit, environment, args);
        }

        var data = Directory.CreateTempSubdirectory("zelvorine-program-data-");
        try
        {
            return RunIn(limit, new Dictionary<string, string?>(environment) { [DataFolderVariable] = data.FullName }, args);
        }
        finally
        {
            data.Delete(recursive: true);
        }
    }

    private static ProgramOutcome RunIn(TimeSpan limit, IReadOnlyDictionary<string, string?> environment, string[] args)
    {
        var start = new ProcessStartInfo("dotnet")
        {
            RedirectStandardOutput = true,
            RedirectStandardError = true,
            UseShellExecute = false,
            WorkingDirectory = Path.GetTempPath(),
        };
        start.ArgumentList.Add(FindAssembly());
        foreach (var arg in args)
        {
            start.ArgumentList.Add(arg);
        }

        foreach (var (name, value) in environment)
        {
            if (value == null)
            {
                start.Environment.Remove(name);
            }
            else
            {
                start.Environment[name] = value;
            }
        }

        using var process = Process.Start(start) ?? throw new InvalidOperationException("dotnet could not be started.");
        var output = process.StandardOutput.ReadToEndAsync();
        var errors = process.StandardError.ReadToEndAsync();
        if (!process.WaitForExit(limit))
        {
            process.Kill(entireProcessTree: true);
            process.WaitForExit();
            Assert.Fail($"The program did not finish within {limit.TotalSeconds} s. It said: {errors.Result}");
        }

        process.WaitForExit();
        return new ProgramOutcome(process.ExitCode, output.Result, errors.Result);
    }
}
