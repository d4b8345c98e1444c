namespace Zelvorine.Game.Runner.Replay;

/// <summary>Why a record cannot be played: it is not a whole record, or another build or tuning made it.</summary>
public enum RunRecordRefusal
{
    none = 0,
    damaged = 1,
    otherVersion = 2,
    otherTuning = 3,
}
