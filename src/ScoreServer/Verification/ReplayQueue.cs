using System.Collections.Concurrent;
using Zelvorine.ScoreServer.Limits;
using Zelvorine.ScoreServer.Scores;
using Zelvorine.ScoreServer.Settings;
using Zelvorine.ScoreServer.Storage;

namespace Zelvorine.ScoreServer.Verification;

/// <summary>
/// Re-plays the run records that come with best scores, one at a time on a thread of its own, never on a request's
/// thread. The queue is bounded and each player may have one record waiting and a few per hour, so a flood of
/// records costs its sender answers of "Busy", not the server its requests. A post is applied once its record is
/// re-played: with its score and the verified mark when the re-play reaches that score, without the score otherwise
/// (its name and race counters still count).
/// </summary>
internal sealed class ReplayQueue : IDisposable
{
    private readonly BlockingCollection<ReplayJob> jobs;
    private readonly ConcurrentDictionary<string, byte> waiting = new(StringComparer.Ordinal);
    private readonly FixedWindowLimiter perIdentifier;
    private readonly Func<RunReplayer> openReplayer;
    private readonly ScoreService scores;
    private readonly ReplayOptions options;
    private readonly ILogger logger;
    private readonly Thread worker;
    private readonly CancellationTokenSource stopping = new();
    private RunReplayer? replayer;
    private int completed;

    public ReplayQueue(ScoreService scores, ReplayOptions options, TimeProvider clock, ILogger logger, Func<RunReplayer>? openReplayer = null)
    {
        this.scores = scores;
        this.options = options;
        this.logger = logger;
        this.openReplayer = openReplayer ?? (() => new RunReplayer(RunReplayer.DefaultFolder));
        jobs = new BlockingCollection<ReplayJob>(Math.Max(1, options.QueueCapacity));
        perIdentifier = new FixedWindowLimiter(clock, options.RecordsPerIdentifierPerHour, 60 * FixedWindowLimiter.MinuteMs);
        worker = new Thread(Work) { IsBackground = true, Name = "Run replays", Priority = ThreadPriority.BelowNormal };
        worker.Start();
    }

    /// <summary>Records re-played so far, believed or not.</summary>
    public int Completed => Volatile.Read(ref completed);

    public ReplayAdmission TryAdmit(ReplayJob job)
    {
        if (!waiting.TryAdd(job.Post.IdHash, 0))
        {
            return ReplayAdmission.Busy;
        }

        if (!perIdentifier.TryAcquire(job.Post.IdHash))
        {
            waiting.TryRemove(job.Post.IdHash, out _);
            return ReplayAdmission.OverBudget;
        }

        if (jobs.IsAddingCompleted || !jobs.TryAdd(job))
        {
            waiting.TryRemove(job.Post.IdHash, out _);
            return ReplayAdmission.Busy;
        }

        return ReplayAdmission.Queued;
    }

    public void Dispose()
    {
        // Records still waiting are dropped: their posts are answered "Done" already, and the client posts again.
        jobs.CompleteAdding();
        stopping.Cancel();
        if (!worker.Join(TimeSpan.FromSeconds(options.BudgetSeconds + 5)))
        {
            logger.LogWarning("The run re-play thread did not end in time; {Count} records are left.", jobs.Count);
        }

        jobs.Dispose();
        stopping.Dispose();
    }

    private void Work()
    {
        try
        {
            foreach (var job in jobs.GetConsumingEnumerable(stopping.Token))
            {
                Run(job);
            }
        }
        catch (OperationCanceledException)
        {
            // The server is stopping; the records still waiting are dropped.
        }
    }

    private void Run(ReplayJob job)
    {
        try
        {
            Verify(job);
        }
        catch (Exception exception) when (exception is not (OutOfMemoryException or OperationCanceledException))
        {
            logger.LogError(exception, "The record of player {Player} could not be re-played; the post is dropped.", Short(job.Post.IdHash));
        }
        finally
        {
            waiting.TryRemove(job.Post.IdHash, out _);
            Interlocked.Increment(ref completed);
        }
    }

    private void Verify(ReplayJob job)
    {
        replayer ??= openReplayer();
        var reached = replayer.Replay(job.RecordText, options.BudgetSeconds, out var reason);
        var believed = reached == job.Post.Score;
        if (!believed)
        {
            logger.LogWarning("Score {Score} of player {Player} is not believed: {Reason}.", job.Post.Score, Short(job.Post.IdHash),
                reached is { } score ? $"its record plays to {score}" : reason);
        }

        var post = believed ? job.Post with { Verified = true } : job.Post with { Score = 0 };
        scores.PostAsync(post, job.Origin, CancellationToken.None).GetAwaiter().GetResult();
    }

    private static string Short(string idHash) => idHash[..12];
}
