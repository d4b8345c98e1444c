using System.Globalization;
using System.Security.Cryptography;
using System.Text;
using Zelvorine.Engine.Logging;

namespace Zelvorine.Game.Platform;

/// <summary>
/// The desktop as a device: an identifier kept in the user's data folder, the interface language of the current
/// culture, and the local clock. A new identifier is derived from the machine's own one as a keyed hash under this
/// game's key, so it comes out the same if its file is lost, differs from what any other program derives, and never
/// shows the machine's identifier. An identifier already kept is never replaced by a derived one.
/// </summary>
public sealed class DesktopDevice : IDevice
{
    private const string IdentifierFile = "device-id";

    /// <summary>Makes the derived identifier this game's own; not a secret (the hash only hides the machine's identifier).</summary>
    private static readonly byte[] ApplicationKey = "Zelvorine desktop device identifier 1"u8.ToArray();

    private readonly ILog log;
    private readonly string folder;
    private readonly Func<string?> machineIdentity;
    private string? identifier;

    // True while the identifier in use was made this session because none was kept: it has scrambled nothing yet.
    private bool madeThisSession;

    public DesktopDevice(string dataFolder, ILog log)
        : this(dataFolder, log, MachineIdentity.Read)
    {
    }

    /// <summary>A device whose machine identifier comes from <paramref name="machineIdentity"/> (null: the machine has none).</summary>
    public DesktopDevice(string dataFolder, ILog log, Func<string?> machineIdentity)
    {
        folder = dataFolder;
        this.log = log;
        this.machineIdentity = machineIdentity;
    }

    public string UniqueIdentifier => identifier ??= LoadOrCreateIdentifier();

    public string SystemLanguage => LanguageNames.FromCulture(CultureInfo.CurrentUICulture);

    public DateTime LocalNow => DateTime.Now;

    private string IdentifierPath => Path.Combine(folder, IdentifierFile);

    /// <summary>The identifier this game derives from a machine identifier: 32 hexadecimal digits.</summary>
    public static string Derive(string machineIdentifier)
    {
        var hash = HMACSHA256.HashData(ApplicationKey, Encoding.UTF8.GetBytes(machineIdentifier.Trim().ToLowerInvariant()));
        return Convert.ToHexStringLower(hash)[..32];
    }

    /// <summary>
    /// Takes back the identifier a save was made with when this device has only just made its own because its file
    /// was lost; an identifier kept from before is never replaced.
    /// </summary>
    public bool TryAdopt(string savedIdentifier)
    {
        _ = UniqueIdentifier;
        if (!madeThisSession || !IsIdentifier(savedIdentifier))
        {
            return false;
        }

        identifier = savedIdentifier;
        madeThisSession = false;
        Keep(savedIdentifier);
        log.Info($"The device identifier was restored from the saved game into {IdentifierPath}.");
        return true;
    }

    private static bool IsIdentifier(string text) => text.Length >= 5 && text.All(char.IsAsciiLetterOrDigit);

    private string LoadOrCreateIdentifier()
    {
        var path = IdentifierPath;
        try
        {
            if (File.Exists(path))
            {
                var stored = File.ReadAllText(path).Trim();
                if (IsIdentifier(stored))
                {
                    return stored;
                }

                log.Warn($"The device identifier in {path} is unreadable; it is made again.");
            }
        }
        catch (Exception e) when (e is IOException or UnauthorizedAccessException)
        {
            log.Warn($"The device identifier in {path} cannot be read ({e.Message}); it is made again.");
        }

        var machine = machineIdentity();
        var created = machine is null ? Guid.NewGuid().ToString("N") : Derive(machine);
        madeThisSession = true;
        Keep(created);
        return created;
    }

    private void Keep(string value)
    {
        var path = IdentifierPath;
        try
        {
            Directory.CreateDirectory(folder);
            var temp = path + ".tmp";
            File.WriteAllText(temp, value);
            File.Move(temp, path, overwrite: true);
        }
        catch (Exception e) when (e is IOException or UnauthorizedAccessException)
        {
            log.Error($"Could not keep the device identifier in {path}: {e.Message}. It is used for this session only.");
        }
    }
}
