using Zelvorine.ScoreServer.Storage;

namespace Zelvorine.ScoreServer.Verification;

/// <summary>A post waiting for its record to be re-played, with the address key it came from.</summary>
internal sealed record ReplayJob(PlayerPost Post, string RecordText, string Origin);
