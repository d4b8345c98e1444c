using Zelvorine.Desktop.Input;
using Zelvorine.Engine;
using Zelvorine.Game.State;
using Zelvorine.Engine.Logging;

namespace Zelvorine.Desktop.Services;

/// <summary>Hands the game the desktop's own services: the browser, the window and the keyboard.</summary>
internal static class DesktopServices
{
    public static void Install(ILog log, DesktopDisplay display, DesktopKeyBindings keys)
    {
        Modules.browser = new XdgBrowser(log);
        Modules.display = display;
        Modules.keyBindings = keys;
        Modules.linkPrivacyPolicy = PrivacyPage.Address(log);
    }
}
