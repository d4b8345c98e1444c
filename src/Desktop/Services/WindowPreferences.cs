/*
 * Reads and writes the window's state through the preference store it is handed, holding none
 * itself. Reading and writing a size apply the same inclusive bounds, so a size that WriteSize
 * accepts also passes ReadSize at the next start.
 */
using Zelvorine.Engine;
using Zelvorine.Engine.Logging;
using Zelvorine.Engine.Storage;

namespace Zelvorine.Desktop.Services;

/// <summary>The window's entries in the saved game: fullscreen, and the windowed size within sane bounds.</summary>
internal static class WindowPreferences
{
    public const string FullscreenKey = "DesktopFullscreen";
    public const string WidthKey = "DesktopWindowWidth";
    public const string HeightKey = "DesktopWindowHeight";
    public const int MinWidth = 200;
    public const int MinHeight = 300;
    public const int MaxSide = 16384;

    /// <summary>
    /// A missing entry reads as 0, so the window starts windowed; a value other than 1 also counts
    /// as off.
    /// </summary>
    public static bool ReadFullscreen(IPreferenceStore store) => store.GetInt(FullscreenKey, 0) == 1;

    public static void WriteFullscreen(IPreferenceStore store, bool on)
    {
        store.SetInt(FullscreenKey, on ? 1 : 0);
        store.Flush();
    }

    /// <summary>The kept size, or (0, 0) when none is kept or the entries are out of bounds (logged).</summary>
    public static (int Width, int Height) ReadSize(IPreferenceStore store, ILog log)
    {
        // One side alone is not a size, so both entries must be present.
        if (!store.HasKey(WidthKey) || !store.HasKey(HeightKey))
        {
            return (0, 0);
        }

        var width = store.GetInt(WidthKey, 0);
        var height = store.GetInt(HeightKey, 0);
        if (width is < MinWidth or > MaxSide || height is < MinHeight or > MaxSide)
        {
            log.Warn($"The kept window size {width} × {height} is out of bounds; the default size is used.");
            return (0, 0);
        }

        return (width, height);
    }

    public static void WriteSize(IPreferenceStore store, int width, int height)
    {
        // An out-of-range size is dropped silently and the earlier entries stay: 199 × 300 is
        // refused, 200 × 300 is kept.
        if (width is < MinWidth or > MaxSide || height is < MinHeight or > MaxSide)
        {
            return;
        }

        using (store.BeginBatch())
        {
            store.SetInt(WidthKey, width);
            store.SetInt(HeightKey, height);
        }

        // Runs after the using block, so the batch is closed before the flush.
        store.Flush();
    }
}
