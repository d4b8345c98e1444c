namespace Zelvorine.Game.Runner.Replay;

/// <summary>The outcome of reading a record: the record, or why it was refused and a line that says so.</summary>
public sealed record RunRecordReading(RunRecord? Record, RunRecordRefusal Refusal, string Message)
{
    public bool IsPlayable => Record != null && Refusal == RunRecordRefusal.none;

    public static RunRecordReading Refused(RunRecordRefusal refusal, string message) => new(null, refusal, message);
}
