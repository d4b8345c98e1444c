using System.Globalization;
using Zelvorine.Engine.Logging;

namespace Zelvorine.Game.Platform;

/// <summary>
/// The desktop as a device: an identifier made once and kept in the user's data folder, the interface
/// language of the current culture, and the local clock.
/// </summary>
public sealed class DesktopDevice : IDevice
{
    private const string IdentifierFile = "device-id";
    private readonly Lazy<string> identifier;
    private readonly ILog log;
    private readonly string folder;

    public DesktopDevice(string dataFolder, ILog log)
    {
        folder = dataFolder;
        this.log = log;
        identifier = new Lazy<string>(LoadOrCreateIdentifier);
    }

    public string UniqueIdentifier => identifier.Value;

    public string SystemLanguage => LanguageNames.FromCulture(CultureInfo.CurrentUICulture);

    public DateTime LocalNow => DateTime.Now;

    private string LoadOrCreateIdentifier()
    {
        var path = Path.Combine(folder, IdentifierFile);
        try
        {
            if (File.Exists(path))
            {
                var stored = File.ReadAllText(path).Trim();
                if (stored.Length >= 5 && stored.All(char.IsAsciiLetterOrDigit))
                {
                    return stored;
                }

                log.Warn($"The device identifier in {path} is unreadable; a new one is made (saves of the old one read as new).");
            }

            var created = Guid.NewGuid().ToString("N");
            Directory.CreateDirectory(folder);
            var temp = path + ".tmp";
            File.WriteAllText(temp, created);
            File.Move(temp, path, overwrite: true);
            return created;
        }
        catch (IOException e)
        {
            log.Error($"Could not keep the device identifier in {path}: {e.Message}. Using one for this session only.");
            return "desk0" + Environment.UserName.GetHashCode(StringComparison.Ordinal).ToString("x8", CultureInfo.InvariantCulture);
        }
        catch (UnauthorizedAccessException e)
        {
            log.Error($"Could not keep the device identifier in {path}: {e.Message}. Using one for this session only.");
            return "desk0" + Environment.UserName.GetHashCode(StringComparison.Ordinal).ToString("x8", CultureInfo.InvariantCulture);
        }
    }
}
