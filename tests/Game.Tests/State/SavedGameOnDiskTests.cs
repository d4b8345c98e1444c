/*
 * Runs the saved game against real files in a temporary folder that belongs to one test. Launch
 * stands for a program start: it resets the static registry, opens the preference file anew, sets
 * a device and calls Modules.LoadDataSave, so what a test then reads from Modules has come from
 * disk or from defaults. Between launches the tests damage, delete or swap files, or let
 * SaveWriterProcess save into the folder until it is killed. Modules and SaveLoadData are static,
 * so these tests must not run at the same time as others that use them.
 */
using Zelvorine.Engine.Logging;
using Zelvorine.Engine.Storage;
using Zelvorine.Game.Platform;
using Zelvorine.Game.State;
using Zelvorine.Game.Tests.TestSupport;

namespace Zelvorine.Game.Tests.State;

/// <summary>
/// The saved game as the desktop program keeps it: the preference file and the device identifier in the
/// user's data folder, across restarts, a damaged file and a writer killed in the middle of its saves.
/// </summary>
public sealed class SavedGameOnDiskTests : IDisposable
{
    private readonly DirectoryInfo folder = Directory.CreateTempSubdirectory("zelvorine-save-");
    private readonly MemoryLog log = new();

    private string StorePath => Path.Combine(folder.FullName, "preferences.json");

    public void Dispose()
    {
        // Later tests must not write into this folder through the shared store.
        SaveLoadData.store = new MemoryPreferenceStore();
        // Besides the preference file, the folder may hold the device identifier and copies set
        // aside, so it goes with its contents.
        folder.Delete(recursive: true);
    }

    [Fact]
    public void CoinsAndSettingsChangedInOneRunAreThereAfterARestart()
    {
        Launch();
        Modules.totalCoin = 4321;
        Modules.SaveCoin();
        Modules.volumeAction = 0;
        Modules.valueSensitivity = 75;
        Modules.SaveSettingValue();

        // The reset inside Launch drops the values set above, so the figures checked next can only
        // come from the file.
        Launch();

        Assert.Equal(4321, Modules.totalCoin);
        Assert.Equal((0, 75), (Modules.volumeAction, Modules.valueSensitivity));
        Assert.DoesNotContain(log.Lines, l => l.StartsWith("error", StringComparison.Ordinal));
    }

    [Fact]
    public void ADamagedSaveFileIsMovedAsideAndTheGameStartsFromItsDefaults()
    {
        Launch();
        Modules.totalCoin = 900;
        Modules.SaveCoin();
        // The JSON breaks off after the 9, so no entry can be recovered and the totals return to 0
        // coins, 5 skis and 3 head starts. The broken file must remain under a "corrupt" name.
        File.WriteAllText(StorePath, "{ \"SaveCoin\": 9");

        Launch();

        Assert.Equal((0, 5, 3), (Modules.totalCoin, Modules.totalSkis, Modules.totalHeadStart));
        Assert.Contains(log.Lines, l => l.Contains("moved to", StringComparison.Ordinal));
        Assert.Single(folder.GetFiles("preferences.json.corrupt-*"));
    }

    /// <summary>
    /// The three files hold nothing, fewer than the five characters the key takes, and characters
    /// other than ASCII letters and digits. Each must lead to a warning and a new identifier, which
    /// a second device object over the same folder then gives again.
    /// </summary>
    [Theory]
    [InlineData("")]
    [InlineData("ab1")]
    [InlineData("not an id!")]
    public void AnUnreadableDeviceIdentifierIsMadeAgainOnceAndThenKept(string damaged)
    {
        File.WriteAllText(Path.Combine(folder.FullName, "device-id"), damaged);

        var made = new DesktopDevice(folder.FullName, log).UniqueIdentifier;

        Assert.True(made.Length >= 5 && made.All(char.IsAsciiLetterOrDigit), made);
        Assert.Contains(log.Lines, l => l.StartsWith("warn", StringComparison.Ordinal) && l.Contains("device identifier", StringComparison.Ordinal));
        Assert.Equal(made, new DesktopDevice(folder.FullName, log).UniqueIdentifier);
    }

