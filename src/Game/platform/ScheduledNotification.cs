using Zelvorine.Engine.UI.Widgets;

namespace Zelvorine.Game.Platform;

/// <summary>
/// One reminder as the device holds it. <see cref="DueLocal"/> is a time on the local wall clock, and a
/// repeat is added on the wall clock too, so a daily reminder stays at its hour across a change to or from
/// summer time.
/// </summary>
public sealed record ScheduledNotification(int Id, DateTime DueLocal, TimeSpan Repeat, string Title, string Message)
{
    public Color32 Color { get; init; } = new(255, 68, 68, 255);

    public bool Sound { get; init; } = true;

    public bool Vibrate { get; init; } = true;

    public bool Lights { get; init; } = true;

    public string BigIcon { get; init; } = "app_icon";

    public string SmallIcon { get; init; } = "notify_icon_small";

    public bool Repeats => Repeat > TimeSpan.Zero;

    /// <summary>The first time it falls due after <paramref name="now"/>, whole repeats later; null for a reminder shown once.</summary>
    public DateTime? NextAfter(DateTime now)
    {
        if (!Repeats)
        {
            return null;
        }

        var due = DueLocal;
        if (due > now)
        {
            return due;
        }

        // Whole repeats at once: a game closed for a year does not step through every day of it.
        var behind = (now - due).Ticks / Repeat.Ticks + 1;
        return due.AddTicks(behind * Repeat.Ticks);
    }
}
