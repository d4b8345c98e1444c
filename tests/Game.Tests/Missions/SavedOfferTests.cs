using Zelvorine.Engine.Storage;
using Zelvorine.Game.State;
using Zelvorine.Game.Tests.TestSupport;

namespace Zelvorine.Game.Tests.Missions;

/// <summary>A damaged mission or challenge in the save never breaks a start: it is dropped with a log line and the day's offer is fetched.</summary>
public sealed class SavedOfferTests
{
    [Theory]
    [InlineData("a;b;x;5;0;250", "a;b;TAXI;1;5,10")]     // a mission item that is no number
    [InlineData("a;b;0;5", "a;b;TAXI;1;5,10")]           // a mission cut short
    [InlineData("a;b;9;5;0;250", "a;b;TAXI;1;5,10")]     // an item this build has no model for
    [InlineData("a;b;0;5;0;250", "a;b;TAXI;1;10,5")]      // a range upside down
    [InlineData("a;b;0;5;0;250", "a;b;taxi;1;5,10")]      // letters without tokens
    [InlineData("a;b;0;5;0;250", "a;b;TAXI")]             // a challenge cut short
    [InlineData(";;;;;", ";;;;")]                          // only separators
    public void ADamagedSavedRecordIsDroppedAtStartAndTheGamePlaysOn(string mission, string challenge)
    {
        var store = new MemoryPreferenceStore();
        using var server = OfferServer.Start(OfferServer.Offers(
            """{ "id": "M05", "item": 2, "count": 4, "rewardKind": 1, "rewardAmount": 2 }""",
            """{ "id": "C05", "word": "ROAD", "rewardKind": 0, "rewardLow": 100, "rewardHigh": 300 }"""), new DateTimeOffset(2027, 3, 14, 9, 0, 0, TimeSpan.Zero));
        using var game = new MissionsGame(server.Point, MissionsGame.FirstDay, store, () =>
        {
            SaveLoadData.SetKeyFromDevice(Modules.device.UniqueIdentifier);
            SaveLoadData.SaveData("SaveDataMissions", mission, true);
            SaveLoadData.SaveData("SaveDataChallenge", challenge, true);
        });
        game.AwaitAnswers();

        // Each damaged record is named once in the log and makes room for the day's offer, taken at once.
        var dropped = game.Main.Game.Log.Lines.Count(line => line.StartsWith("warn:", StringComparison.Ordinal)
            && (line.Contains("saved mission is damaged", StringComparison.Ordinal) || line.Contains("active mission", StringComparison.Ordinal)
                || line.Contains("saved challenge is damaged", StringComparison.Ordinal) || line.Contains("active challenge", StringComparison.Ordinal)));
        Assert.Equal((Fits(mission) ? 0 : 1) + (Fits(challenge) ? 0 : 1), dropped);
        Assert.Equal(Fits(mission) ? mission : "M05;2027-03-14;2;4;1;2", Modules.dataMissionsUse);
        Assert.Equal(Fits(challenge) ? challenge : "C05;2027-03-14;ROAD;0;100,300", Modules.dataChallengeUse);

        game.Main.StartRunWithoutGuide();
        Assert.Equal(StatusGame.play, Modules.statusGame);
        Assert.Equal(4, Modules.listTextRequire.Count);
    }

    private static bool Fits(string record) =>
        record is "a;b;0;5;0;250" or "a;b;TAXI;1;5,10";
}
