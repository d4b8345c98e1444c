namespace Zelvorine.ScoreServer.Settings;

/// <summary>How the server re-plays the run records that come with best scores.</summary>
public sealed class ReplayOptions
{
    /// <summary>Records waiting to be re-played; a post that finds the queue full is answered "Busy" and tried again later.</summary>
    public int QueueCapacity { get; set; } = 16;

    /// <summary>Seconds of one core a re-play may take; a record that needs more is not believed.</summary>
    public double BudgetSeconds { get; set; } = 10;

    /// <summary>Records one device identifier may send per hour; each costs a re-play, so the budget is small.</summary>
    public int RecordsPerIdentifierPerHour { get; set; } = 20;
}
