using System.Globalization;
using Zelvorine.Engine.Logging;
using Zelvorine.Game.State;

namespace Zelvorine.Game.Runner.Replay;

/// <summary>
/// The score server's question to the game: does this record, played again in a fresh world, reach the score
/// it claims? Only text and numbers go in and out, so a server can ask it of a copy of the game loaded apart
/// from its own (the game keeps its state in one static registry). The answer is "verified;SCORE;FRAMES" or
/// "refused;REASON".
/// </summary>
public static class ReplayVerification
{
    public const string Verified = "verified";
    public const string Refused = "refused";

    public static string Verify(string recordText, double budgetSeconds)
    {
        var reading = RunRecordCodec.FromText(recordText);
        if (!reading.IsPlayable)
        {
            return Refused + ";" + reading.Message;
        }

        var record = reading.Record!;
        try
        {
            FreshRegistry.Apply();
            var outcome = HeadlessReplay.Play(record, TimeSpan.FromSeconds(budgetSeconds), new MemoryLog());
            return outcome.Matched
                ? string.Create(CultureInfo.InvariantCulture, $"{Verified};{outcome.Reached.Score};{outcome.Reached.Frames}")
                : Refused + ";" + outcome.Message;
        }
        catch (Exception e) when (e is not OutOfMemoryException)
        {
            // A record that makes the game fault is not believed; the fault is the record's to explain.
            return Refused + ";the replay faulted: " + e.GetType().Name;
        }
        finally
        {
            Modules.world = null;
        }
    }
}
