using Raylib_cs;
using Zelvorine.Engine;
using Zelvorine.Game.Platform;
using Zelvorine.Engine.Logging;
using Zelvorine.Engine.Storage;

namespace Zelvorine.Desktop.Services;

/// <summary>
/// The window: fullscreen (a borderless window over the whole screen) switched from the settings, and
/// the windowed size, both kept in the saved game for the next start.
/// </summary>
internal sealed class DesktopDisplay : IDisplaySettings
{
    private readonly IPreferenceStore store;
    private readonly ILog log;
    /// <summary>Frames a new size must hold before it is kept, so dragging the window's edge writes once.</summary>
    private const int SettleFrames = 30;

    private int keptWidth;
    private int keptHeight;
    private int seenWidth;
    private int seenHeight;
    private int settling;

    public DesktopDisplay(IPreferenceStore store, ILog log)
    {
        this.store = store;
        this.log = log;
    }

    public bool CanChangeFullscreen => true;

    public bool IsFullscreen => Raylib.IsWindowState(ConfigFlags.BorderlessWindowMode);

    /// <summary>The size the window had when last seen windowed; (0, 0) when none is kept.</summary>
    public (int Width, int Height) SavedSize() => WindowPreferences.ReadSize(store, log);

    public void SetFullscreen(bool on)
    {
        if (on != IsFullscreen)
        {
            Raylib.ToggleBorderlessWindowed();
        }

        WindowPreferences.WriteFullscreen(store, on);
    }

    /// <summary>After the window opens: fullscreen again if it was when the game last ran.</summary>
    public void ApplySaved()
    {
        if (WindowPreferences.ReadFullscreen(store) && !IsFullscreen)
        {
            Raylib.ToggleBorderlessWindowed();
        }

        keptWidth = seenWidth = Raylib.GetScreenWidth();
        keptHeight = seenHeight = Raylib.GetScreenHeight();
    }

    /// <summary>Once a frame: a windowed size the player has changed is kept.</summary>
    public void TrackSize()
    {
        if (IsFullscreen)
        {
            return;
        }

        var width = Raylib.GetScreenWidth();
        var height = Raylib.GetScreenHeight();
        if (width != seenWidth || height != seenHeight)
        {
            seenWidth = width;
            seenHeight = height;
            settling = SettleFrames;
            return;
        }

        if (settling > 0 && --settling == 0 && (width != keptWidth || height != keptHeight))
        {
            keptWidth = width;
            keptHeight = height;
            WindowPreferences.WriteSize(store, width, height);
        }
    }
}
