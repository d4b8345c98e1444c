/*
 * Compares a post with the standing read before it, so that a post changing nothing visible spares
 * the cached lists a refresh.
 */
namespace Zelvorine.ScoreServer.Storage;

/// <summary>Decides whether an accepted post can change what any top list shows.</summary>
internal static class PostVisibility
{
    /// <summary>
    /// An equal score counts when verified, as the row may gain its mark: 900 over 900 is visible,
    /// an unverified 700 is not.
    /// </summary>
    public static PostOutcome Of(PlayerPost post, PlayerStanding? before) =>
        before is null
        || post.Score > before.Best
        || (post.Verified && post.Score == before.Best)
        || post.Wins + post.Losses + post.Fails > 0
        || !string.Equals(post.Name, before.Name, StringComparison.Ordinal)
        || !string.Equals(post.Avatar, before.Avatar, StringComparison.Ordinal)
        || !string.Equals(post.Country, before.Country, StringComparison.Ordinal)
            ? PostOutcome.StoredVisibly
            : PostOutcome.Stored;
}
