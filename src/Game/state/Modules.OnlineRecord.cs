using Zelvorine.Engine.Mathematics;
using Zelvorine.Game.Runner.Replay;

namespace Zelvorine.Game.State;

/// <summary>The run record a score post carries: the best run's, once, when it is the run of the best score posted.</summary>
public static partial class Modules
{
    /// <summary>Longer form text than this is left out, so the post stays within the server's body limit.</summary>
    public const int MaxRecordText = 6000;

    /// <summary>The best score whose record the server has taken; -1 before any.</summary>
    public static int recordPostedScore = -1;

    /// <summary>The best run's record as form text, when it scored the best score and was not yet taken; "" otherwise.</summary>
    public static string BestRecordToPost()
    {
        var best = MathUtil.RoundToInt(totalScore);
        if (best == recordPostedScore || runRecords.BestRecord() is not { } record || record.End.Score != best)
        {
            return string.Empty;
        }

        var text = RunRecordCodec.ToText(record);
        return text.Length <= MaxRecordText ? text : string.Empty;
    }
}
