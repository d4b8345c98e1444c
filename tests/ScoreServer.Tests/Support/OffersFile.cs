namespace Zelvorine.ScoreServer.Tests.Support;

/// <summary>Writes an operator's offers file into a data folder.</summary>
internal static class OffersFile
{
    public const string OneOfEach = """
        {
          "missions": [ { "id": "M01", "item": 0, "count": 5, "rewardKind": 0, "rewardAmount": 250 } ],
          "challenges": [ { "id": "C01", "word": "TAXI", "rewardKind": 1, "rewardLow": 5, "rewardHigh": 10 } ]
        }
        """;

    public const string TwoOfEach = """
        {
          "missions": [
            { "id": "MA", "item": 0, "count": 5, "rewardKind": 0, "rewardAmount": 250 },
            { "id": "MB", "item": 1, "count": 3, "rewardKind": 1, "rewardAmount": 2 }
          ],
          "challenges": [
            { "id": "CA", "word": "TAXI", "rewardKind": 1, "rewardLow": 5, "rewardHigh": 10 },
            { "id": "CB", "word": "BOOK", "rewardKind": 0, "rewardLow": 7, "rewardHigh": 7 }
          ]
        }
        """;

    public static string PathIn(string dataDirectory) => Path.Combine(dataDirectory, "offers.json");

    /// <summary>Writes the file and moves its time forward, so a rewrite within one clock tick is still seen as a change.</summary>
    public static void Write(string dataDirectory, string json)
    {
        var path = PathIn(dataDirectory);
        var previous = File.Exists(path) ? File.GetLastWriteTimeUtc(path) : DateTime.MinValue;
        File.WriteAllText(path, json);
        if (File.GetLastWriteTimeUtc(path) <= previous)
        {
            File.SetLastWriteTimeUtc(path, previous.AddSeconds(1));
        }
    }
}