    [Fact]
    public void ADamagedSaveKeepsWhatCanBeReadAndTellsThePlayerOnce()
    {
        Launch();
        Modules.totalCoin = 900;
        Modules.SaveCoin();
        Modules.totalKey = 7;
        Modules.SaveKey();
        var bytes = File.ReadAllBytes(StorePath);
        // The search result counts characters but is used below as a byte offset, which holds
        // while the text before the match is plain ASCII. Twelve steps past the opening quote of
        // "SaveKey" lies the digit 7, provided the file has exactly one space after the colon.
        var text = System.Text.Encoding.UTF8.GetString(bytes);
        // One stray byte in the key total's plain copy, and the tail of a write that never finished.
        bytes[text.IndexOf("\"SaveKey\": \"7\"", StringComparison.Ordinal) + 12] = 0xFF;
        File.WriteAllBytes(StorePath, [.. bytes, 0, 0, 0, 0]);

        Launch();

        // The coin pair is untouched and still checks, while the key total's plain copy no longer
        // matches its scrambled one and falls to its default of 0.
        Assert.Equal((900, 0), (Modules.totalCoin, Modules.totalKey));
        Assert.Equal(SaveNotice.damaged, Modules.saveNotice);
        Assert.Single(folder.GetFiles("preferences.json.corrupt-*"));

        // The start before this one must have left a readable file behind; otherwise the notice
        // would appear again here.
        Launch();
        Assert.Equal(SaveNotice.none, Modules.saveNotice);
        Assert.Equal(900, Modules.totalCoin);
    }

    [Fact]
    public void AnInvalidByteAnywhereInTheSaveNeverStopsTheStart()
    {
        Launch();
        Modules.totalCoin = 900;
        Modules.SaveCoin();
        var good = File.ReadAllBytes(StorePath);

        // 0xFF never occurs in valid UTF-8. It lands on every third byte in turn, and the fresh
        // clone keeps it to one bad byte per start. The coins then either still check, giving 900,
        // or read as absent, giving 0; a third figure would mean a damaged value had been
        // accepted.
        for (var at = 0; at < good.Length; at += 3)
        {
            var bytes = (byte[])good.Clone();
            bytes[at] = 0xFF;
            File.WriteAllBytes(StorePath, bytes);

            Launch();

            Assert.True(Modules.totalCoin is 900 or 0, $"byte {at}: {Modules.totalCoin} coins");
        }
    }

    [Fact]
    public void TheIdentifierIsAKeyedHashOfTheMachinesOwnSoItSurvivesTheLossOfItsFile()
    {
        const string machine = "4c1a9e0f2b7d48e6a35c90d1e8f7b2a6";
        var first = new DesktopDevice(folder.FullName, log, () => machine).UniqueIdentifier;
        // With the file gone, the same identifier can only come from the machine's own, and the
        // second folder shows that the path plays no part in it.
        File.Delete(Path.Combine(folder.FullName, "device-id"));
        using var elsewhere = new TempFolderForDevice();

        Assert.Equal(first, new DesktopDevice(folder.FullName, log, () => machine).UniqueIdentifier);
        Assert.Equal(first, new DesktopDevice(elsewhere.Path, log, () => machine).UniqueIdentifier);
        Assert.DoesNotContain(machine[..8], first, StringComparison.OrdinalIgnoreCase);
        // This machine identifier differs from the first only in its leading digit. The "-b"
        // folder keeps the identifier already stored in the other one from being picked up.
        Assert.NotEqual(first, new DesktopDevice(elsewhere.Path + "-b", log, () => "5c1a9e0f2b7d48e6a35c90d1e8f7b2a6").UniqueIdentifier);
        Assert.Matches("^[0-9a-f]{32}$", first);
    }

