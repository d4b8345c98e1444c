using Zelvorine.Engine;
using Zelvorine.Engine.Logging;

namespace Zelvorine.Desktop.Services;

/// <summary>The privacy policy shipped beside the program (docs/privacy.html), as a file address.</summary>
internal static class PrivacyPage
{
    public static string Address(ILog log)
    {
        var path = Path.Combine(AppContext.BaseDirectory, "docs", "privacy.html");
        if (!File.Exists(path))
        {
            log.Warn($"The privacy policy page is missing from {path}; the settings' button will find nothing there.");
        }

        return new Uri(path).AbsoluteUri;
    }
}
