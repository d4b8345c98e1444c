namespace Zelvorine.Game.Race;

/// <summary>The room request the client waits on an answer to; one at a time.</summary>
internal enum RacePendingRequest
{
    None,
    Create,
    Join,
    JoinRandom,
    Leave,
}
