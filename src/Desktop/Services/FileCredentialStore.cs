using Zelvorine.Engine;
using Zelvorine.Game.Platform;
using Zelvorine.Engine.Logging;

namespace Zelvorine.Desktop.Services;

/// <summary>
/// The social network's sign-in token in a file of its own in the user's data folder, readable and writable by
/// the user alone (mode 0600), written through a temporary file. Its content never reaches the log.
/// </summary>
internal sealed class FileCredentialStore(string folder, ILog log) : ICredentialStore
{
    private const string FileName = "social-token";

    private string Path => System.IO.Path.Combine(folder, FileName);

    public string? Load()
    {
        try
        {
            if (!File.Exists(Path))
            {
                return null;
            }

            var token = File.ReadAllText(Path).Trim();
            return token.Length is > 0 and <= 200 && token.All(c => char.IsAsciiLetterOrDigit(c) || c is '-' or '_') ? token : null;
        }
        catch (Exception e) when (e is IOException or UnauthorizedAccessException)
        {
            log.Warn($"The social network's sign-in could not be read ({e.Message}); the player signs in again.");
            return null;
        }
    }

    public void Save(string token)
    {
        var temporary = Path + ".tmp";
        try
        {
            Directory.CreateDirectory(folder);
            File.Delete(temporary);
            var options = new FileStreamOptions { Mode = FileMode.Create, Access = FileAccess.Write };
            if (!OperatingSystem.IsWindows())
            {
                // Created private, so the token is never readable by others, not even for a moment.
                options.UnixCreateMode = UnixFileMode.UserRead | UnixFileMode.UserWrite;
            }

            using (var file = new FileStream(temporary, options))
            using (var writer = new StreamWriter(file))
            {
                writer.Write(token);
            }

            File.Move(temporary, Path, overwrite: true);
        }
        catch (Exception e) when (e is IOException or UnauthorizedAccessException)
        {
            log.Warn($"The social network's sign-in could not be kept ({e.Message}); it lasts until the game closes.");
        }
    }

    public void Clear()
    {
        try
        {
            File.Delete(Path);
        }
        catch (Exception e) when (e is IOException or UnauthorizedAccessException)
        {
            log.Warn($"The social network's sign-in could not be removed: {e.Message}");
        }
    }
}
