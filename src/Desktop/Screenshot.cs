using Raylib_cs;

namespace Zelvorine.Desktop;

/// <summary>Saves what has been drawn this frame as a PNG, before the buffers swap.</summary>
internal static class Screenshot
{
    /// <summary>Writes the back buffer to <paramref name="path"/> through a temporary file, so a reader never sees half a picture.</summary>
    public static bool Save(string path, out string error)
    {
        ArgumentNullException.ThrowIfNull(path);
        error = string.Empty;
        var full = Path.GetFullPath(path);
        var directory = Path.GetDirectoryName(full);
        if (directory != null && !Directory.Exists(directory))
        {
            error = $"the folder '{directory}' does not exist";
            return false;
        }

        // raylib picks the format by extension, so the temporary name ends in .png too.
        var temporary = full + "." + Environment.ProcessId.ToString(System.Globalization.CultureInfo.InvariantCulture) + ".tmp.png";
        Rlgl.DrawRenderBatchActive();
        var image = Raylib.LoadImageFromScreen();
        try
        {
            if (!Raylib.ExportImage(image, temporary))
            {
                error = $"raylib could not write '{temporary}'";
                return false;
            }
        }
        finally
        {
            Raylib.UnloadImage(image);
        }

        try
        {
            File.Move(temporary, full, overwrite: true);
            return true;
        }
        catch (Exception e) when (e is IOException or UnauthorizedAccessException)
        {
            error = e.Message;
            TryDelete(temporary);
            return false;
        }
    }

    /// <summary>A name for an F2 screenshot in the working folder.</summary>
    public static string NextName() => $"zelvorine-{DateTime.Now:yyyyMMdd-HHmmss-fff}.png";

    private static void TryDelete(string path)
    {
        try
        {
            File.Delete(path);
        }
        catch (Exception e) when (e is IOException or UnauthorizedAccessException)
        {
            // Nothing else to do about a leftover temporary file.
        }
    }
}
