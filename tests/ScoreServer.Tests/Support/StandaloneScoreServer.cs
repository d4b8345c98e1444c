using System.Collections.Concurrent;
using System.Diagnostics;
using System.Text.RegularExpressions;

namespace Zelvorine.ScoreServer.Tests.Support;

/// <summary>
/// The score server as an operator runs it: its own program in a child process, started from a folder of the test's
/// choosing with the shell's limits of the test's choosing, its settings next to the program and in the environment.
/// Its output is kept line by line; it is killed when disposed.
/// </summary>
internal sealed partial class StandaloneScoreServer : IDisposable
{
    private readonly Process process;
    private readonly string dataFolder;

    private StandaloneScoreServer(Process process, string dataFolder)
    {
        this.process = process;
        this.dataFolder = dataFolder;
        process.OutputDataReceived += (_, line) => Keep(line.Data);
        process.ErrorDataReceived += (_, line) => Keep(line.Data);
        process.BeginOutputReadLine();
        process.BeginErrorReadLine();
    }

    public ConcurrentQueue<string> Output { get; } = new();

    public bool HasExited => process.HasExited;

    public string BaseAddress { get; private set; } = "";

    /// <summary>
    /// Starts the program with <paramref name="workingFolder"/> as its working folder, at most <paramref name="openFiles"/>
    /// open files when given, and the settings in <paramref name="settings"/> as environment variables
    /// ("ScoreServer__Port" and so on); it listens on a free loopback port and keeps its data in a fresh folder.
    /// The program is the one built beside the tests unless <paramref name="programFolder"/> names a copy.
    /// </summary>
    public static async Task<StandaloneScoreServer> StartAsync(
        string workingFolder, int? openFiles = null, IReadOnlyDictionary<string, string>? settings = null, string? programFolder = null)
    {
        var program = Path.Combine(programFolder ?? AppContext.BaseDirectory, "Zelvorine.ScoreServer.dll");
        var dotnet = Environment.GetEnvironmentVariable("DOTNET_HOST_PATH") is { Length: > 0 } host ? host : "dotnet";
        var start = new ProcessStartInfo("/bin/sh")
        {
            WorkingDirectory = workingFolder,
            RedirectStandardOutput = true,
            RedirectStandardError = true,
        };
        // The limit is set in the shell that then becomes the server, so it holds for the server alone.
        start.ArgumentList.Add("-c");
        start.ArgumentList.Add((openFiles is { } limit ? $"ulimit -n {limit} && " : "") + "exec \"$0\" \"$1\"");
        start.ArgumentList.Add(dotnet);
        start.ArgumentList.Add(program);
        var dataFolder = Directory.CreateTempSubdirectory("zelvorine-standalone-").FullName;
        start.Environment["ScoreServer__Port"] = "0";
        start.Environment["ScoreServer__DataDirectory"] = dataFolder;
        foreach (var (name, value) in settings ?? new Dictionary<string, string>())
        {
            start.Environment[name] = value;
        }

        var server = new StandaloneScoreServer(Process.Start(start)!, dataFolder);
        await server.WaitUntilListeningAsync();
        return server;
    }

    public void Dispose()
    {
        if (!process.HasExited)
        {
            process.Kill(entireProcessTree: true);
            process.WaitForExit(10_000);
        }

        process.Dispose();
        try
        {
            Directory.Delete(dataFolder, recursive: true);
        }
        catch (IOException)
        {
            // Left for the system's temporary-file cleaning.
        }
    }

    [GeneratedRegex(@"Now listening on: (http://127\.0\.0\.1:\d+)")]
    private static partial Regex ListeningLine();

    private async Task WaitUntilListeningAsync()
    {
        var deadline = DateTime.UtcNow.AddSeconds(30);
        while (BaseAddress.Length == 0)
        {
            if (process.HasExited || DateTime.UtcNow > deadline)
            {
                throw new InvalidOperationException("the score server did not start listening; its output:\n" + string.Join("\n", Output));
            }

            await Task.Delay(50);
        }
    }

    private void Keep(string? line)
    {
        if (line is null)
        {
            return;
        }

        Output.Enqueue(line);
        if (ListeningLine().Match(line) is { Success: true } listening)
        {
            BaseAddress = listening.Groups[1].Value;
        }
    }
}