    /// <summary>
    /// Without a machine identifier, the copy kept with the save is what can bring the lost one
    /// back. That has to happen before the checked values are read, because the key comes from the
    /// identifier: under a new one, coins and skis would fall to their defaults.
    /// </summary>
    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void ALostIdentifierFileKeepsEveryCheckedValueAndComesBackFromTheSave(bool machineHasIdentifier)
    {
        Func<string?> machine = machineHasIdentifier ? () => "9f0e1d2c3b4a59687766554433221100" : () => null;
        Launch(new DesktopDevice(folder.FullName, log, machine));
        var identifier = Modules.device.UniqueIdentifier;
        Modules.totalCoin = 4321;
        Modules.SaveCoin();
        Modules.listSkisUnlock = ["001", "004"];
        Modules.SaveListSkisUnlock();
        File.Delete(Path.Combine(folder.FullName, "device-id"));

        Launch(new DesktopDevice(folder.FullName, log, machine));

        Assert.Equal(4321, Modules.totalCoin);
        Assert.Equal(["001", "004"], Modules.listSkisUnlock);
        Assert.Equal(SaveNotice.none, Modules.saveNotice);
        Assert.Equal(identifier, File.ReadAllText(Path.Combine(folder.FullName, "device-id")));
    }

    /// <summary>
    /// The save must be refused both when it names another owner and when it names none and its
    /// values merely fail the check under the new key.
    /// </summary>
    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void ASaveFromAnotherDeviceIsRefusedAndKeptAsideNotWiped(bool saveKeepsItsOwner)
    {
        Launch(new FixedDevice { UniqueIdentifier = "aaaaa1device" });
        Modules.totalCoin = 900;
        Modules.SaveCoin();
        if (!saveKeepsItsOwner)
        {
            // A save written before the owner was kept with it.
            SaveLoadData.store.DeleteKey(SaveOwner.OwnerKey);
        }

        Launch(new FixedDevice { UniqueIdentifier = "bbbbb2device" });

        Assert.Equal(0, Modules.totalCoin);
        Assert.Equal(SaveNotice.foreign, Modules.saveNotice);
        var aside = Assert.Single(folder.GetFiles("preferences.json.foreign-*"));
        var kept = new FilePreferenceStore(aside.FullName, log);
        // Reading the copy set aside needs both its own store and the first device's key; the 900
        // then shows that refusing the save did not alter it.
        SaveLoadData.store = kept;
        SaveLoadData.SetKeyFromDevice("aaaaa1device");
        Assert.Equal("900", SaveLoadData.LoadData("SaveCoin", true));

        // The live file now belongs to the second device, so the notice does not come back.
        Launch(new FixedDevice { UniqueIdentifier = "bbbbb2device" });
        Assert.Equal(SaveNotice.none, Modules.saveNotice);
    }

    /// <summary>
    /// A readable identifier file wins over the machine's identifier, and TryAdopt must answer
    /// false and leave the file as it is. Replacing it would change the key and make the player's
    /// checked values read as absent.
    /// </summary>
    [Fact]
    public void AnIdentifierKeptFromBeforeIsNeverReplacedByTheSavesOrADerivedOne()
    {
        File.WriteAllText(Path.Combine(folder.FullName, "device-id"), "0ld0random0identifier");
        var device = new DesktopDevice(folder.FullName, log, () => "9f0e1d2c3b4a59687766554433221100");

        Assert.Equal("0ld0random0identifier", device.UniqueIdentifier);
        Assert.False(device.TryAdopt("someoneelse1"));
        Assert.Equal("0ld0random0identifier", new DesktopDevice(folder.FullName, log).UniqueIdentifier);
    }

