namespace Zelvorine.Game.Race;

/// <summary>The lobby's room requests, each with its own message when it fails.</summary>
public enum RaceRequest
{
    Create,
    Join,
    JoinRandom,
}
