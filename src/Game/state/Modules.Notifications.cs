using Zelvorine.Game.Platform;

namespace Zelvorine.Game.State;

/// <summary>The device's local notifications; the program sets the desktop's, a headless game has none.</summary>
public static partial class Modules
{
    public static INotificationService notifications = new NoNotifications(() => world?.Log);
}