    /// <summary>
    /// Another copy of the game saves coins, keys and a missions text one after the other, again and
    /// again, and is killed at a random moment, many times over. Each start after a kill finds every value
    /// whole with its checked copy: the round the writer last finished, or one value of the next round.
    /// </summary>
    [Fact]
    public void AWriterKilledMidSaveManyTimesAlwaysLeavesACompleteSave()
    {
        // The seed fixes how many rounds are awaited before each kill, from 1 to 59, but not the
        // point within a save at which the kill lands.
        var random = new Random(2026);
        var finished = 0;
        for (var kill = 0; kill < 24; kill++)
        {
            using (var writer = SaveWriterProcess.Start(folder.FullName))
            {
                var before = finished;
                try
                {
                    for (var wait = random.Next(1, 60); wait > 0; wait--)
                    {
                        finished = ReadRound(writer, finished);
                    }
                }
                finally
                {
                    // In a finally block, so that a failed read cannot leave the writer running
                    // and still saving into the folder.
                    writer.Kill();
                    writer.WaitForExit();
                }

                // Rounds it finished while the kill was on its way are still in the pipe.
                for (var line = writer.StandardOutput.ReadLine(); line != null; line = writer.StandardOutput.ReadLine())
                {
                    finished = int.Parse(line, System.Globalization.CultureInfo.InvariantCulture);
                }

                Assert.True(finished > before, "The writer saved nothing: " + writer.StandardError.ReadToEnd());
            }

            // The identifier has to be the writer's own; under another key its values would not
            // check.
            Launch(SaveWriterProcess.DeviceId);

            var coins = Modules.totalCoin;
            // The writer saves coins, then keys, then missions, and prints the round last. If it
            // printed 41 and died after the coins of round 42, the file holds 42, 41 and the text
            // of 41; had it died after the keys, 42, 42 and the text of 41.
            Assert.InRange(coins, finished, finished + 1);
            Assert.InRange(Modules.totalKey, coins - 1, coins);
            var missionsRound = Modules.dataMissionsUse == SaveWriterProcess.Record(coins) ? coins : coins - 1;
            Assert.Equal(SaveWriterProcess.Record(missionsRound), Modules.dataMissionsUse);
            Assert.True(missionsRound <= Modules.totalKey, "the missions text was saved before the keys");
            // The next writer resumes from the saved coin total, so that total, not the last
            // printed round, is what it has to exceed.
            finished = coins;
        }

        Assert.DoesNotContain(log.Lines, l => l.StartsWith("error", StringComparison.Ordinal));
    }

    /// <summary>
    /// Waits for a line. At the end of the output it returns the last known round, so a writer that
    /// died early ends the wait instead of failing the parse.
    /// </summary>
    private static int ReadRound(System.Diagnostics.Process writer, int last)
    {
        var line = writer.StandardOutput.ReadLine();
        return line == null ? last : int.Parse(line, System.Globalization.CultureInfo.InvariantCulture);
    }

    /// <summary>A start of the desktop program: a fresh registry, the store file opened again, the same user folder.</summary>
    private void Launch()
    {
        // Store and device must be in place before LoadDataSave, which takes the key from the
        // device and the values from the store.
        RegistryReset.Apply();
        SaveLoadData.store = new FilePreferenceStore(StorePath, log);
        Modules.device = new DesktopDevice(folder.FullName, log);
        Modules.LoadDataSave();
    }

    /// <summary>A start on a device with a given identifier, over the same store file.</summary>
    private void Launch(string deviceId) => Launch(new FixedDevice { UniqueIdentifier = deviceId });

    private void Launch(IDevice device)
    {
        RegistryReset.Apply();
        SaveLoadData.store = new FilePreferenceStore(StorePath, log);
        Modules.device = device;
        Modules.LoadDataSave();
    }

    private sealed class TempFolderForDevice : IDisposable
    {
        public string Path { get; } = Directory.CreateTempSubdirectory("zelvorine-device-").FullName;

        public void Dispose()
        {
            // The "-b" folder exists only if a device object created it, hence the check before
            // each deletion.
            foreach (var path in new[] { Path, Path + "-b" })
            {
                if (Directory.Exists(path))
                {
                    Directory.Delete(path, recursive: true);
                }
            }
        }
    }
}
