namespace Zelvorine.ScoreServer.Storage;

/// <summary>A post waiting for the SQLite writer, with the caller's growth check and the completion it waits on.</summary>
internal sealed class PendingPost(PlayerPost post, Func<PlayerStanding?, bool> growthCap)
{
    public PlayerPost Post { get; } = post;

    public Func<PlayerStanding?, bool> GrowthCap { get; } = growthCap;

    public TaskCompletionSource<PostOutcome> Completion { get; } = new(TaskCreationOptions.RunContinuationsAsynchronously);
}
