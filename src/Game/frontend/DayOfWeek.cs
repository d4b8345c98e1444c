namespace Zelvorine.Game.Frontend;

/// <summary>One weekday of the reminder's schedule: whether a reminder may fall on it, and at what time of day ("19:30").</summary>
public sealed class DayOfWeek
{
    public string dayName = string.Empty;

    public bool alowRemind;

    public string time = "00:00:00";
}
