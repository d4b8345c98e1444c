namespace Zelvorine.Game.Frontend;

/// <summary>How exactly a device keeps to a reminder's time.</summary>
public enum NotificationExecuteMode
{
    Inexact = 0,
    Exact = 1,
    ExactAndAllowWhileIdle = 2,
}
