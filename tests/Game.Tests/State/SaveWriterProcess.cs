using System.Diagnostics;
using System.Globalization;
using Zelvorine.Engine.Logging;
using Zelvorine.Engine.Storage;
using Zelvorine.Game.State;

namespace Zelvorine.Game.Tests.State;

/// <summary>
/// A second copy of the game that does nothing but save, round after round, into a store folder, and
/// prints each round once all its values are saved. The kill test starts it and kills it at random moments.
/// </summary>
internal static class SaveWriterProcess
{
    public const string FolderVariable = "ZELVORINE_TEST_SAVE_WRITER";
    public const string DeviceId = "kill1writer";

    public static string StorePath(string folder) => Path.Combine(folder, "preferences.json");

    /// <summary>The mission record saved with a round: its id long enough that a save takes a while to write.</summary>
    public static string Record(int round) => string.Join('-', Enumerable.Range(round, 60).Select(n => n.ToString(CultureInfo.InvariantCulture))) + ";day;0;5;0;250";

    /// <summary>Starts a writer on the folder, continuing after the last round saved there.</summary>
    public static Process Start(string folder)
    {
        var assembly = typeof(SaveWriterProcess).Assembly.Location;
        var start = new ProcessStartInfo(Environment.GetEnvironmentVariable("DOTNET_HOST_PATH") ?? "dotnet")
        {
            RedirectStandardOutput = true,
            RedirectStandardError = true,
            UseShellExecute = false,
        };
        start.ArgumentList.Add("exec");
        start.ArgumentList.Add(assembly);
        start.Environment["DOTNET_STARTUP_HOOKS"] = assembly;
        start.Environment[FolderVariable] = folder;
        return Process.Start(start) ?? throw new InvalidOperationException("The save writer could not be started.");
    }

    public static void Run(string folder)
    {
        SaveLoadData.store = new FilePreferenceStore(StorePath(folder), new MemoryLog());
        SaveLoadData.SetKeyFromDevice(DeviceId);
        var round = Modules.IntParseFast(SaveLoadData.LoadData("SaveCoin", true));
        var output = Console.Out;

        // Stops by itself should the test that started it be gone.
        var clock = Stopwatch.StartNew();
        while (clock.Elapsed < TimeSpan.FromSeconds(60))
        {
            round++;
            Modules.totalCoin = round;
            Modules.SaveCoin();
            Modules.totalKey = round;
            Modules.SaveKey();
            Modules.dataMissionsUse = Record(round);
            Modules.SaveDataMissions();
            output.WriteLine(round.ToString(CultureInfo.InvariantCulture));
            output.Flush();
        }
    }
}
