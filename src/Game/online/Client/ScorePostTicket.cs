namespace Zelvorine.Game.Online.Client;

/// <summary>A sender's wish for a score post: confirmed once a post that started after the wish is answered "Done".</summary>
public sealed class ScorePostTicket
{
    /// <summary>True once a post carrying the player's values as they were at the wish (or later) was confirmed.</summary>
    public bool Confirmed { get; internal set; }

    /// <summary>A ticket already confirmed: the device has no identifier, so nothing is posted.</summary>
    internal static ScorePostTicket AlreadyConfirmed() => new() { Confirmed = true };
}
