using Zelvorine.Game.Platform;

namespace Zelvorine.Game.State;

/// <summary>
/// The device's services besides the advertising: the browser, quitting, the window, the keyboard and the
/// gamepad. The program sets the desktop's own; a headless game keeps these, which have none of them.
/// </summary>
public static partial class Modules
{
    public static IBrowser browser = new NoBrowser(() => world?.Log);

    public static QuitRequest quitRequest = new();

    public static IDisplaySettings display = new FixedDisplay();

    public static IKeyBindings keyBindings = new NoKeyBindings();

    public static IGamepadStatus gamepad = new NoGamepad();

    /// <summary>
    /// The privacy-policy page: the page shipped with the game (docs/privacy.html beside the program), as a
    /// file address; the program may point it elsewhere.
    /// </summary>
    public static string linkPrivacyPolicy = new Uri(Path.Combine(AppContext.BaseDirectory, "docs", "privacy.html")).AbsoluteUri;
}
